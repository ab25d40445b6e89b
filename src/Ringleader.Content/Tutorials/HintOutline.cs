namespace Ringleader.Content;

/// <summary>Outlines a hint in white while it is pure red, which cannot be read against ink.</summary>
internal sealed class HintOutline(Label hint) : Component
{
    protected override void OnAfterFrame() => hint.OutlineColor = hint.Color.G == 0 ? Color.White : Palette.Ink;
}
