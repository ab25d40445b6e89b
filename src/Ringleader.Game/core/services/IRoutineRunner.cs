namespace Ringleader;

/// <summary>Hosts routines for code that has no scene object of its own.</summary>
public interface IRoutineRunner
{
    Routine StartRoutine(IEnumerator<Wait> i_Steps);

    void StopRoutine(Routine i_Routine);
}
