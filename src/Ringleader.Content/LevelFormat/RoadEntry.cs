namespace Ringleader.Content;

/// <summary>One line of a level file: something on a road, which knows how to check and to build itself.</summary>
public abstract record RoadEntry
{
    /// <summary>Every road on which the runner may be steered.</summary>
    protected const eRoads RunnerRoads = eRoads.CollectingArea | eRoads.BonusRoad | eRoads.Tube | eRoads.SecondFloor;

    /// <summary>The distance from the start of its road.</summary>
    public required float At { get; init; }

    /// <summary>The offset from the centre line; to the right when positive.</summary>
    public float X { get; init; }

    /// <summary>The height above the road's surface.</summary>
    public float Y { get; init; }

    /// <summary>The kinds of road that it may stand on.</summary>
    internal virtual eRoads Roads => RunnerRoads;

    /// <summary>How much road it takes beyond <see cref="At"/>.</summary>
    internal virtual float Extent => 0;

    /// <summary>What it cuts out of the road's deck.</summary>
    internal virtual RoadHole? Hole => null;

    /// <summary>How far it raises the surface for whatever else stands at that place.</summary>
    internal virtual float RaiseAt(float at, float x) => 0;

    /// <summary>A reason for each rule of its own that it breaks. That it lies on its road, of the right kind, is checked for it.</summary>
    internal virtual IEnumerable<string> Check(RoadPlan road) => [];

    /// <summary>Called once, under an inactive root: nothing wakes until the whole level stands.</summary>
    internal abstract void Build(RoadSite road);

    /// <summary>The problem, if any, of something this wide that is centred on <see cref="X"/>.</summary>
    private protected IEnumerable<string> CheckWidth(RoadPlan road, float width) =>
        MathF.Abs(X) + width / 2 > road.HalfWidth + 0.01f ? [$"is {width} wide, and at x {X} sticks out over the edge of its road"] : [];
}
