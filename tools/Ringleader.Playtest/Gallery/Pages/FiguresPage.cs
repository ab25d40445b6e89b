/*
 * Builds figures on the studio's stand and has them shot as models. Bodies get one picture each
 * with two copies; motions get one picture each with six figures, all from the first body
 * template, frozen at successive times.
 */
using Ringleader.Content;

namespace Ringleader.Playtest;

/// <summary>Every body from the front and from behind, and every motion as a row of its poses.</summary>
internal sealed class FiguresPage : IGalleryPage
{
    private const int Columns = 3;
    private const int PosesOfAMotion = 6;
    private static readonly Vector3 CellSize = new(1.7f, 2.6f, 0);

    public void Take(Studio studio)
    {
        foreach (var body in Bodies.Templates)
        {
            studio.ShootModel(body.Name, stand =>
            {
                // The yaws are 210 degrees apart, so one copy shows its front and the other its
                // back.
                foreach (var (x, yaw) in new[] { (0.55f, -15), (-0.55f, 195) })
                    body.Create(stand.Position + Vector3.Right * x, Quaternion.Euler(0, yaw, 0), stand);
            }, yaw: 180);
        }

        // States that share a clip give one picture, named after the first of them.
        foreach (var state in FigureMotions.Hero.States.ToArray().DistinctBy(state => state.Clip))
            studio.ShootModel(state.Name, stand => AddPoses(stand, state), yaw: 180, seconds: 0);
    }

    private static void AddPoses(SceneObject stand, MotionState state)
    {
        var seconds = (state.Mix?.Clip ?? state.Clip).Seconds;
        for (var i = 0; i < PosesOfAMotion; i++)
        {
            // Three columns by two rows: i = 4 gives (-1, 0), which is the second column of the
            // lower row.
            var cell = new Vector3(-(i % Columns), 1 - i / Columns, 0) * CellSize;
            var player = Bodies.Templates[0].Create(stand.Position + cell, Quaternion.Euler(0, -40, 0), stand).Get<MotionPlayer>();
            player.SetParameter(PlayerAnimations.k_Run, 1);
            player.Play(state.Name);
            // The last pose falls at 5 / 5.5, about 91% of the clip, and not at its end, where a
            // looping motion is back at its first pose.
            player.Advance(seconds * i / (PosesOfAMotion - 0.5f));
        }
    }
}
