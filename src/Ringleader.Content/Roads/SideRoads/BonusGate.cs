namespace Ringleader.Content;

/// <summary>The gate of a bonus road: a golden frame round a pane with the price that bursts.</summary>
internal static class BonusGate
{
    private const float Height = 3.9f;
    private const int Columns = 3, Rows = 4;

    /// <summary>Light as foil, so that the gate's brief blast throws the shards clear of the runner's way.</summary>
    private const float ShardMass = 0.006f;

    private static readonly Material Gold = new(Palette.Coin) { Emission = 0.45f };
    private static readonly Material Glass = new(Palette.Orange.WithAlpha(0.6f)) { Blend = Blend.Transparent, Emission = 0.4f };

    public static void Build(SceneObject gate, float halfWidth, int price)
    {
        var post = halfWidth + RoadDeck.KerbWidth / 2;
        var look = OncePassed.AddFolding(gate);
        var frame = look.AddMesh("Frame", new MeshBuilder()
            .Rod(new Vector3(post, 0, 0), new Vector3(post, Height, 0), 0.18f).Mirrored()
            .Box(2 * post + 0.6f, 0.85f, 0.4f, rounding: 0.18f).At(0, Height + 0.3f, 0)
            .Extrude(Outlines.Star(5, 0.55f, 0.27f), 0.22f, bevel: 0.05f).At(0, Height + 1.15f, 0)
            .Build(), Gold);
        look.AddChild("Heading", new Vector3(0, Height + 0.3f, -0.25f)).Add(Widgets.Lettering("BONUS", 0.62f));

        var size = new Vector3(2 * post, Height, 0.08f);
        var pane = look.AddMesh("Pane", new MeshBuilder().Box(size).Build(), Glass, Vector3.Up * Height / 2);
        var sign = look.AddChild("Sign", new Vector3(0, Height / 2, -0.1f));
        sign.AddChild("Icon", Vector3.Up * 0.95f).Add(new Image { Sprite = price > 0 ? Icons.Layers : Icons.Up, Size = new Vector2(1.2f) });
        var priceText = sign.AddChild("Price", Vector3.Down * 0.45f).Add(Widgets.Lettering($"{price}+", 1.2f));
        priceText.Size = new Vector2(2 * halfWidth, 0);
        priceText.Owner.Add<BonusRoadGatesPriceUpdater>();

        // Narrower than the pane, so that a wide stack that passes by on the main road leaves it whole.
        gate.Add(Props.StandingBox(halfWidth * 1.2f, Height, 0.2f, trigger: true));
        gate.Add(new BlinkRenderers { m_MeshRenderers = [frame, pane], m_TextRenderers = [priceText] });
        gate.Add(new BonusRoadGates { m_Avatar = pane.Owner, m_Other = sign, m_ShardsParent = Shards(gate, size) });
    }

    private static SceneObject Shards(SceneObject gate, Vector3 pane)
    {
        // The burst comes from the parent's position, so that lies behind the pane and the shards fly ahead.
        var shards = gate.AddChild("Shards", new Vector3(0, Height / 3, -0.6f), active: false);
        shards.Layer = PhysicsLayers.Debris;
        var size = pane / new Vector3(Columns, Rows, 1);
        var mesh = new MeshBuilder().Box(size * 0.9f).Build();
        for (var i = 0; i < Columns * Rows; i++)
        {
            var place = size * new Vector3(i % Columns - (Columns - 1) / 2f, i / Columns + 0.5f, 0);
            var shard = shards.AddMesh("Shard", mesh, Gold, place - shards.LocalPosition).Owner;
            shard.Add(new BoxCollider { Size = size * 0.9f });
            shard.Add(new RigidBody { IsKinematic = true, Mass = ShardMass });
        }

        return shards;
    }
}
