/*
 * Holds the gang and stands it at 60 percent of the gang area's road when the intro state is
 * entered or the game is reset. The intro does a full reset, which zeroes the members' health and
 * destroys added ones; a game reset restores just their shooting properties. Both then hand the
 * member list to the area's progress bar.
 */
namespace Ringleader;

/// <summary>Owns the gang, and resets it and stands it on the gang area for every attempt.</summary>
public sealed class GangController : Singleton<GangController>
{
    /// <summary>How far along the gang area's road the members wait.</summary>
    public const double k_WaitingPercent = 0.6;

    internal Gang m_Gang = null!;

    private LevelManager m_LevelManager = null!;
    private GameStateMachine m_GameStateMachine = null!;

    public Gang MainGang => m_Gang;

    private RoadInfo gangArea => m_LevelManager.CurrentLevel.GetFirstRoad(eRoads.GangArea);

    protected override void OnAwakeEvent()
    {
        m_LevelManager = LevelManager.Instance;
        m_GameStateMachine = GameStateMachine.Instance;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;
        GameManagerBase.OnGameReset += gameManager_OnGameReset;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;
        GameManagerBase.OnGameReset -= gameManager_OnGameReset;
    }

    private void gameStateMachine_OnEnter(IExitableGameState i_State)
    {
        if (i_State is not IntroState)
            return;

        // The full reset precedes the progress bar's setup, so that the bar receives a list
        // already rid of added members.
        m_Gang.FullReset();
        moveGangToGangArea();
        setupGangProgressBar();
    }

    private void gameManager_OnGameReset()
    {
        moveGangToGangArea();
        m_Gang.ResetShootingProperties();
        setupGangProgressBar();
    }

    private void moveGangToGangArea()
    {
        // The area is looked up again on each use, so the place follows the current level.
        var sample = gangArea.Spline.Evaluate(k_WaitingPercent);
        m_Gang.Owner.Place(sample.Position, sample.Rotation);
    }

    private void setupGangProgressBar() => gangArea.FindInChildren<GangProgressBar>()!.Setup(m_Gang.Members);
}
