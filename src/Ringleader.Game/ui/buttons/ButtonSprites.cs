namespace Ringleader;

/// <summary>The pictures that show a button's states in place of its normal one.</summary>
public readonly record struct ButtonSprites(Sprite? Disabled);
