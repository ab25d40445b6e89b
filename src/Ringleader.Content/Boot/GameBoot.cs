namespace Ringleader.Content;

/// <summary>Starts the game on a host. The caller steps the world, and disposes of it before starting another.</summary>
public static class GameBoot
{
    /// <summary>Twice the real pull, so that toys fall like toys.</summary>
    private static readonly Vector3 Gravity = new(0, -20, 0);

    /// <param name="levels">The level files by default.</param>
    /// <param name="prepare">Runs with the configuration read and before the scene is built: the place to put in other outside services.</param>
    /// <exception cref="InvalidDataException">A level or configuration file is faulty; the message can be shown as it is.</exception>
    public static World Start(IHost host, int seed, IReadOnlyList<LevelDefinition>? levels = null, Action<World>? prepare = null)
    {
        var world = new World(host, seed);
        try
        {
            world.Errors.NotesEnabled = host.IsDevelopment;
            PhysicsLayers.Apply(Physics.Current.Layers);
            Physics.Current.Gravity = Gravity;
            AssetCatalogue.Register(Assets.Current);
            Assets.Current.Add(nameof(GameSettings), ConfigFiles.Read<GameSettings>(nameof(GameSettings)));
            Assets.Current.Add(nameof(GameConfig), ConfigFiles.ReadGameConfig());
            prepare?.Invoke(world);
            GameScene.Build(levels ?? LevelFiles.All);
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }
}
