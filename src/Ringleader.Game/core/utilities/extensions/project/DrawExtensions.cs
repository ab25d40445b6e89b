/*
 * Draws three debug lines through a point, one along each axis, reaching out by the scale to both
 * sides.
 */
namespace _Project_Specific_Folder.Scripts.Utilities.Extensions;

public static class DrawExtensions
{
    /// <summary>A debug cross.</summary>
    public static void DrawPoint(this Vector3 pos, Color col, float scale, float time)
    {
        foreach (Vector3 axis in (Vector3[])[Vector3.Up, Vector3.Right, Vector3.Forward])
            Debug.DrawLine(pos + axis * scale, pos - axis * scale, col, time);
    }
}
