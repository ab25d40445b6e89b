/*
 * Plays short games and reads back the journal that analytics leaves in the data folder, one JSON
 * object per line with a call, a name and details. Lines picks the entries of one call, and Name
 * and Details reduce them to text that is easy to compare. The journal is read only after the game
 * is disposed, so that what is written on closing, such as the pause event, is included. The last
 * two tests use no journal: one puts a slow SDK behind a module, the other reads FPSManager.
 */
using System.Text.Json;
using Ringleader.Services;

namespace Ringleader.Tests;

public sealed class AnalyticsManagerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so tests share neither folder nor save, while
    /// the several boots within one test share both.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly Preferences _save = Saves.AtLevel(6);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_journal_holds_launch_level_ad_and_rating_events_in_order_with_their_details()
    {
        using (var game = Boot())
        {
            game.StepSeconds(10);
            GameManager.Instance.StartGame();
            GameManager.Instance.GameOver();
            // The reward is LevelContinue, which is why level_continue follows ads_watched in the
            // expected list.
            AdsManager.Instance.ShowRewardVideo(eRewardVideoPlacements.Custom, GameManager.Instance.LevelContinue, null);
            // Half a second more than the ad lasts, so that it has ended and paid its reward
            // before the level is completed.
            game.StepSeconds(AdCard.Seconds + 0.5f);
            GameManager.Instance.LevelCompleted();
            game.StepSeconds(1);
            game.TapOn("Star 4");
            game.TapOn("Rate Us Canvas/Yes");
        }

        string[] expected =
        [
            "level_load:6", "game_launch:1", "level_start:6", "ads_availability:rewarded:Custom:ads_availability_success",
            "ads_started:rewarded:Custom", "ads_watched:rewarded:Custom:watched", "level_continue:6", "level_complete:6",
            "rate_us:rate_result:4", "on_application_pause:true",
        ];
        Assert.Equal(expected, Lines("design").Select(Name));
        // The same events in the same order, but here the name is bare: "level_load:6" becomes
        // "level_load" and the rest travels in the details.
        Assert.Equal(expected.Select(name => name.Split(':')[0]), Lines("event").Select(Name));
        // One entry for the start and one for the completion, with the level padded to two digits.
        Assert.Equal(["06", "06"], Lines("progression").Select(Name));
        Assert.Equal("6 win 1", Details("level_complete", "level_number", "level_result", "level_continue"));
        Assert.Equal("rewarded Custom watched true", Details("ads_watched", "ad_type", "ad_placement", "ad_result", "ad_connection"));
        Assert.Equal("level_6 4 rate", Details("rate_us", "rate_show_reason", "rate_result", "rate_type"));
    }

    [Fact]
    public void A_level_left_by_closing_the_game_is_reported_once_at_the_next_start()
    {
        // Only the first launch starts a level. The second must report it as closed, and the third
        // must not repeat it, because Details uses Single and throws on a second level_fail.
        for (var launch = 0; launch < 3; launch++)
        {
            using var game = Boot();
            game.Step();
            if (launch == 0)
                GameManager.Instance.StartGame();
        }

        Assert.Equal("6 game_closed", Details("level_fail", "level_number", "level_result"));
    }

    [Fact]
    public void A_disabled_name_silences_its_event_for_all_or_for_one_module()
    {
        using (var game = Boot())
        {
            var hub = AnalyticsManager.Instance;
            // The lists take the k_Name keys, not the names that reach the journal. They are
            // filled after boot, so level_load has already gone out.
            hub.m_GlobalDisabledEvents.m_DisabledEvents = ["k_Name_App_Pause", "k_Name_Level_Completed"];
            hub.FindInChildren<Module_GameAnalytics>()!.m_DisabledEvents.m_DisabledEvents = ["k_Name_Level_Start"];
            GameManager.Instance.StartGame();
            GameManager.Instance.LevelCompleted();
        }

        // The module's own list removes level_start from its design and progression calls, while
        // the general event call still carries it.
        Assert.Equal(["level_load", "level_start"], Lines("event").Select(Name));
        Assert.Equal(["level_load:6"], Lines("design").Select(Name));
        Assert.Empty(Lines("progression").Concat(Lines("pauseSession")));
    }

    /// <summary>
    /// If the device id is refused, the waiting events are dropped and not sent without it.
    /// </summary>
    [Theory]
    [InlineData(null, "first 1, second 2")]
    [InlineData("refused", "")]
    public void Events_wait_for_the_device_id_with_copies_of_their_details(string? error, string expected)
    {
        using var game = Boot();
        var sdk = new SlowSdk();
        World.Current.Services.Add<IAppMetricaSdk>(sdk);
        var module = new SceneObject("Module").Add(new Module_AppMetrica { AppMetricaConfig = new() { ID = "id" } });
        module.OnServiceAwake(new InitializationDataBase { i_Events = new EventsSO() });
        var details = ModuleUtils.TupleToStringObjectPair(("n", 1));
        module.OnSendEvent("first", new DynamicDataBase(), null, details);
        // Changes the array already handed over with the first event. Had the module kept a
        // reference, both events would report 2.
        details[0].OriginalValue = 2;
        module.OnSendEvent("second", new DynamicDataBase(), null, details);
        game.Step(3);
        Assert.Empty(sdk.Reported);

        sdk.Answer!(("device", error));
        game.Step();
        Assert.Equal(expected, string.Join(", ", sdk.Reported));
    }

    /// <summary>
    /// The game steps 60 times a second, so one picture per three steps gives 60 / 3 = 20.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(3, 20)]
    public void The_frame_rate_is_that_of_the_pictures(int framesPerPicture, int rate)
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = _save, FramesPerPicture = framesPerPicture });
        game.StepSeconds(1);
        Assert.Equal((rate, 0), (FPSManager.FPSAverageLastUpdate, FPSManager.FPSTickPreviousLevel));
        GameManager.Instance.StartGame();
        game.StepSeconds(1);
        Assert.Equal(rate, FPSManager.FPSAveragePreviousLevel);
    }

    private static string? Name(JsonElement line) => line.GetProperty("name").GetString();

    private TestGame Boot() => TestGame.Boot(new HeadlessHost { Preferences = _save, DataFolder = _folder.Path });

    private IEnumerable<JsonElement> Lines(string call) => File.ReadLines(Path.Combine(_folder.Path, AnalyticsJournal.FileName))
        .Select(line => JsonElement.Parse(line))
        .Where(line => line.GetProperty("call").GetString() == call);

    /// <summary>
    /// Requires exactly one event of that name and joins the chosen details in the order of the
    /// keys.
    /// </summary>
    private string Details(string eventName, params string[] keys)
    {
        var details = Lines("event").Single(line => Name(line) == eventName).GetProperty("details");
        return string.Join(' ', keys.Select(key => details.GetProperty(key)));
    }

    private sealed class SlowSdk : IAppMetricaSdk
    {
        public List<string> Reported { get; } = [];

        public Action<(string? Id, string? Error)>? Answer { get; private set; }

        /// <summary>
        /// Keeps the callback without calling it, so the test decides when the id arrives.
        /// </summary>
        public void RequestDeviceId(Action<(string? Id, string? Error)> answer) => Answer = answer;

        public void ReportEvent(string name, IReadOnlyDictionary<string, object?> parameters)
        {
            // Events without "n" are left out, so anything else the module reports does not
            // disturb the comparison.
            if (parameters.TryGetValue("n", out var number))
                Reported.Add($"{name} {number}");
        }

        public void Activate(AppMetricaActivation activation) { }

        public void ResumeSession() { }

        public void PauseSession() { }

        public void SendBufferedEvents() { }

        public void ReportLoggedError(string message, string stackTrace) { }
    }
}
