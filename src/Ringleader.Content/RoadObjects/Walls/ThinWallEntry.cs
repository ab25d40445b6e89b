namespace Ringleader.Content;

/// <summary>A wall one lane wide that breaks at the runner's first touch.</summary>
internal abstract record ThinWallEntry : RoadEntry
{
    protected const float Width = 2.6f;
    protected const float Height = 2.4f;

    internal override IEnumerable<string> Check(RoadPlan road) => CheckWidth(road, Width);

    internal override void Build(RoadSite road)
    {
        // The head detector takes the wall's local x for its lane, so the parent stays on the centre line.
        var wall = road.Place("Wall", At, 0, Y).AddChild(LevelCheck.KindOf(GetType())!, new Vector3(X, road.SurfaceHeight(At, X), 0));
        wall.Add(Props.StandingBox(Width, Height, 0.4f, trigger: true));
        Build(wall);
    }

    /// <summary>Says what the wall costs. It goes with the part that it is put on.</summary>
    protected static SceneObject AddPrice(SceneObject part, int damage, Vector3 at) =>
        part.AddSign("Price", damage > 0 ? $"-{damage}" : "", 1.1f, at, Width - 0.4f).Owner;

    /// <inheritdoc cref="Crash"/>
    protected static void AddCrash(SceneObject part, Color color, string? onTouchOf = null)
    {
        var chips = Sparks.Chips(18, 10, 0.24f).Tinted(color).From(EmitterShape.Cone(75, 0.8f) with { Axis = new Vector3(0, 0.6f, 1) });
        part.Add(new Crash(part.AddChild("Chips", Vector3.Up * (Height / 2)).Add(chips), onTouchOf));
    }

    protected abstract void Build(SceneObject wall);
}
