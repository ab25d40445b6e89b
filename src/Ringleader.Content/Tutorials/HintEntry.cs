namespace Ringleader.Content;

/// <summary>A few words that float over the road and fade in as the runner nears them.</summary>
[EntryKind("hint")]
internal sealed record HintEntry : RoadEntry
{
    private const float Height = 4.2f;

    public required string Text { get; init; }

    internal override IEnumerable<string> Check(RoadPlan road) =>
        road.Path.AtDistance(At).Forward.Z < 0.7f ? ["a hint faces the way the level began, so the road must head that way too"] : [];

    internal override void Build(RoadSite road)
    {
        var hint = road.Place("Hint", At, X, Y + Height);
        hint.Add(Widgets.Lettering(Text, 0.75f, Palette.Yellow)).Size = new Vector2(5, 0);
        hint.Add<TutorialText>();
        OncePassed.Shrink(hint);
    }
}
