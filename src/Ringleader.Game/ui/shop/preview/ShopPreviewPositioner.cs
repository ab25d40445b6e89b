namespace Ringleader;

/// <summary>A component that keeps something attached to whichever model the stage shows.</summary>
public abstract class ShopPreviewPositioner : Component
{
    protected ShopPreview m_ShopPreview => field ??= FindInParents<ShopPreview>()!;
}
