/*
 * Assembles the object tree under one inactive root named Game and activates that root as the last
 * step. Managers come first, then the surroundings and the player, whose reference is passed on to
 * the provider, the cameras and the levels. GameBoot must have registered the configuration
 * beforehand, because code called from here reads it through GameConfig.Instance.
 */
using CodeBase.Services.AssetsProvider;

namespace Ringleader.Content;

/// <summary>The one scene. It is put together inactive, and then wakes all at once in execution order.</summary>
internal static class GameScene
{
    public static void Build(IReadOnlyList<LevelDefinition> levels)
    {
        var root = new SceneObject("Game", active: false);
        BuildManagers(root.AddChild("Managers"));
        Themes.Build(root);
        SoundBank.Build(root);

        var player = RunnerObject.Build(root);
        root.AddChild("Player Provider").Add(new PlayerProvider { m_CharPlayer = player });
        GameCameras.Build(root, player, GangObject.Build(root));
        EndSequenceObject.Build(root);
        LevelsObject.Build(root, levels, player);

        ShopObjects.Build(root);
        GameInterface.Build(root);
        TutorialPanels.Build(root);
        SaveNotice.Build(root);
        // The canvases are looked up in the tree as it has been built so far, so a screen added
        // after this line would be missed by the debug panel's hiding.
        DevTools.Build(root, root.FindAllInChildren<Canvas>());
        root.SetActive(true);
    }

    private static void BuildManagers(SceneObject managers)
    {
        var hub = managers.Add<Managers>();
        Add<CultureInfoManager>();
        Add<MainThreadDispatcher>();
        Add<StorageManager>();
        Add<SaveLoadService>();
        Add<PersistentProgress>();
        Add<RemoteSettingsManager>().FirebaseRemoteConfig.IsTestSuiteEnabled =
            new(nameof(FirebaseRemoteConfig.IsTestSuiteEnabled), World.Current.Host.IsDevelopment);
        // Set while the root is still inactive, so the definitions are in place before the pool
        // manager wakes.
        Add<PoolManager>().PoolItemsDefinition = PoolTemplates.Definitions();
        Add<InputManager>();
        Add<GameManager>();
        Add<GameStateMachine>();
        Add<MenuManager>();
        Add<TimeManager>();
        Add<HapticManager>();
        Add<VFXPlayer>();
        Add<AssetsProvider>();
        Add<GameFactory>();
        Add<RoutineRunner>();
        Add<DistantDoze>();
        Add<CollectorHold>();
        // Throws InvalidDataException when config/Services.json is missing or faulty; GameBoot
        // then disposes of the world.
        OutsideFeatures.Build(managers, ConfigFiles.Read<ServiceSettings>("Services"));
        hub.Reset();

        // Gives the component a child object of its own, named after its type, and returns it so
        // that the caller can set its members in the same statement.
        T Add<T>() where T : Component, new() => managers.AddChild(typeof(T).Name).Add<T>();
    }
}
