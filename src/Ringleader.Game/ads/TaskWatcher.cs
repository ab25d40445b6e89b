namespace Ringleader;

/// <summary>Brings the end of work that runs on another thread back into the frame loop.</summary>
internal sealed class TaskWatcher : WorldSystem
{
    private readonly List<(Task Task, Action Then)> m_Watched = [];

    /// <summary>Calls at once if the task is done already, and never if the game ends first.</summary>
    public static void WhenDone(Task i_Task, Action i_Then)
    {
        if (i_Task.IsCompleted)
            i_Then();
        else
            World.Current.System<TaskWatcher>().m_Watched.Add((i_Task, i_Then));
    }

    protected override void Run(FramePhase i_Phase)
    {
        if (i_Phase != FramePhase.Tweens || m_Watched.FindIndex(static watched => watched.Task.IsCompleted) is not (>= 0 and var index))
            return;

        var then = m_Watched[index].Then;
        m_Watched.RemoveAt(index);
        then();
    }
}
