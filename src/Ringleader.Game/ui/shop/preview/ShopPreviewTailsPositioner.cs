namespace Ringleader;

/// <summary>Keeps the tails at the shown body's hips.</summary>
public sealed class ShopPreviewTailsPositioner : ShopPreviewPositioner
{
    protected override void OnFrame()
    {
        if (m_ShopPreview.CurrentBodySkin?.SpringJoint.Owner is { } hips)
            Owner.Place(hips.Position, hips.Rotation);
    }
}
