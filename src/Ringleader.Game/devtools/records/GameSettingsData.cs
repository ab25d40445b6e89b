/*
 * Passes focus on to the sync page, which recomputes its destination path, and to the analytics
 * page.
 */
namespace Ringleader;

public sealed class GameSettingsData
{
    public SyncData SyncData = new();
    public AnalyticsData AnalyticsData = new();

    public void OnFocus()
    {
        SyncData.OnFocus();
        AnalyticsData.OnFocus();
    }
}
