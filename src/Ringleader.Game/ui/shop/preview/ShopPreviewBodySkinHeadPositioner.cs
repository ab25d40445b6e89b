namespace Ringleader;

/// <summary>Lifts the shown body's head into the middle of its stack.</summary>
public sealed class ShopPreviewBodySkinHeadPositioner : ShopPreviewPositioner
{
    internal float m_LocalY;

    protected override void OnAfterFrame()
    {
        if (m_ShopPreview.CurrentBodySkin?.HeadBone is { } head)
            head.LocalPosition = head.LocalPosition with { Y = m_LocalY };
    }
}
