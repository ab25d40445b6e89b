namespace Ringleader.Tests;

/// <summary>Games that are a few steps from the gang.</summary>
internal static class GangScene
{
    public const float CollectingRoadLength = 12;

    public static TestGame WithLayers(int layers, params IReadOnlyList<RoadEntry> shoot) =>
        WithLayers(layers, TestGame.Straight([], shoot, CollectingRoadLength));

    /// <summary>The runner has exactly that many, whatever a level starts it with.</summary>
    public static TestGame WithLayers(int layers, LevelDefinition level)
    {
        var game = TestGame.On(level);
        game.Runner.LayersArranger.ClearAll();
        game.Runner.Health.Set(0);
        game.GiveLayers(layers);
        return game;
    }

    public static IReadOnlyList<SceneObject> Out(ePoolType type) => PoolManager.Instance.ActiveObjects[type].List;
}
