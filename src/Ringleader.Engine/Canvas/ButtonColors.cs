namespace Ringleader.Engine;

/// <summary>The tints that show a button's state.</summary>
public readonly record struct ButtonColors(Color Normal, Color Pressed, Color Disabled)
{
    public static ButtonColors Default { get; } = new(Color.White, new(0.85f, 0.85f, 0.85f), new(0.75f, 0.75f, 0.78f));
}
