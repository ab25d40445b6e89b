using System.Diagnostics.CodeAnalysis;

namespace Ringleader.Engine;

/// <summary>Tells a live object from a missing or destroyed one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
