/*
 * Lets icons be reused: Take brings one out of a pool and places it under a parent, and subclasses
 * then set it up and assign its animation.
 */
namespace VelmoraSDKSlim.Collectable;

/// <summary>A pooled icon with one running animation.</summary>
public abstract class FlyingIcon : Component
{
    protected CanvasRect m_RectTransform { get; private set; } = null!;

    /// <summary>Setting it kills the one before.</summary>
    protected TweenSequence? m_AnimSequence
    {
        get;
        set
        {
            // Without this, the old and new sequences would both move the icon.
            field?.Kill();
            field = value;
        }
    }

    /// <summary>
    /// Objects in i_Pool must carry a T. The caller resets their look and position.
    /// </summary>
    public static T Take<T>(ePoolType i_Pool, CanvasRect i_Parent) where T : FlyingIcon
    {
        var icon = PoolManager.Instance.Dequeue(i_Pool);
        icon.SetParent(i_Parent.Owner);
        return icon.Get<T>();
    }

    public virtual void SetRefs() => m_RectTransform = Get<CanvasRect>();
}
