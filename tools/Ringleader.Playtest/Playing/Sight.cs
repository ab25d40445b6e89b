namespace Ringleader.Playtest;

/// <summary>What a player can see of the world: all of it, or only what the main camera's picture shows.</summary>
internal static class Sight
{
    public static readonly Func<Vector3, bool> Everything = _ => true;

    /// <summary>In front of the camera, nearer than the fog hides everything, and inside the picture.</summary>
    public static bool IsInPicture(Vector3 point)
    {
        var camera = CameraManager.Instance.MainCamera;
        var seen = camera.WorldToScreen(point);
        var picture = World.Current.Host.Display.Size;
        return seen.Z > camera.Near && seen.Z < camera.Atmosphere.FogEnd
            && seen.X >= 0 && seen.X <= picture.X && seen.Y >= 0 && seen.Y <= picture.Y;
    }
}
