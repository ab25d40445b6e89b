namespace Ringleader;

/// <summary>Tells when one of an enemy's fall animations has ended.</summary>
public sealed class EnemyAnimEventsReceiver : Component
{
    public const string FallFinishedEvent = nameof(onFallFinished);

    public event Action? OnFallFinished;

    protected override void OnCreated() => Get<MotionPlayer>().EventReached += name =>
    {
        if (name == FallFinishedEvent)
            onFallFinished();
    };

    private void onFallFinished() => OnFallFinished?.Invoke();
}
