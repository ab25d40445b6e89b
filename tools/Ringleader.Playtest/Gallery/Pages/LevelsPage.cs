namespace Ringleader.Playtest;

/// <summary>A picture of each level in play, just before the thing that it is about.</summary>
internal sealed class LevelsPage : IGalleryPage
{
    private const float SeenFrom = 11;
    private const int LevelsPerTheme = 3;
    private const int Themes = 6;

    public void Take(Studio studio)
    {
        HashSet<Type> met = [];
        foreach (var (index, level) in LevelFiles.All.Index())
        {
            var save = Saves.AtLevel(index + 1);
            save.SetInt(nameof(StorageManager.LastTheme), index / LevelsPerTheme % Themes);
            var game = studio.Boot(new HeadlessHost { Preferences = save });
            var entries = level.Collect.Entries;
            var features = entries.Where(entry => entry is not (RingsEntry or HintEntry or CoinEntry)).ToList();
            var subject = features.Find(entry => !met.Contains(entry.GetType())) ?? Typical(features);
            met.UnionWith(entries.Select(entry => entry.GetType()));

            game.StartRun();
            new GoodPlayer(game).PlayTo(subject.At - SeenFrom);
            studio.Shoot($"{index + 1:00} {level.Name}");
        }
    }

    /// <summary>For a level with nothing new: the middle one of the kind that it has most of.</summary>
    private static RoadEntry Typical(List<RoadEntry> features)
    {
        var commonest = features.GroupBy(entry => entry.GetType()).MaxBy(kind => kind.Count())!.ToList();
        return commonest[commonest.Count / 2];
    }
}
