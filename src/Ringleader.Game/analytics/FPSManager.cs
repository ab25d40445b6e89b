/*
 * Counts new pictures until a short window is full, then publishes the rate through static
 * properties. OnFrame fills the window and closeWindow turns it into a rate, adding it to the
 * level's average only while the game is being played. The start of a level clears that average.
 */
namespace Ringleader;

/// <summary>Measures the rate of pictures in short windows, and averages it over the level being played.</summary>
public sealed class FPSManager : Component
{
    internal float m_UpdatesPerSecond = 5;

    private long m_LastPicture;
    private float m_LastTime;
    private float m_DeltaTimeSum;
    private float m_FPSSumPreviousLevel;

    static FPSManager() =>
        Statics.ResetWithWorld(() => FPSAverageLastUpdate = FPSTicksLastUpdate = FPSAveragePreviousLevel = FPSTickPreviousLevel = 0);

    public static int FPSAverageLastUpdate { get; private set; }
    public static int FPSTicksLastUpdate { get; private set; }
    public static int FPSAveragePreviousLevel { get; private set; }
    public static int FPSTickPreviousLevel { get; private set; }

    protected override void OnEnabled()
    {
        FPSAverageLastUpdate = 0;
        // Restarts the clock so that time spent disabled is not counted.
        m_LastTime = Time.Now;
        GameManagerBase.OnLevelStarted += onLevelStarted;
    }

    protected override void OnDisabled() => GameManagerBase.OnLevelStarted -= onLevelStarted;

    protected override void OnFrame()
    {
        // Game frames always run at 60 a second; only the pictures show how the machine is doing.
        var picture = World.Current.Host.PictureCount;
        var deltaTime = Time.Now - m_LastTime;
        // The last time is left alone here, so the wait is counted with the next picture.
        if (deltaTime <= 0 || picture == m_LastPicture)
            return;

        (m_LastPicture, m_LastTime) = (picture, Time.Now);
        m_DeltaTimeSum += deltaTime;
        FPSTicksLastUpdate++;
        // At 5 updates a second a window closes after more than 0.2 seconds; 13 pictures in 0.21
        // seconds give 61.9, published as 62.
        if (m_DeltaTimeSum > 1 / m_UpdatesPerSecond)
            closeWindow();
    }

    private void closeWindow()
    {
        var rate = FPSTicksLastUpdate / m_DeltaTimeSum;
        FPSAverageLastUpdate = Maths.RoundToInt(rate);
        (FPSTicksLastUpdate, m_DeltaTimeSum) = (0, 0);
        if (GameManager.Instance.GameState != eGameState.Playing)
            return;

        m_FPSSumPreviousLevel += rate;
        // Each window weighs the same: rates of 60 and 50 average to 55.
        FPSAveragePreviousLevel = Maths.RoundToInt(m_FPSSumPreviousLevel / ++FPSTickPreviousLevel);
    }

    private void onLevelStarted() => (FPSAveragePreviousLevel, FPSTickPreviousLevel, m_FPSSumPreviousLevel) = (0, 0, 0);
}
