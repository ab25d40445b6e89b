/*
 * Defines the coin templates and registers them, with the coin's sprite and particle material,
 * under the names by which assets are found. The two flying icons look alike and differ only in
 * the component that drives them.
 */
namespace Ringleader.Content;

/// <summary>The pooled coins that fly over the screens, and the message that floats up in the level.</summary>
internal static class CoinTemplates
{
    public static Template FlyingCoin { get; } = FlyingIcon<EarnCoinUI>("CoinUI");

    public static Template FlyingCollectable { get; } = FlyingIcon<CollectableUI>("CollectableUI");

    public static Template EarnMessage { get; } = new("CollectableEarnMessage", root =>
    {
        var message = root.Add<CanvasRect>().AddGroup("Message");
        // The radius is half the height, which makes the ends round; the row, 2.3 wide, keeps 0.15
        // free on either side.
        message.AddPanel("Background", 2.6f, 1, Color.White, radius: 0.5f);
        var row = message.AddRow("Row", 2.3f, 0.8f, spacing: 0.08f);
        row.AddIcon("Icon", Icons.Coin, 0.7f);
        // A format, not a finished text: the amount takes the place of {0}.
        row.AddLabel("Text", "+{0}", 0.7f, color: Palette.Coin);
        root.AddChild("Earn Particles").Add(new ParticleEmitter { Gravity = 14 });
        root.Add<FaceCamera>();
        root.Add<CollectableEarnMessage>().SetRefs();
    });

    public static void Register(Assets assets)
    {
        assets.Add(FlyingCoin, FlyingCollectable, EarnMessage);
        assets.Add("Coin", Icons.Coin);
        assets.Add("CoinParticle", () => Material.Flat(Palette.Coin, ParticleTextures.Disc));
    }

    /// <summary>
    /// The component is added last and then SetRefs is called, when the rectangle and image are
    /// already on the object.
    /// </summary>
    private static Template FlyingIcon<T>(string name) where T : FlyingIcon, new() => new(name, root =>
    {
        root.Layer = Canvas.InterfaceLayer;
        root.Add<CanvasRect>();
        root.Add(new Image { Sprite = Icons.Coin });
        root.Add<T>().SetRefs();
    });
}
