namespace Ringleader;

/// <summary>Values that the hub refreshes every frame and passes with every event.</summary>
public class DynamicDataBase
{
    public int CurrentLevel;
    public int FPSAveragePreviousLevel;
    public int FPSTickPreviousLevel;
}
