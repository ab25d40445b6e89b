/*
 * MoveUp gathers the active pooled objects near the road's spline, then tweens the road and the
 * plain objects up by m_MoveY; objects with a LayerFacade are only flagged as being on the second
 * floor. m_IsUp blocks a second lift until moveDown has run. That happens on entry to any game
 * state and on a game reset, and it returns the road to the position recorded at creation.
 */
namespace Ringleader;

/// <summary>Lifts its road, and the pooled things along its centre line, to make a second floor.</summary>
public sealed class RoadUpMover : Component
{
    /// <summary>How far from the centre line a pooled thing may stand and still be lifted.</summary>
    public const float k_Reach = 1;

    private const float k_HeightTolerance = 0.001f;

    internal float m_MoveY = 10;
    internal float m_Time = 0.5f;

    private readonly List<SceneObject> m_ObjectsOnRoad = [];
    private RoadInfo m_RoadInfo = null!;
    private GameStateMachine m_GameStateMachine = null!;
    private Vector3 m_InitialPosition;
    private bool m_IsUp;

    public void MoveUp()
    {
        if (m_IsUp)
            return;

        m_IsUp = true;
        if (m_MoveY == 0)
            return;

        // Runs before the road starts to rise, because the objects are compared with the spline at
        // its present height.
        findObjectsOnRoad();
        Tweens.Kill(this);
        // The id lets moveDown stop this tween; left running, it would carry the road up again
        // after the position is restored.
        raise(Owner).WithId(this);
        foreach (SceneObject item in m_ObjectsOnRoad)
        {
            if (item.Find<LayerFacade>() is { } layer)
                layer.IsSecondFloorUp = true;
            else
                raise(item);
        }
    }

    protected override void OnCreated()
    {
        m_GameStateMachine = GameStateMachine.Instance;
        m_RoadInfo = Get<RoadInfo>();
        m_InitialPosition = Owner.Position;
    }

    protected override void OnEnabled()
    {
        m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;
        GameManagerBase.OnGameReset += moveDown;
    }

    protected override void OnDisabled()
    {
        m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;
        GameManagerBase.OnGameReset -= moveDown;
    }

    private void gameStateMachine_OnEnter(IExitableGameState i_State) => moveDown();

    private Tween raise(SceneObject i_Object) => i_Object.TweenPositionY(i_Object.Position.Y + m_MoveY, m_Time);

    private void findObjectsOnRoad()
    {
        foreach (ObjectList handedOut in PoolManager.Instance.ActiveObjects.Values)
        {
            foreach (SceneObject item in handedOut.List)
            {
                // Sideways distance and height are judged apart. An object 0.8 to the side and 3
                // above is taken, while one 0.01 below the spline is not.
                Vector3 offset = item.Position - m_RoadInfo.Spline.Project(item.Position).Position;
                if (offset.ToVector2XZ().Length() <= k_Reach && offset.Y >= -k_HeightTolerance)
                    m_ObjectsOnRoad.Add(item);
            }
        }
    }

    private void moveDown()
    {
        if (!m_IsUp)
            return;

        m_IsUp = false;
        Tweens.Kill(this);
        Owner.Position = m_InitialPosition;
        foreach (SceneObject item in m_ObjectsOnRoad)
            item.Find<LayerFacade>()?.IsSecondFloorUp = false;

        // By the next attempt the pools will have given these objects to others.
        m_ObjectsOnRoad.Clear();
    }
}
