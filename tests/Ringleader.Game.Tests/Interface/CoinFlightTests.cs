/*
 * Follows coins from a sender to the counter: how an amount is split over flying icons, when it is
 * paid, and what happens when the flight is cut short. The constructor builds a small purse in a
 * booted game and records each amount as it lands. The completion callback records the balance at
 * that moment, so one list shows both how often it ran and whether everything had been paid by
 * then. The other tests cover the start and end of a flight, the message that pays nothing, and
 * the counter's text.
 */
namespace Ringleader.Tests;

public sealed class CoinFlightTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot();
    private readonly CanvasRect _purse;
    /// <summary>
    /// xUnit makes a new instance for each case, so both lists start empty.
    /// </summary>
    private readonly List<int> _landings = [];
    private readonly List<int> _totalsAtCompletion = [];

    public CoinFlightTests()
    {
        _purse = _game.World.Scene.Find<MenuScreensRefs>()!.AddBox("Purse");
        _purse.AddIcon("Coin Icon", Icons.Coin, 40);
        _purse.AddLabel("Coin Text", "", 20);
        StorageManagerBase.OnCollectableAmountChanged += (_, earned, _) => _landings.Add(earned);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1000, 0, 100, 10, 100, 100)]
    [InlineData(1000, 0, 30, 15, 66, 76)]
    [InlineData(5, 0, 10, 1, 5, 5)]
    [InlineData(50, 0, 0, 1, 50, 50)]
    [InlineData(7, 10, 0, 10, 0, 7)]
    [InlineData(0, 10, 0, 10, 0, 0)]
    public void A_send_is_split_over_its_icons_and_completes_once(int amount, int fixedCount, int itemCost, int icons, int first, int last)
    {
        // Without a fixed count, the icons are the amount divided by the item cost, at least 1 and
        // at most 15. For 1000 at a cost of 30 that is 33, cut to 15: each brings 66, and the last
        // takes the remaining 10 as well, 76.
        var flight = GameConfig.Instance.HUD.AnimationData.Get(eCollectableSendAnimType.Level_Complete_Claim)!.BurstAnimMode;
        (flight.IsSpecificAmount, flight.SendAmount, flight.ItemCost, flight.MaxAmount) = (fixedCount > 0, fixedCount, itemCost, 15);
        Send(amount, coinsOnly: false);
        _game.StepSeconds(3);

        // A fixed count holds even when there is too little to share: 7 coins over 10 icons land
        // as nine zeros and a final 7.
        Assert.Equal((icons, first, last), (_landings.Count, _landings[0], _landings[^1]));
        Assert.Equal([amount], _totalsAtCompletion);
        Assert.Equal($"{amount}", _game.TextOf("CoinText"));
        Assert.Empty(_game.World.Scene.FindAll<FlyingIcon>());
    }

    [Theory]
    [InlineData("reset", 3, false)]
    [InlineData("reset", 60, false)]
    [InlineData("reset", 60, true)]
    [InlineData("quit", 60, false)]
    [InlineData("hide", 3, false)]
    [InlineData("hide", 3, true)]
    public void Coins_in_the_air_are_never_lost_or_paid_twice(string interruption, int frames, bool coinsOnly)
    {
        Send(95, coinsOnly);
        _game.Step(frames);
        // Some of the 95 coins must still be unpaid here, or the interruption would test nothing.
        Assert.InRange(_game.Coins, 0, 94);
        if (interruption == "reset")
            GameManager.Instance.ResetGame();
        else if (interruption == "quit")
            _game.Host.Post(HostEventKind.Quit);
        else
            _purse.Owner.SetActive(false);

        _game.StepSeconds(3);
        Assert.Equal(95, _game.Coins);
        // Hiding the purse lets the send complete, while a reset or quit pays the coins without
        // calling back.
        Assert.Equal(interruption == "hide" ? 1 : 0, _totalsAtCompletion.Count);
    }

    [Fact]
    public void Coins_from_a_point_of_the_screen_start_there_and_land_on_the_counter()
    {
        _game.Host.Display = DisplayInfo.PhoneSized(1080, 1920);
        _game.Step(2);
        CollectableManager.Instance.SendCollectables(eCollectableType.Coin, 1, default, new(300, 400, 0), true);
        var icon = _game.World.Scene.Find<CollectableUI>()!.Get<CanvasRect>();
        var place = icon.ScreenArea.Center;
        Assert.Equal(0, Vector2.Distance(new(300, 400), place), 1f);

        // The icon's place is read before each step, so after the payment it holds the last frame
        // of the flight. That is why the distance to the counter has a wide tolerance. The time
        // limit ends the loop if no coin lands.
        for (; _game.Coins == 0 && Time.Now < 5; _game.Step())
            place = icon.ScreenArea.Center;
        Assert.InRange(Vector2.Distance(_game.PlaceOf("CoinIcon"), place), 0, 160);
    }

    [Fact]
    public void An_earn_message_rises_and_returns_to_its_pool_without_paying()
    {
        CollectableManager.Instance.ShowEarnMessage(eCollectableType.Coin, 25_000, default, new(1, 2, 3));
        var message = _game.World.Scene.Find<CollectableEarnMessage>()!;
        _game.StepSeconds(0.4f);
        Assert.Equal("+25k", message.FindInChildren<Label>()!.Text);
        // It started at a height of 2, so being above 3 shows the rise, with X and Z unchanged.
        Assert.True(message.Owner.Position is { X: 1, Y: > 3, Z: 3 });
        Assert.True(message.FindInChildren<ParticleEmitter>()!.ParticleCount > 0);
        _game.StepSeconds(1);
        Assert.Equal((false, 0), (message.Owner.IsActive, _game.Coins));
    }

    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(12_340, "12.34k")]
    [InlineData(123_456, "123.5k")]
    [InlineData(999_999, "1000k")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(250_000_000, "250M")]
    [InlineData(-15_000, "-15000")]
    public void The_counter_shortens_big_amounts(int coins, string shown)
    {
        StorageManager.Instance.CoinsAmount = coins;
        // Amounts from 10,000 are cut to four significant digits, so 123,456 becomes 123.5k and
        // 999,999 rounds to 1000k without changing to M. Negative amounts are shown in full.
        Assert.Equal(shown, _game.TextOf("CoinText"));
    }

    /// <summary>
    /// Both kinds of sender start from the same purse and record the balance on completion, so the
    /// tests can compare them.
    /// </summary>
    private void Send(int amount, bool coinsOnly)
    {
        if (coinsOnly)
        {
            var sender = _purse.Owner.Add<CoinSender>();
            sender.SetRefs();
            sender.SetCoins(amount);
            sender.SendCoins(() => _totalsAtCompletion.Add(_game.Coins));
        }
        else
        {
            var sender = _purse.AddCoinSender();
            sender.Set(amount);
            sender.Send(() => _totalsAtCompletion.Add(_game.Coins));
        }
    }
}
