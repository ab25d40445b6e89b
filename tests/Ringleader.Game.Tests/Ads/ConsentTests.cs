/*
 * Boots the headless game with chosen saves, locales and web answers, and checks when the consent
 * window opens, what it says and what its answer leaves behind. The window is worked through taps
 * on scene paths, while the later tests call UserConsentManager directly once the game is up. The
 * two static properties read the current scene and the current world's services, so they mean
 * something only while a game is booted.
 */
using Ringleader.Content;

namespace Ringleader.Tests;

public sealed class ConsentTests
{
    private static GDPRWindowController? Window => Scene.Current.Find<GDPRWindowController>();

    /// <summary>
    /// Asks the ad service rather than the consent manager, so an answer that was stored but not
    /// passed on would still read as false.
    /// </summary>
    private static bool NetworkHasConsent => World.Current.Services.Get<IMaxSdk>().GetConfiguration().HasUserConsent;

    [Fact]
    public void A_first_start_asks_for_consent_and_a_second_does_not()
    {
        // Both games get this one object, which is how the answer given in the first reaches the
        // second.
        var save = new Preferences();
        using (var first = TestGame.Boot(new HeadlessHost { Preferences = save }))
        {
            var opened = new List<string>();
            first.Host.AddressOpened += opened.Add;
            first.StepSeconds(6);
            // Neither this tap nor the two on the links may start a level or count as consent,
            // hence the Idle state and the missing consent below.
            first.Tap(new Vector2(20, 20));
            first.TapOn("Consent Window/Terms");
            first.TapOn("Consent Window/Privacy");
            Assert.Equal(eGameState.Idle, GameManager.Instance.GameState);
            Assert.False(NetworkHasConsent);
            // The pages open as addresses of local files, so each is turned back into a path and
            // read. Assert.Collection also demands exactly two, in the order of the taps.
            Assert.Collection(opened.Select(address => File.ReadAllText(new Uri(address).LocalPath)),
                page => Assert.Contains("Terms of Use", page),
                page => Assert.Contains("Privacy Policy", page));

            first.TapOn("Consent Window/Accept");
            Assert.Null(Window);
            Assert.True(NetworkHasConsent);
        }

        using var second = TestGame.Boot(new HeadlessHost { Preferences = save });
        second.Step();
        Assert.Null(Window);
        Assert.True(NetworkHasConsent);
    }

    /// <summary>
    /// Only the last row goes without the question: US, status 200, a short body, no stall. Each
    /// other row spoils one thing: a listed country, a number in place of text, no JSON, status
    /// 500, 100,000 spaces of padding, or a stalled answer.
    /// </summary>
    [Theory]
    [InlineData("""{"country_code": "DE"}""", 0, 200, false, true)]
    [InlineData("""{"country_code": 7}""", 0, 200, false, true)]
    [InlineData("<html>", 0, 200, false, true)]
    [InlineData("""{"country_code": "US"}""", 0, 500, false, true)]
    [InlineData("""{"country_code": "US"}""", 100_000, 200, false, true)]
    [InlineData("""{"country_code": "US"}""", 0, 200, true, true)]
    [InlineData("""{"country_code": "US"}""", 0, 200, false, false)]
    public void Only_a_clear_answer_from_outside_the_listed_countries_spares_the_question(
        string answer, int padding, int status, bool stalls, bool asks)
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(1) });
        // In the stalling row the length is one more than the answer has, so the client is left
        // waiting for a last byte.
        using var server = new LoopbackServer(answer + new string(' ', padding), status, stalls ? answer.Length + 1 : null, stalls);
        var settings = Assets.Current.Get<UserConsentSettings>(UserConsentManager.GDPRSettingsFileName);
        settings.CountryServiceAddress = server.Address;
        // The stalling row keeps the shipped timeout, which has to run out. The others get 30
        // seconds, so that a slow machine does not cause a timeout that would open the window for
        // the wrong reason.
        settings.CountryTimeout = stalls ? settings.CountryTimeout : TimeSpan.FromSeconds(30);
        // With no stored answer, HandleGdpr has to decide from the country service.
        Preferences.Current.DeleteKey(UserConsentManager.StoredConsentKey);

        UserConsentManager.Instance.HandleGdpr(onConfirmed: null);
        game.StepInRealTimeUntil(() => Window is not null || UserConsentManager.Instance.HasUserConsent);

        Assert.Equal((asks, !asks), (Window is not null, UserConsentManager.Instance.HasUserConsent));
    }

    [Theory]
    [InlineData("pt-BR", "ACEITAR", "Política de\nPrivacidade")]
    [InlineData("ja-JP", "ACCEPT", "Privacy Policy")]
    [InlineData("", "ACCEPT", "Privacy Policy")]
    [InlineData("he-IL", "רושיא", "תויטרפ תוינידמ")]
    public void The_window_speaks_the_nearest_language_and_reading_it_stores_nothing(string locale, string accept, string privacy)
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(1), Locale = locale });
        Preferences.Current.DeleteKey(UserConsentManager.StoredConsentKey);
        UserConsentManager.Instance.ShowGdprWithoutConsent();
        game.StepSeconds(1);

        // If the font cannot show the accept text, both labels are expected in English, not just
        // that one.
        var expected = Font.CanShow(accept) ? (accept, privacy) : ("ACCEPT", "Privacy Policy");
        Assert.Equal(expected, (Window!._acceptTextLabel.Text, Window._privacyTextLabel.Text));
        // Accepting closes a window opened by ShowGdprWithoutConsent, but the key deleted above
        // must stay absent.
        game.TapOn("Consent Window/Accept");
        Assert.Null(Window);
        Assert.False(Preferences.Current.HasKey(UserConsentManager.StoredConsentKey));
    }

    [Fact]
    public void The_Arabic_description_is_cut_into_lines_that_read_in_order_or_else_shown_whole()
    {
        string[] lines = ["باستخدام هذا التطبيق، أوافق على شروط", "الاستخدام الخاصة بشركة Ostrel Games", "وأؤكد أنني قرأت سياسة الخصوصية"];
        var shipped = ConsentTexts.All.Single(language => language.IsArabic());
        // Each line is shaped separately, so a cut at any other word would fail the comparison.
        Assert.Equal(lines.Select(line => ArabicShaper.Shape(line)), shipped.Description.Split('\n', StringSplitOptions.TrimEntries));

        // A description other than the shipped one must come out shaped in one piece, with no line
        // break.
        var other = new UserConsentLanguage { languageIso = UserConsentLanguage.ArabicIso, GDPRDescription = lines[2] };
        Assert.Equal(ArabicShaper.Shape(lines[2]), other.Description);
    }
}
