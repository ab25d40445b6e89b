/*
 * Fills a meter from the LayersPicker events and drains it in frames outside a fever. A pick or
 * add that brings it to 1 starts the timed fever, in which incrementFever changes nothing and tick
 * drives the meter down. m_FeverCor doubles as the fever flag: it is set before OnFeverStarted and
 * cleared before OnFeverStopped, so listeners that ask IsFever get the new answer. stopFever is
 * the one way out, whether time runs out, the component is disabled or the game is reset, and it
 * puts the follower's speed back to 1.
 */
namespace Ringleader;

/// <summary>The meter that collecting fills and time drains, and the one timed fever of an attempt that a full meter starts.</summary>
public sealed class PlayerFeverV2 : Component
{
    /// <summary>A gate or a beaten enemy counts as this many layers, however many it gives.</summary>
    private const int k_LayersPerAdd = 5;

    internal SceneObject m_Model = null!;

    private FeverConfig m_FeverConfig = null!;
    private SplineMover m_FollowerMover = null!;
    private LayersPicker m_LayersPicker = null!;
    private SoundManager m_SoundManager = null!;
    private TimeManager m_TimeManager = null!;
    private Routine? m_FeverCor;
    private Routine? m_ScalePlayerCor;
    private int m_FeversCounter;

    public event Action? OnFeverStarted;
    public event Action<float>? OnFeverTick;

    /// <summary>Not raised when a game reset ends the fever.</summary>
    public event Action? OnFeverStopped;

    public bool IsFever => m_FeverCor is not null;

    /// <summary>The meter; during a fever, the share of it that is left. It may briefly lie outside 0 to 1.</summary>
    public float Progress01 { get; private set; }

    private bool m_IsAvailable =>
        StorageManager.Instance.CurrentLevel >= m_FeverConfig.AvailableFromLevel && GameStateMachine.Instance.ActiveState is PlayingState;

    public void ReduceFewerObstacleWall() => ReduceFever(m_FeverConfig.WallReduceCount);

    /// <summary>
    /// The amount is in layers. During a fever it has no effect, because incrementFever then leaves
    /// the meter alone.
    /// </summary>
    public void ReduceFever(float i_Amount) => incrementFever(-i_Amount);

    internal void debugForceOn() => startFever();

    internal void debugForceOff() => stopFever(i_Silent: false);

    internal void scalePlayer() => scaleModel(Vector3.One, new Vector3(m_FeverConfig.PlayerScale), Ease.OutBack);

    /// <summary>
    /// Starts from the scale the model has now, so it can break off a growth halfway without a
    /// jump, whereas scalePlayer restarts from normal size.
    /// </summary>
    internal void resetScalePlayer() => scaleModel(m_Model.LocalScale, Vector3.One, Ease.Linear);

    protected override void OnCreated()
    {
        m_FeverConfig = GameConfig.Instance.FeverConfig;
        m_SoundManager = SoundManager.Instance;
        m_TimeManager = TimeManager.Instance;
        m_FollowerMover = Get<SplineMover>();
        m_LayersPicker = Get<LayersPicker>();
    }

    protected override void OnEnabled()
    {
        m_LayersPicker.OnPicked += layersPicker_OnPicked;
        m_LayersPicker.OnAdd += layersPicker_OnAdd;
        GameManagerBase.OnGameReset += gameManager_OnGameReset;
        // Only needed while startFever holds the speed back, which it does as long as the tutorial
        // counter is 0.
        if (StorageManager.Instance.FeverTutorialCounter == 0)
            m_TimeManager.OnNormalTime += timeManager_OnNormalTime;
    }

    protected override void OnDisabled()
    {
        m_LayersPicker.OnPicked -= layersPicker_OnPicked;
        m_LayersPicker.OnAdd -= layersPicker_OnAdd;
        GameManagerBase.OnGameReset -= gameManager_OnGameReset;
        if (IsFever)
            stopFever(i_Silent: false);
    }

    protected override void OnFrame()
    {
        // The cooldown is a number of layers per second. The floor also brings back to 0 a meter
        // that ReduceFever took below it.
        if (!IsFever)
            Progress01 = Math.Max(0, Progress01 - Time.Delta * m_FeverConfig.CooldownReduceCount / m_FeverConfig.LayersAmount);
    }

    private void layersPicker_OnPicked(LayerFacade i_Layer) => collect(1);

    private void layersPicker_OnAdd(int i_Count) => collect(k_LayersPerAdd);

    private void gameManager_OnGameReset()
    {
        // A fade left running would overwrite the cleared meter at its next tick.
        stopFever(i_Silent: true);
        resetFever();
    }

    /// <summary>The first fever ever waits with its speed until its tutorial lets time flow again.</summary>
    private void timeManager_OnNormalTime()
    {
        if (!IsFever)
            return;

        m_TimeManager.OnNormalTime -= timeManager_OnNormalTime;
        m_FollowerMover.SetFeverSpeedMultiplier(m_FeverConfig.PlayerSpeedMultiplier);
    }

    private void collect(int i_Count)
    {
        if (!m_IsAvailable)
            return;

        incrementFever(i_Count);
        checkForFever();
    }

    private void incrementFever(float i_Count)
    {
        // With a LayersAmount of 50, a pick adds 0.02 and an add 0.1.
        if (!IsFever)
            Progress01 += i_Count / m_FeverConfig.LayersAmount;
    }

    private void checkForFever()
    {
        // A meter that fills again in the same attempt starts nothing until a reset clears the
        // counter.
        if (Progress01 >= 1 && m_FeversCounter == 0)
            onFever();
    }

    private void onFever()
    {
        startFever();
        m_FeversCounter++;
    }

    private void resetFever() => (Progress01, m_FeversCounter) = (0, 0);

    private void startFever()
    {
        m_FeverCor?.Stop();
        m_FeverCor = StartRoutine(Fade.Over(m_FeverConfig.FeverDuration, tick, () => stopFever(i_Silent: false)));
        if (StorageManager.Instance.FeverTutorialCounter > 0)
            m_FollowerMover.SetFeverSpeedMultiplier(m_FeverConfig.PlayerSpeedMultiplier);

        OnFeverStarted?.Invoke();
        m_SoundManager.PlayFeverSFX();
    }

    private void tick(float i_Share)
    {
        // A quarter into the fever the share is 0.25 and the meter reads 0.75; OnFeverTick hands
        // on the elapsed 0.25.
        Progress01 = 1 - i_Share;
        OnFeverTick?.Invoke(i_Share);
    }

    private void stopFever(bool i_Silent)
    {
        m_FeverCor?.Stop();
        m_FeverCor = null;
        m_FollowerMover.SetFeverSpeedMultiplier(1);
        if (!i_Silent)
            OnFeverStopped?.Invoke();
        m_SoundManager.StopFeverSFX();
    }

    private void scaleModel(Vector3 i_From, Vector3 i_To, Ease i_Ease)
    {
        m_ScalePlayerCor?.Stop();
        m_ScalePlayerCor = StartRoutine(Fade.Over(
            m_FeverConfig.TransitionDuration, share => m_Model.LocalScale = Vector3.Lerp(i_From, i_To, TweenEase.Evaluate(i_Ease, share))));
    }
}
