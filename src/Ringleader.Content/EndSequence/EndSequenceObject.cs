namespace Ringleader.Content;

/// <summary>The scene's end sequence: a rainbow of tiles whose walls grow harder ever faster, and the boss behind them.</summary>
internal static class EndSequenceObject
{
    private static readonly Vector3 TileSize = new(8.6f, 0.8f, 5);

    /// <summary>
    /// Each row is about half as hard again as the one before. A gang with one good gate behind it stops near the middle; the last rows
    /// take the best guns and a strong body.
    /// </summary>
    private static readonly WallRule[] Walls =
    [
        new(1, i_Health: 2, i_Reward: 5),
        new(2, i_Health: 3, i_Reward: 5),
        new(3, i_Health: 5, i_Reward: 10),
        new(4, i_Health: 9, i_Reward: 10),
        new(5, i_Health: 15, i_Reward: 10),
        new(6, i_Health: 22, i_Reward: 10),
        new(7, i_Health: 30, i_Reward: 10),
        new(8, i_Health: 42, i_Reward: 15),
        new(9, i_Health: 60, i_Reward: 15),
        new(10, i_Health: 85, i_Reward: 20),
        new(11, i_Health: 130, i_Reward: 30),
        new(12, i_Health: 220, i_Reward: 50),
    ];

    /// <summary>A slab of size 1 whose top lies at the origin and which reaches forwards from it, between two kerbs.</summary>
    private static Mesh Slab => field ??= new MeshBuilder()
        .Box(0.93f, 1, 0.96f).At(0, -0.5f, 0.52f)
        .Paint(Color.Hex(0xE0E0E0)).Box(0.93f, 1, 0.04f).At(0, -0.5f, 0.02f)
        .Box(0.035f, 1.35f, 1).At(0.4825f, -0.325f, 0.5f).Mirrored()
        .Build();

    public static void Build(SceneObject parent)
    {
        var root = parent.AddChild("End Sequence");
        root.Add(new EndSequenceBuilder
        {
            m_TilesHolder = root.AddChild("Tiles"),
            m_TileTemplate = new Template("End Tile", BuildTile),
            m_TileSize = TileSize,
            m_TilesColorsGradient = new Gradient(Palette.Mint, Palette.Cyan, Palette.Violet, Palette.Magenta, Palette.Pink, Palette.Orange),
            m_StretchColor = true,
            m_MultipliersValues = new Vector2(1, 5),
            m_WallsHolder = root.AddChild("Walls"),
            m_WallTemplate = RewardWalls.Group,
            m_HealthValues = new Vector2(Walls[0].Health, Walls[^1].Health),
            m_WallsRules = Walls,
            m_CurrentTilesCount = Walls.Length,
        });
        root.Add<EndSequenceBossProvider>();
        root.Add(new EndSequenceV4 { m_Confetti = [AddConfetti(root, -1), AddConfetti(root, 1)] });

        var wind = parent.AddChild("End Sequence Wind");
        wind.Add(Sparks.Streaks(0, speed: 50, length: 4).From(EmitterShape.Box(new Vector3(4, 8, 12), Vector3.Right))
            .With(streaks => (streaks.Loops, streaks.Rate, streaks.Drag, streaks.Proportions) = (true, 60, 0, new Vector3(0.03f, 1, 1))));
        wind.Add<EndSequenceWindVFXPlayer>();
    }

    private static ParticleEmitter AddConfetti(SceneObject root, int side) =>
        root.AddChild("Confetti", new Vector3(side * TileSize.X / 2, 0, Walls.Length * TileSize.Z)).Add(Sparks.Confetti(80));

    private static void BuildTile(SceneObject root)
    {
        var avatar = root.AddMesh("Avatar", Slab, Props.RoadPaint, castsShadow: false).Owner;
        foreach (var layer in (int[])[PhysicsLayers.Default, PhysicsLayers.Ground])
        {
            // One surface for the runner's body to touch, and one for ragdolls and debris to land on.
            var surface = avatar.AddChild("Surface");
            (surface.Tag, surface.Layer) = (Tags.EndSequenceTile, layer);
            surface.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0.5f), Size = Vector3.One });
        }

        var text = root.AddChild("Multiplier", Vector3.Up * 0.02f);
        text.LocalEuler = new Vector3(90, 0, 0);
        text.Add(Widgets.Lettering("", 2));
        root.Add(new EndSequenceTile { m_Avatar = avatar });
    }
}
