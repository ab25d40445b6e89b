/*
 * Sets its object, each frame, above the last child's mesh of the current layer skin, along the
 * head's up axis and turned like the head. Without such a mesh it stays where it was.
 */
namespace Ringleader;

/// <summary>Rests a hat on the outermost ring of the shown stack.</summary>
public sealed class ShopPreviewHatPositioner : ShopPreviewPositioner
{
    internal float m_Offset;

    private PlayerSkinInfo m_SkinInfo = null!;

    protected override void OnCreated() => m_SkinInfo = FindInParents<PlayerSkinInfo>()!;

    protected override void OnFrame()
    {
        if (m_ShopPreview.CurrentLayerSkin?.Owner.LastChild?.FindInChildren<MeshRenderer>() is not { } ring)
            return;

        // Scaled local extents do not grow as the ring turns, unlike a world-aligned box. Extents
        // of (0.5, 0.1, 0.5) at scale 2 give a radius of 1.
        var extents = ring.LocalBounds.Extents * ring.Owner.WorldScale;
        var radius = Math.Max(extents.X, Math.Max(extents.Y, extents.Z));
        var head = m_SkinInfo.HeadBone;
        Owner.Place(ring.Bounds.Center + head.Up * (radius + m_Offset), head.Rotation);
    }
}
