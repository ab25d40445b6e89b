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
            var subject = entries.FirstOrDefault(entry => entry is not (RingsEntry or HintEntry) && !met.Contains(entry.GetType()))
                ?? entries[entries.Count / 3];
            met.UnionWith(entries.Select(entry => entry.GetType()));

            game.StartRun();
            new GoodPlayer(game).PlayTo(subject.At - SeenFrom);
            studio.Shoot($"{index + 1:00} {level.Name}");
        }
    }
}
