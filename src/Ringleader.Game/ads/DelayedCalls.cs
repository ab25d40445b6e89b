namespace Ringleader;

internal static class DelayedCalls
{
    /// <summary>Calls after that many real seconds. Unlike a tween, the call outlives a game reset.</summary>
    public static Routine CallAfter(this Component i_Owner, float i_Seconds, Action i_Call) =>
        i_Owner.StartRoutine(waitThenCall(i_Seconds, i_Call));

    private static IEnumerator<Wait> waitThenCall(float i_Seconds, Action i_Call)
    {
        yield return Wait.RealSeconds(i_Seconds);
        i_Call();
    }
}
