/*
 * Tests widgets by building them by hand under a hidden box named Probe on the menu canvas of a
 * booted game. A test adds children and components while the box is inactive, activates it once
 * the wiring is complete, then drives the widget by taps, calls or stepped time. xUnit makes a new
 * instance of the class for each test case, so the game and the box are fresh each time, and
 * Dispose ends that game.
 */
namespace Ringleader.Tests;

/// <summary>Widgets that no screen of the game uses at present, each put together on the screens' canvas.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot();
    private readonly CanvasRect _root;

    /// <summary>
    /// Field initializers run before the constructor body, so the game is already booted when the
    /// canvas is looked up.
    /// </summary>
    public WidgetTests() => _root = _game.World.Scene.Find<MenuScreensRefs>()!.AddBox("Probe").Hidden();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sliding_switch_turns_back_in_mid_slide_and_tells_only_of_changes_after_it_is_set()
    {
        _root.AddBareButton<Button>("Switch", 200, 60);
        _root.AddLabel("Title", "", 20);
        _root.AddBox("offPosition").At(-50, 0);
        _root.AddBox("onPosition").At(50, 0);
        var knob = _root.AddBox("Knob");
        knob.Owner.Add(new ImageToggle { OnImage = knob.AddIcon("On", null, 10), OffImage = knob.AddIcon("Off", null, 10) });
        var toggle = _root.Owner.Add<ToggleButton>();
        // SetRefs takes no arguments and has just the children to go by, so it comes after they
        // have been added and before the box is activated.
        toggle.SetRefs();
        _root.Owner.SetActive(true);
        List<bool> heard = [];
        toggle.Set("SOUND", true, heard.Add);

        _game.TapOn("Probe/Switch");
        _game.Step(2);
        // The ends lie at -50 and 50, so a knob within -49 and 49 is still sliding when the second
        // tap comes.
        Assert.InRange(knob.Owner.LocalPosition.X, -49, 49);
        _game.TapOn("Probe/Switch");
        _game.StepSeconds(0.5f);

        // The initial true given to Set is not reported. Only the two taps are, in order.
        Assert.Equal([false, true], heard);
        Assert.Equal(_game.PlaceOf("onPosition"), _game.PlaceOf("Knob/On"));
    }

    [Theory]
    [InlineData(eExtendedButtonModuleType.ColorMultiply)]
    [InlineData(eExtendedButtonModuleType.ColorSet)]
    [InlineData(eExtendedButtonModuleType.SpriteSwap)]
    public void A_module_shows_its_button_s_state_and_returns_from_it(eExtendedButtonModuleType type)
    {
        var button = _root.AddBareButton<ExtendedButton>("Button");
        button.Colors = new(Normal: Palette.Mint, Pressed: Color.White, Disabled: Palette.Mist);
        var icon = button.AddIcon("Icon", Icons.Check, 40, Palette.Mint);
        var module = new ExtendedButtonModuleBehaviour { m_Type = type, m_Image = icon, m_ImageOriginalSprite = Icons.Check };
        module.m_SpriteState = new(Disabled: Icons.Lock);
        button.m_Modules = [icon.Owner.Add(module)];
        _root.Owner.SetActive(true);
        // What the icon should look like when disabled: one type multiplies its own colour, one
        // replaces it, and the last keeps the colour and swaps the sprite.
        var disabledLook = type switch
        {
            eExtendedButtonModuleType.ColorMultiply => (Palette.Mint * Palette.Mist, Icons.Check),
            eExtendedButtonModuleType.ColorSet => (Palette.Mist, Icons.Check),
            _ => (Palette.Mint, Icons.Lock),
        };

        button.SetInteractable(false);
        // Disabling twice must change nothing more. A module that multiplied the current colour
        // again would end at Mint * Mist * Mist.
        button.SetInteractable(false);
        Assert.Equal(disabledLook, (icon.Color, icon.Sprite));

        button.SetInteractable(true);
        Assert.Equal((Palette.Mint, Icons.Check), (icon.Color, icon.Sprite));
    }

    [Fact]
    public void A_fade_in_button_reset_while_it_waits_shows_whole_and_runs_neither_its_delay_nor_its_completion()
    {
        var button = _root.AddBareButton<ExtendedButton_FadeAnim>("Fader");
        _root.Owner.SetActive(true);
        var timing = new TweenData(Delay: 1, Duration: 1, Ease.Linear, LoopCount: 0);
        button.Setup(timing);
        var faded = false;
        button.FadeButton(true, timing, () => faded = true);
        // Half of the one-second delay has passed, so the reset below hits the button while it
        // waits and before any fading.
        _game.StepSeconds(0.5f);

        _root.Owner.SetActive(false);
        // Two seconds outlast the remaining 0.5 of delay and the 1 of fading, so a tween that
        // survived the reset would have called back by now.
        _game.StepSeconds(2);

        Assert.Equal((false, false, 1f), (faded, button.Interactable, button.Get<CanvasGroup>().Alpha));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_selector_follows_the_shop_and_only_a_preview_shows_a_locked_skin_and_makes_it_dance(bool isPreview)
    {
        var bodies = _game.Skins(eItemRarity.Bodies);
        var selector = _root.Owner.Add(isPreview ? new PreviewSelector { IsDanceOnSelect = true, m_DanceClips = [3] } : new SkinSelector());
        // Two skins are made, yet Assert.Single must find one after the shop opens, so the
        // selector has to take the other out of view.
        foreach (var body in bodies[..2])
            Bodies.Templates[body.Order].Create(_root.Owner).Add(new Skin { m_ItemName = body.Name }).onValueChanged();
        _root.Owner.SetActive(true);
        _game.OpenShop();
        Assert.Equal(bodies[0].Name, Assert.Single(selector.FindAllInChildren<Skin>()).Name);

        // The second body is selected without having been unlocked. The preview switches to it and
        // plays dance 3, while the plain selector stays on the first body with dance 0.
        ShopManager.Instance.SelectItem(bodies[1], i_IsPossible: true);

        var shown = Assert.Single(selector.FindAllInChildren<Skin>());
        Assert.Equal(isPreview ? (bodies[1].Name, 3) : (bodies[0].Name, 0), (shown.Name, (int)shown.Animator!.GetParameter("DanceType")));
    }

    [Theory]
    [InlineData("Get")]
    [InlineData("Lose")]
    public void Either_answer_takes_the_new_skin_panel_back_to_its_plain_view_and_unlocks_nothing(string answer)
    {
        var (plain, offer) = (_root.AddBox("Plain").Owner, _root.AddBox("Offer").Owner);
        _root.Owner.Add(new ShopRewardController
        {
            m_SimpleItems = [plain],
            m_NewSkinItems = [offer],
            m_GetNewSkinButton = _root.AddButton<Button>("Get", "GET").At(0, 100),
            m_LoseNewSkinButton = _root.AddButton<Button>("Lose", "LOSE"),
        });
        _root.Owner.SetActive(true);
        // Both answers are given through WatchVideo, so a video has to be loaded before the offer
        // is staged.
        _game.StepUntil(() => AdsManager.Instance.IsRewardVideoLoaded);
        plain.SetActive(false);
        offer.SetActive(true);

        _game.WatchVideo($"Probe/{answer}");

        // Three is the number of unlocked items before the answer, so a skin granted by either
        // button would make it 4.
        Assert.Equal((true, false, 3), (plain.IsActive, offer.IsActive, ShopManager.Instance.GetUnlockedItemsCount()));
    }
}
