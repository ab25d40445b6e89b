namespace Ringleader.Content;

/// <summary>A crane that steals a layer from a runner on its half of the road.</summary>
[EntryKind("crane")]
internal sealed record CraneEntry : RoadEntry
{
    public CraneSide Side { get; init; }

    /// <summary>Warns of the hook in words.</summary>
    public bool Hint { get; init; }

    internal override eRoads Roads => RunnerRoads & ~eRoads.Tube;

    internal override void Build(RoadSite road)
    {
        var isRight = Side == CraneSide.Right;
        road.Row(ePoolType.Crane, At, X, Y).m_IsRightSide = isRight;
        if (!Hint)
            return;

        var hint = road.Place("Crane hint", At - 1, X + (isRight ? 1 : -1) * CraneObject.HookOffset, Y + 1.1f);
        hint.Add(Widgets.Lettering("AVOID!", 0.9f, Palette.Bad));
        hint.Add(new CraneTutorialText { m_BlinkBrightness = 2 });
        OncePassed.Shrink(hint);
    }
}
