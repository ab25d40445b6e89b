namespace Ringleader.Content;

/// <summary>A road under construction, on which entries place their objects by distance and offset.</summary>
internal sealed class RoadSite
{
    /// <param name="info">Gets the plan's type; how far the road may be steered on is for the caller to say.</param>
    public RoadSite(Level level, SceneObject parent, RoadPlan plan, RoadInfo info)
    {
        (Level, Plan) = (level, plan);
        Owner = parent.AddChild(plan.Type.ToString());
        Spline = Owner.Add(new Spline { Path = plan.Path });
        Info = Owner.Add(info);
        info.m_Type = plan.Type;
    }

    public Level Level { get; }
    public RoadPlan Plan { get; }
    public SceneObject Owner { get; }
    public Spline Spline { get; }
    public RoadInfo Info { get; }

    /// <summary>A new child of the road that stands on its surface and faces along it.</summary>
    public SceneObject Place(string name, float at, float x = 0, float y = 0)
    {
        var sample = Spline.AtDistance(at);
        var placed = Owner.AddChild(name);
        placed.Place(sample.Beside(x, y + SurfaceHeight(at, x)), sample.Rotation);
        return placed;
    }

    /// <summary>A row that takes its items from a pool on every attempt. Set the item's own fields on the result.</summary>
    public SplineSpawnGroup Row(ePoolType item, float at, float x = 0, float y = 0, int count = 1, float spacing = 0)
    {
        var row = Owner.AddChild($"{item} row");
        row.Add<SplineEditorPlacer>().PlaceAt(Spline.AtDistance(at), x, y + SurfaceHeight(at, x));
        return row.Add(new SplineSpawnGroup { m_ItemType = item, m_Count = count, m_Spacing = spacing });
    }

    /// <summary>How far the surface lies above the road's line: on a ramp, or up the side of a tube.</summary>
    public float SurfaceHeight(float at, float x) => Plan.RaiseAt(at, x) + (Plan.Type == eRoads.Tube ? TubeProfile.HeightAt(x) : 0);

    public void BuildEntries()
    {
        foreach (var entry in Plan.Entries)
            entry.Build(this);
    }
}
