namespace Ringleader.Playtest;

/// <summary>Each kind of road as the runner comes up to it and while it is on it, and the tutorials.</summary>
internal sealed class RoadsPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        Ride<RampEntry>(studio, "ramp", -7, 12);
        Ride<SplitterEntry>(studio, "splitter", -5);
        Ride<ZipLineEntry>(studio, "zip-line", -8, 28);
        Ride<BonusRoadEntry>(studio, "bonus road", -7, 5, 28);
        Ride<TubeEntry>(studio, "tube", -7, 36);
        Ride<RaisedFloorEntry>(studio, "raised floor", -12, 30);
        Ride<WallsTutorialEntry>(studio, "walls tutorial", 1.5f);
        Ride<EnemyEntry>(studio, "enemy hints", -9);

        studio.Boot(1).StartRun();
        studio.Game.StepSeconds(0.8f);
        studio.Shoot("controls tutorial");
        studio.Boot(2).StepSeconds(5);
        studio.Shoot("upgrades tutorial");
    }

    /// <summary>Plays the first level that has such an entry, and takes a picture at each distance from it.</summary>
    private static void Ride<T>(Studio studio, string name, params float[] distances) where T : RoadEntry
    {
        var (index, level) = LevelFiles.All.Index().First(level => level.Item.Collect.Entries.OfType<T>().Any());
        var player = new GoodPlayer(studio.Boot(index + 1));
        studio.Game.StartRun();
        foreach (var (shot, distance) in distances.Index())
        {
            player.PlayTo(level.Collect.Entries.OfType<T>().First().At + distance);
            studio.Shoot($"{name} {shot + 1}");
        }
    }
}
