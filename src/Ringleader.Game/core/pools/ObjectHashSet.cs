/*
 * Wraps a set of scene objects so it can be a dictionary's value.
 */
namespace VelmoraSDKSlim;

public sealed class ObjectHashSet
{
    public HashSet<SceneObject> HashSet = [];
}
