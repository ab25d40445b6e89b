/*
 * Routes collectable amounts from a point in the level or on the screen to the counter of their
 * type. SetRefs has to run first: it finds the HUD canvas and the shared sender, and fills the
 * dictionary that DefaultCollectableTarget reads. SendCollectables turns its point into screen
 * space and leaves the flight to the sender, while ShowEarnMessage plays a pooled message on the
 * world canvas.
 */
namespace VelmoraSDKSlim.Collectable;

/// <summary>Knows each collectable's counter, and starts flights and earn messages from any point. It stands on the world canvas.</summary>
public sealed class CollectableManager : Singleton<CollectableManager>
{
    internal bool m_IsOverrideCollectableParent;
    internal SceneObject? m_DefaultCollectableParent;
    private readonly Dictionary<eCollectableType, CollectableUpdater> m_DefaultCollectableTargetDictionary = [];
    private Canvas m_WorldCanvas = null!;
    private UniversalCollectableSender m_CollectableSender = null!;

    public Canvas HUDCanvas { get; private set; } = null!;

    /// <summary>
    /// Gives null for a type whose counter SetRefs did not find.
    /// </summary>
    public CollectableUpdater? DefaultCollectableTarget(eCollectableType i_Type) =>
        m_DefaultCollectableTargetDictionary.GetValueOrDefault(i_Type);

    /// <summary>The stored amount grows as the icons land.</summary>
    public void SendCollectables(
        eCollectableType i_CollectableType, int i_SendAmount, eCollectableSendAnimType i_AnimType, Vector3 i_Position, bool i_IsScreenSpace)
    {
        // A world point is projected through the main camera. Only X and Y go on to the sender, so
        // depth is dropped.
        var screenPoint = i_IsScreenSpace ? i_Position : CameraManager.Instance.MainCamera.WorldToScreen(i_Position);
        m_CollectableSender.Send(i_CollectableType, i_SendAmount, i_AnimType, screenPoint.XY, null);
    }

    /// <summary>Only shows the amount; it credits nothing.</summary>
    public void ShowEarnMessage(
        eCollectableType i_CollectableType, int i_EarnAmount, eCollectableEarnMessageAnimType i_AnimType, Vector3 i_Position)
    {
        var message = PoolManager.Instance.Dequeue(ePoolType.CollectableEarnMessage);
        message.SetParent(m_WorldCanvas.Owner);
        message.Get<CollectableEarnMessage>().ShowMessage(i_CollectableType, i_EarnAmount, i_AnimType, i_Position);
    }

    internal void SetRefs()
    {
        m_WorldCanvas = Get<Canvas>();
        // Without a parent there is no HUD to search, so the counters already known stay as they
        // are.
        if (Owner.Parent is not { } parent)
            return;
        HUDCanvas = parent.FindInChildren<HUDManager>()!.Get<Canvas>();
        m_CollectableSender = HUDCanvas.Owner.FindDeepChild<UniversalCollectableSender>("Collectable Sender")!;

        var counters = m_IsOverrideCollectableParent && m_DefaultCollectableParent is not null
            ? m_DefaultCollectableParent.FindAllInChildren<CollectableUpdater>(includeInactive: true)
            : HUDCanvas.FindAllInChildren<CollectableUpdater>();
        m_DefaultCollectableTargetDictionary.Clear();
        // The first counter found for a type wins. A second Coin counter is passed over, where Add
        // would throw.
        foreach (var counter in counters)
            m_DefaultCollectableTargetDictionary.TryAdd(counter.CollectableType, counter);
    }
}
