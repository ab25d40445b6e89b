namespace Ringleader.Tests;

/// <summary>Games that are a few steps from the gang.</summary>
internal static class GangScene
{
    public const float CollectingRoadLength = 12;

    public static TestGame WithLayers(int layers, params IReadOnlyList<RoadEntry> shoot) =>
        TestGame.On(TestGame.Straight([], shoot, CollectingRoadLength), layers);

    public static IReadOnlyList<SceneObject> Out(ePoolType type) => PoolManager.Instance.ActiveObjects[type].List;
}
