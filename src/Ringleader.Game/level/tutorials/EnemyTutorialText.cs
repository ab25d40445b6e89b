/*
 * On the level set in the game config, compares the runner's total health with m_Health each frame
 * and lets the base class write the matching word. It then moves the hint above the top layer
 * before the base class fades it. On other levels the label stays disabled.
 */
namespace Ringleader;

/// <summary>On the level that introduces enemies, says above each one whether the runner is strong enough to take it.</summary>
public sealed class EnemyTutorialText : TutorialText
{
    internal float m_HeightOffset;
    internal Health m_Health = null!;

    private GameConfig m_GameConfig = null!;
    private StorageManager m_StorageManager = null!;
    private LayersArranger m_LayersArranger = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_GameConfig = GameConfig.Instance;
        m_StorageManager = StorageManager.Instance;
        m_LayersArranger = FindInParents<LayersArranger>()!;
    }

    protected override void OnFrame()
    {
        m_Text.Enabled = m_StorageManager.CurrentLevel == m_GameConfig.GamePlay.EnemiesTutorialLevel;
        if (!m_Text.Enabled)
            return;

        // Equal totals count as strong enough: 10 against 10 reads COLLECT.
        if (m_Player.Health.TotalHealth < m_Health.TotalHealth)
            SetAvoid();
        else
            SetCollect();

        if (m_LayersArranger.PeekLastLayer(true) is { } top)
            Owner.Position = top.GetTopPoint() + Vector3.Up * m_HeightOffset;

        // Runs last so that the fade uses this frame's position.
        base.OnFrame();
    }
}
