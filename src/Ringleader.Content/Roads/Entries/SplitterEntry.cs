namespace Ringleader.Content;

/// <summary>A low wall that holds the runner to the lane it has chosen. It is laid in short pieces, so it follows turns.</summary>
[EntryKind("splitter")]
internal sealed record SplitterEntry : RoadEntry
{
    private const float PieceLength = 4;

    /// <summary>Keeps the outside of a turn from opening a gap between two pieces.</summary>
    private const float Overlap = 0.4f;

    private const float Width = 0.6f;
    private const float Height = 0.95f;

    private static readonly Material Paint = new();

    // One unit wide and long, since a splitter's scale is its size.
    private static readonly Lazy<Mesh> Piece = new(() =>
    {
        const float stripe = 0.25f;
        Vector2[] half = [new(0.5f, 0), new(0.5f, 0.2f), new(0.34f, 0.4f), new(0.34f, Height - 0.08f), new(0.2f, Height)];
        Vector2[] section = [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        return new MeshBuilder()
            .Paint(Palette.Orange).Extrude(section, stripe).At(0, 0, -1.5f * stripe).Repeated(2, Vector3.Forward * 2 * stripe)
            .Paint(Palette.Yellow.Lighter(0.6f)).Extrude(section, stripe).Scaled(0.96f, 0.99f, 1).At(0, 0, -0.5f * stripe)
            .Repeated(2, Vector3.Forward * 2 * stripe)
            .Build();
    });

    public static Template Template { get; } = new("Splitter", root =>
    {
        root.LocalScale = new Vector3(Width, 1, 1);
        root.AddMesh("Model", Piece.Value, Paint);
        root.Add<Obs_Splitter>();
    });

    public float Length { get; init; } = 20;

    internal override eRoads Roads => eRoads.CollectingArea;
    internal override float Extent => Length;

    internal override IEnumerable<string> Check(RoadPlan road) => Length < 1 ? ["must be at least 1 long"] : [];

    internal override void Build(RoadSite road)
    {
        var pieces = (int)MathF.Ceiling(Length / PieceLength);
        var spacing = Length / pieces;
        road.Row(ePoolType.WallSplitter, At + spacing / 2, X, Y, pieces, spacing).m_Length = spacing + Overlap;
    }
}
