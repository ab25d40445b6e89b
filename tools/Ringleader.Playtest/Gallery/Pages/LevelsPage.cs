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
        List<Type> pictured = [];
        foreach (var (index, level) in LevelFiles.All.Index())
        {
            var save = Saves.AtLevel(index + 1);
            save.SetInt(nameof(StorageManager.LastTheme), index / LevelsPerTheme % Themes);
            var game = studio.Boot(new HeadlessHost { Preferences = save });
            var entries = level.Collect.Entries;
            var features = entries.Where(entry => entry is not (RingsEntry or HintEntry or CoinEntry)).ToList();
            var subject = features.Find(entry => !met.Contains(entry.GetType())) ?? Typical(features, pictured);
            pictured.Add(subject.GetType());
            met.UnionWith(entries.Select(entry => entry.GetType()));

            game.StartRun();
            new GoodPlayer(game).PlayTo(subject.At - SeenFrom);
            studio.Shoot($"{index + 1:00} {level.Name}");
        }
    }

    /// <summary>For a level with nothing new: the middle one of a kind that it has much of, and that is seldom pictured.</summary>
    private static RoadEntry Typical(List<RoadEntry> features, List<Type> pictured)
    {
        var commonest = features.GroupBy(entry => entry.GetType())
            .MaxBy(kind => kind.Count() / MathF.Pow(1 + pictured.Count(type => type == kind.Key), 2))!.ToList();
        return commonest[commonest.Count / 2];
    }
}
