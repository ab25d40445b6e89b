namespace Ringleader;

/// <summary>Keeps the stack round the shown body's head.</summary>
public sealed class ShopPreviewLayersPositioner : ShopPreviewPositioner
{
    internal float m_OffsetY;

    protected override void OnFrame()
    {
        if (m_ShopPreview.CurrentBodySkin?.HeadBone is { } head)
            Owner.Place(head.Position + head.Up * m_OffsetY, head.Rotation);
    }
}
