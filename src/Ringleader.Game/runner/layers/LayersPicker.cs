/*
 * Moves layers between the pool, the holder and LayersArranger. Pick puts a layer in the
 * arranger's buffer, AnimatePick flies it in, and finishPick settles it in the registry when the
 * scale tween is done; placeNow registers it at once. Health beyond the arranger's count stands
 * for hidden layers, which have no object until one is made from the pool. DropLayers and
 * DropLastLayer spend those first and then take rings off the stack, those still in flight before
 * the settled ones.
 */
namespace Ringleader;

/// <summary>
/// Every change of a character's stack. None of them changes health: callers do that, and after a drop rather than before it, since a
/// drop reads the health to learn how many layers are hidden.
/// </summary>
public sealed class LayersPicker : Component
{
    private const float k_FirstPickDistance = 0.3f;
    private const float k_PickSpacing = 0.1f;
    private static readonly Vector3 k_PickOvershoot = new(1.1f, 1.1f, 1);

    internal SceneObject? m_LayersHolder;
    internal bool m_SoundAndHaptic = true;
    internal bool m_Debug;

    public event Action<LayerFacade>? OnPicked;
    public event Action<LayerFacade>? OnPickedAnimFinished;
    public event Action<int>? OnAdd;
    public event Action? OnDrop;

    private LayersArranger m_LayersArranger => field ??= Get<LayersArranger>();
    private Health m_Health => field ??= Get<Health>();
    /// <summary>
    /// Looked up on each use, because the fallback can be the current gun's holder, which changes
    /// with the gun.
    /// </summary>
    private SceneObject m_Holder => m_LayersHolder ?? m_LayersArranger.LayersHolder!;
    /// <summary>
    /// With 130 health and 100 layers on the stack, 30 are hidden.
    /// </summary>
    private int m_HiddenCount => m_Health.TotalHealth - m_LayersArranger.LayersCount;

    /// <summary>Flies a loose layer onto the stack. On a full stack it takes the place of the outermost one.</summary>
    public void Pick(LayerFacade? i_Layer, bool i_Silent = false)
    {
        if (i_Layer is null)
            return;

        // Parented before AnimatePick, whose tweens run in the holder's local space.
        i_Layer.Owner.SetParent(m_Holder);
        i_Layer.SetPicked();
        if (m_SoundAndHaptic)
        {
            Managers.Instance.HapticManager.Haptic(GameConfig.Instance.Haptics.Collect);
            SoundManager.Instance.PlayCollectSFXSafe();
        }

        m_LayersArranger.AddToBuffer(i_Layer);
        // The layer is already counted here. As the fifth it gets index 4; on a full stack of 100
        // the count is 101, so it aims for index 99 and the outermost ring goes when it lands.
        var replacesTop = m_LayersArranger.LayersCount > m_LayersArranger.MaxCount;
        var index = Math.Min(m_LayersArranger.LayersCount, m_LayersArranger.MaxCount) - 1;
        AnimatePick(i_Layer, m_LayersArranger.CalculateScale(index, i_Layer), m_LayersArranger.BufferCount - 1)
            .OnDone(() => finishPick(i_Layer, replacesTop));
        if (!i_Silent)
            OnPicked?.Invoke(i_Layer);
    }

    /// <summary>Flies new layers in from a point in the world.</summary>
    public void AddLayers(int i_Count, Vector3 i_From, string? i_SkinID = null)
    {
        for (var i = 0; i < i_Count; i++)
        {
            var layer = getLayerFromPool(i_SkinID);
            layer.Owner.Place(i_From, m_Holder.Rotation);
            Pick(layer, i_Silent: true);
        }

        // One event for the batch; the silent picks above raise no OnPicked.
        OnAdd?.Invoke(i_Count);
    }

    /// <summary>
    /// Puts layers straight into place with no flight. Unlike AddLayers it raises OnPicked for each
    /// layer, unless silent, and no OnAdd.
    /// </summary>
    public void AddLayersNow(int i_Count, string? i_SkinID = null, bool i_Silent = false)
    {
        for (var i = 0; i < i_Count; i++)
        {
            var layer = getLayerFromPool(i_SkinID);
            placeNow(layer);
            if (!i_Silent)
                OnPicked?.Invoke(layer);
        }
    }

    /// <summary>
    /// Spends hidden layers first. A layer for whose number <paramref name="i_Destroy"/> holds vanishes instead of flying off.
    /// </summary>
    public void DropLayers(int i_Count, Func<int, bool>? i_Destroy = null)
    {
        // Read once, because each ring taken below lowers LayersCount and would raise the hidden
        // count, ending the second loop early. With 30 hidden, a drop of 40 sends off 30 copies
        // and then 10 rings.
        var hidden = m_HiddenCount;
        for (var i = 0; i < Math.Min(hidden, i_Count); i++)
        {
            if (i_Destroy?.Invoke(i) != true)
                dropLayerFromPool(i_Explode: true);
        }

        for (var i = 0; i < i_Count - hidden; i++)
            dropLastLayer(i_Destroy?.Invoke(i) == true);

        OnDrop?.Invoke();
    }

