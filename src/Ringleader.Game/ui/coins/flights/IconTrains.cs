namespace VelmoraSDKSlim.Collectable;

/// <summary>Runs every send, so that none ends with its screen, and credits what is still in the air at a reset or at quit.</summary>
internal sealed class IconTrains : Singleton<IconTrains>
{
    private readonly List<IconTrain> m_Trains = [];

    public void Run(IconTrain i_Train)
    {
        m_Trains.RemoveAll(train => train.IsComplete);
        m_Trains.Add(i_Train);
        StartRoutine(i_Train.LaunchAll());
    }

    protected override void OnEnabled()
    {
        GameManagerBase.OnGameReset += settle;
        GameManagerBase.OnLevelReset += settle;
    }

    protected override void OnDisabled()
    {
        GameManagerBase.OnGameReset -= settle;
        GameManagerBase.OnLevelReset -= settle;
    }

    protected override void OnQuitting()
    {
        base.OnQuitting();
        settle();
    }

    private void settle()
    {
        StopRoutines();
        foreach (var train in m_Trains.Where(train => train.Owed != 0))
            train.Credit(train.Owed);
        m_Trains.Clear();
    }
}
