/*
 * Builds the end of a won level with its variants laid over one another: a heap of coins, a skin
 * partly filled and a skin fully won. Their titles, main buttons and refusals share places too, so
 * only one set can be readable at a time. Build lays out the whole screen and leaves each picture
 * to a helper. The particle emitters all pass through OnScreen and take their sizes from Metre.
 */
namespace Ringleader.Content;

/// <summary>The end of a won level: the coins, and the skin that the levels are filling.</summary>
internal static class RewardScreen
{
    private const float PrizeY = 105;
    private const float PrizeSize = 210;
    private const float ButtonY = 178;
    private const float RefusalY = 82;

    /// <summary>The canvas units that stand for a metre in the particle recipes.</summary>
    private const float Metre = 75;

    private static readonly Color Shadow = Palette.Ink;

    public static void Build(Canvas screens) => screens.AddScreen<Screen_LevelCompletedReward>((screen, body) =>
    {
        screen.m_FillDuration = 0.7f;
        body.AddRays(560).At(0, PrizeY);
        body.AddIcon("Glow", Shapes.Glow, 400, Palette.Mist.WithAlpha(0.6f)).At(0, PrizeY);
        // The tilts mirror each other, so that both corners throw inwards.
        screen.m_Confetti = [AddConfetti(body, Anchor.BottomLeft, tilt: -18), AddConfetti(body, Anchor.BottomRight, tilt: 18)];

        body.AddLabel("Title Level", "LEVEL 1", 36).At(0, -122, Anchor.Top);
        body.AddLabel("Title Complete", "COMPLETE!", 66, color: Palette.Yellow).At(0, -182, Anchor.Top).PoppingIn();
        body.AddLabel("Title New Skin", "NEW SKIN!", 66, color: Palette.Yellow).At(0, -160, Anchor.Top).PoppingIn();
        AddCash(body.AddBox("Cash Root").At(0, PrizeY).PoppingIn());
        AddSkinProgress(body.AddBox("Skin Fill Progress Root").At(0, PrizeY));
        AddWonSkin(body.AddBox("Skin Fill Complete Root").At(0, PrizeY - 20));

        ClaimDial.Add(body).At(0, ButtonY, Anchor.Bottom);
        body.AddTextButton<ExtendedButton_FadeAnim>("No Thanks Button", "No thanks").WithCoins().At(0, RefusalY, Anchor.Bottom)
            .AddCoinSender(eCollectableSendAnimType.Level_Complete_No_Thanks);
        body.AddButton<ExtendedButton_RV>("Get Skin Button", "GET IT").At(0, ButtonY, Anchor.Bottom).DisableVisualOnClick = false;
        body.AddTextButton<ExtendedButton_FadeAnim>("Lose Skin Button", "Lose it").At(0, RefusalY, Anchor.Bottom);
    });

    private static ParticleEmitter AddConfetti(CanvasRect body, Vector2 corner, float tilt) =>
        body.AddBox("Confetti").At(0, 240, corner).Tilted(tilt).Owner.Add(OnScreen(Sparks.Confetti(50, Metre)));

    private static void AddCash(CanvasRect root)
    {
        // Rows of one, two and three. Coins of 88 stand about 75 apart and overlap; the middle one
        // of the bottom row comes last, so it lies over its neighbours.
        Vector2[] heap = [new(0, 44), new(-38, 0), new(38, 0), new(-74, -44), new(74, -44), new(0, -48)];
        foreach (var place in heap)
            root.AddIcon("Coin", Icons.Coin, 88).At(place.X, place.Y);
    }

    private static void AddSkinProgress(CanvasRect root)
    {
        // Silhouette and fill have the same size and place, so the picture rising from the bottom
        // covers its own shadow exactly.
        root.AddIcon("Reward Skin Silhouette", null, PrizeSize, Shadow);
        root.AddIcon("Reward Skin Fill", null, PrizeSize).Fill = FillMode.BottomToTop;
        root.AddLabel("Fill Progression Text", "0%", 34).At(0, -PrizeSize / 2 - 20);
    }

    private static void AddWonSkin(CanvasRect root)
    {
        const float Size = PrizeSize * 1.35f;
        var prize = root.AddIcon("Reward Skin Silhouette Complete", null, Size, Shadow);
        // The prize starts at 210 / 283.5, about 0.74, which is the size of the picture in the
        // progress view, and springs from there to its full size. The fill is its child and grows
        // with it.
        prize.Owner.Add(new Scaler
        {
            SetInitialScaleStart = true,
            InitialScale = new(PrizeSize / Size),
            FinalScale = Vector3.One,
            Duration = 0.45f,
            Ease = Ease.OutElastic,
        });
        prize.AddIcon("Reward Skin Fill Complete", null, Size).At(0, 4);

        root.AddBox("Unlock Skin Particles").Owner.Add(OnScreen(Sparks.Twinkles(24, 14 * Metre, 0.7f * Metre).InRainbow()));
        // The first burst has 24 twinkles; this emitter asks for none at the start and gets its
        // glints from looping at a rate of 9. Its sphere, 0.6 of the prize's size, reaches a
        // little past the picture's sides.
        var glints = OnScreen(Sparks.Twinkles(0, Metre, 0.5f * Metre).From(EmitterShape.Sphere(Size * 0.6f)));
        (glints.Loops, glints.Rate) = (true, 9);
        root.AddBox("Unlock Skin Particles Idle").Owner.Add(glints);

        var coins = root.AddRow("Reward Coins", 300, 56).At(0, -Size / 2 - 52);
        coins.AddLabel("Plus", "+", 44);
        coins.AddIcon("Coin Icon", Icons.Coin, 52);
        coins.AddLabel("Coin Text", "0", 44, color: Palette.Coin);
        coins.AddCoinSender(eCollectableSendAnimType.Level_Complete_Claim);
    }

    /// <summary>
    /// Particles of a canvas are to move with their emitter, so a new effect on this screen should
    /// go through here as well.
    /// </summary>
    private static ParticleEmitter OnScreen(ParticleEmitter emitter) => emitter.With(e => e.CarriesParticles = true);
}