    /// <summary>
    /// A hidden layer that is to be destroyed needs no object, so only the event is raised; the
    /// caller's health change is what spends it.
    /// </summary>
    public void DropLastLayer(bool i_Destroy = false)
    {
        if (m_HiddenCount <= 0)
            dropLastLayer(i_Destroy);
        else if (!i_Destroy)
            dropLayerFromPool(i_Explode: true);

        OnDrop?.Invoke();
    }

    /// <summary>
    /// Sends off only the rings on the stack; hidden layers get no copies.
    /// </summary>
    public void DropAllLayers()
    {
        while (m_LayersArranger.LayersCount > 0)
            dropLastLayer(i_Destroy: false);

        OnDrop?.Invoke();
    }

    /// <summary>A layer to hand to another character.</summary>
    public LayerFacade? TakeLastLayer() => m_HiddenCount > 0 ? dropLayerFromPool(i_Explode: false) : m_LayersArranger.TakeLastLayer(true);

    public void DebugAddLayers(int i_Count)
    {
        if (!m_Debug || !GameConfig.Instance.Debug.DebugMode)
            return;

        AddLayers(i_Count, m_Holder.Position + m_Holder.Forward);
        m_Health.AddHealth(i_Count);
    }

    protected override void OnFrame()
    {
        if (m_Debug && Input.WasKeyPressed("Z"))
            DebugAddLayers(25);
        if (m_Debug && Input.WasKeyPressed("A"))
            DebugAddLayers(5);
    }

    /// <summary>
    /// Swings a layer out in front of its parent, a little too large, and lets it settle. Returns the tween of its scale.
    /// </summary>
    internal static Tween AnimatePick(LayerFacade i_Layer, Vector3 i_Scale, int i_LayersAhead)
    {
        var anims = GameConfig.Instance.GamePlay.LayerAnims;
        var (layer, duration) = (i_Layer.Owner, anims.CollectDuration);
        var turningPoint = Vector3.Forward * (k_FirstPickDistance + k_PickSpacing * i_LayersAhead);
        // Must come before the new tweens, which carry the same id and would be killed with the
        // old ones.
        i_Layer.KillTweens();
        layer.TweenLocalRotation(Vector3.Zero, duration).WithEase(anims.CollectEase).WithId(i_Layer);
        Tweens.Sequence().WithId(i_Layer)
            .Then(layer.TweenLocalPosition(turningPoint, duration).WithEase(anims.CollectEase))
            .Then(layer.TweenLocalPosition(Vector3.Zero, duration).WithEase(anims.CollectEase));
        return Tweens.Sequence().WithId(i_Layer)
            .Then(layer.TweenScale(i_Scale * k_PickOvershoot, duration).WithEase(anims.CollectScaleEase))
            .Then(layer.TweenScale(i_Scale, duration).WithEase(anims.CollectScaleEase));
    }

    private void finishPick(LayerFacade i_Layer, bool i_ReplacesTop)
    {
        // Done before the new layer is registered, since RemoveLayers takes the last entry and
        // would otherwise take the newcomer.
        if (i_ReplacesTop)
            m_LayersArranger.RemoveLayers(1, i_ConsiderBuffer: false);
        m_LayersArranger.MoveFromBufferToRegistry(i_Layer);
        OnPickedAnimFinished?.Invoke(i_Layer);
    }

    private void placeNow(LayerFacade i_Layer)
    {
        i_Layer.Owner.SetParent(m_Holder, keepWorldPose: false);
        i_Layer.SetPicked();
        (i_Layer.Owner.LocalPosition, i_Layer.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

        // Taken before registering, so the count is the new ring's index.
        var index = m_LayersArranger.LayersCount;
        if (index >= m_LayersArranger.MaxCount)
        {
            m_LayersArranger.RemoveLayers(1, i_ConsiderBuffer: false);
            index = m_LayersArranger.MaxCount - 1;
        }

        i_Layer.Owner.LocalScale = m_LayersArranger.CalculateScale(index);
        m_LayersArranger.Register(i_Layer);
    }

    private LayerFacade getLayerFromPool(string? i_SkinID)
    {
        var layer = PoolManager.Instance.Dequeue(ePoolType.Layer, m_Holder.Position).Get<LayerFacade>();
        layer.Construct(false, i_SkinID);
        return layer;
    }

    /// <summary>A hidden layer leaves as a copy of the outermost one.</summary>
    private LayerFacade? dropLayerFromPool(bool i_Explode)
    {
        // With no ring to copy the result is null, which TakeLastLayer passes on.
        if (m_LayersArranger.PeekLastLayer(true) is not { } top)
            return null;

        var copy = getLayerFromPool(top.CustomSkinID);
        // Read before the copy takes the top ring's colour, so that the two swap.
        var copyColor = copy.ColorIndex;
        copy.SetColor(top.ColorIndex);
        top.SetColor(copyColor);
        copy.SetDiameter(top.GetDiameter(), 1);
        if (i_Explode)
            copy.Explode(m_Holder);
        return copy;
    }

    private void dropLastLayer(bool i_Destroy)
    {
        var layer = m_LayersArranger.TakeLastLayer(true);
        if (i_Destroy)
            layer?.BackToPool();
        else
            layer?.Explode(m_Holder);
    }
}
