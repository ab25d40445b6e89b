/*
 * Loads the progress record on waking, or starts a new one if none can be read, and saves it when
 * destroyed.
 */
namespace Ringleader;

/// <summary>Owns the player's progress record for the run.</summary>
[ExecutionOrder(-5)]
public sealed class PersistentProgress : Singleton<PersistentProgress>
{
    private SaveLoadService m_SaveLoadService = null!;

    public PlayerProgress PlayerProgress { get; private set; } = null!;

    public void Save() => m_SaveLoadService.Save(SaveKeys.PlayerProgress, PlayerProgress);

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        m_SaveLoadService = SaveLoadService.Instance;
        PlayerProgress = m_SaveLoadService.Load<PlayerProgress>(SaveKeys.PlayerProgress, null) ?? new PlayerProgress();
    }

    protected override void OnDestroyed()
    {
        // A duplicate never ran OnAwakeEvent, so it has neither service nor record to save with.
        if (!m_IsDestroyed)
            Save();
    }
}
