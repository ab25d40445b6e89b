/*
 * Holds switches and amounts for the web tools and feedback rewards, and forwards a reset to the
 * shared Managers instance.
 */
namespace Ringleader;

public sealed class WebToolsEditor
{
    public bool IsWebToolsEnabled;
    public bool IsFeedbackEnabled;
    public int FeedbackQuestionLimit = 3;
    public bool IsFeedbackRewardEnabled;
    public int FeedbackRewardAmount = 100;
    public string FeedbackRewardCurrency = "GEMS!";

    public void ManagersReset() => Managers.Instance.Reset();
}
