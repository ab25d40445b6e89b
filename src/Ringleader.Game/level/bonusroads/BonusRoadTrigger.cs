/*
 * Handles a runner at either end of a bonus road, with m_IsStart telling the entrance from the
 * exit. The entrance compares the runner's layers with the road's price, then moves the runner
 * onto the road or plays the gate's refusal and bumps the runner. The exit sends the runner to the
 * closest normal or collecting-area road. Entering any game state clears m_IsInteracted, so the
 * trigger can serve again.
 */
namespace Ringleader;

/// <summary>The entrance of a bonus road, which turns away a runner with too few layers, or its exit.</summary>
public sealed class BonusRoadTrigger : Component, IPlayerInteract
{
    internal bool m_IsStart;

    private BonusRoadInfo m_BonusRoadInfo = null!;
    private LevelManager m_LevelManager = null!;
    private GameStateMachine m_GameStateMachine = null!;
    private SoundManager m_SoundManager = null!;
    private bool m_IsInteracted;

    public void Interact(Char_Player i_Player)
    {
        if (m_IsInteracted)
            return;

        // Stays false for a runner with too few layers, who can therefore try again: at a price of
        // 10, 9 layers are refused and 10 get in. The exit moves the runner whatever the result.
        m_IsInteracted = i_Player.LayersArranger.LayersCount >= m_BonusRoadInfo.LayersToEnter;
        if (!m_IsStart)
        {
            i_Player.MoveToMainRoad(m_LevelManager.CurrentLevel.GetClosestRoad(Owner.Position, eRoads.Normal | eRoads.CollectingArea)!);
        }
        else if (m_IsInteracted)
        {
            i_Player.MoveToBonusRoad(m_BonusRoadInfo);
            m_SoundManager.PlayEnterBonusTrackSFX();
        }
        else
        {
            // A bonus road may have no gate; the runner is bumped all the same.
            m_BonusRoadInfo.Gates?.BlinkRed();
            m_BonusRoadInfo.Gates?.PopupAnim();
            i_Player.BumpEnemy();
        }
    }

    protected override void OnCreated()
    {
        m_BonusRoadInfo = FindInParents<BonusRoadInfo>()!;
        m_LevelManager = LevelManager.Instance;
        m_GameStateMachine = GameStateMachine.Instance;
        m_SoundManager = SoundManager.Instance;
    }

    protected override void OnEnabled() => m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;

    protected override void OnDisabled() => m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;

    private void gameStateMachine_OnEnter(IExitableGameState i_State) => m_IsInteracted = false;
}
