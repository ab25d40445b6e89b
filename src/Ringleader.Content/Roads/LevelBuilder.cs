namespace Ringleader.Content;

/// <summary>Builds the roads of its level, and all that stands on them, when the level first becomes active.</summary>
internal sealed class LevelBuilder(LevelDefinition definition) : Component
{
    protected override void OnCreated()
    {
        var level = Get<Level>();
        var plan = new LevelPlan(definition);
        var root = Owner.AddChild("Roads", active: false);

        // The order of these is the order in which they are run. Side roads add themselves after the collecting road.
        StartApron.Build(root);
        Lay(plan.Collecting);
        GangArea.Build(Lay(plan.GangArea));
        Lay(plan.Shooting);

        Towers.Line(root, [.. root.FindAllInChildren<Spline>().Where(IsRoute).Select(spline => spline.Path)]);
        level.FixSpawnGroups();
        root.SetActive(true);

        static bool IsRoute(Spline spline) => spline.Find<RoadInfo>() is not null || spline.Find<HangSplineInfo>() is not null;

        RoadSite Lay(RoadPlan road)
        {
            var site = new RoadSite(level, root, road, new RoadInfo { m_HalfWidth = GameConfig.Instance.Player.SideClamp });
            RoadDeck.Lay(site.Spline, road, DeckStyle.Main);
            site.BuildEntries();
            return site;
        }
    }
}
