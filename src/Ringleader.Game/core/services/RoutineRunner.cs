namespace Ringleader;

/// <inheritdoc cref="IRoutineRunner"/>
public sealed class RoutineRunner : Singleton<RoutineRunner>, IRoutineRunner
{
    public void StopRoutine(Routine i_Routine) => i_Routine.Stop();

    /// <summary>Waits in scaled time, and always for at least one frame.</summary>
    public Routine DoAfter(float i_Delay, Action i_Action) => StartRoutine(doAfter(i_Delay, i_Action));

    private static IEnumerator<Wait> doAfter(float i_Delay, Action i_Action)
    {
        yield return Wait.Seconds(i_Delay);
        i_Action();
    }
}
