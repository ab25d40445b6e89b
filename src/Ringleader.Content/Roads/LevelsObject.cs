namespace Ringleader.Content;

/// <summary>The level manager with a child for every level, each of them empty until it is first played.</summary>
internal static class LevelsObject
{
    public static LevelManager Build(SceneObject parent, IReadOnlyList<LevelDefinition> levels, Char_Player player)
    {
        var root = parent.AddChild("Levels");
        foreach (var definition in levels)
        {
            var level = root.AddChild(definition.Name, active: false);
            level.Add<Level>().Validate();
            level.Add(new LevelBuilder(definition));
        }

        return root.Add(new LevelManager { Player = player, Levels = root.FindAllInChildren<Level>(includeInactive: true) });
    }
}
