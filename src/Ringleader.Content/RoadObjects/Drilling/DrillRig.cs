/*
 * Equips the runner with the drill and the wall detector, and with a child that holds a looping
 * emitter of yellow streaks, aimed backwards, next to the component that plays it.
 */
namespace Ringleader.Content;

/// <summary>What the runner needs to drill.</summary>
internal static class DrillRig
{
    public static void AddTo(SceneObject runner)
    {
        runner.Add(new LayersDrill { m_Length = 2.2f, m_InitialDiameter = 0.3f, m_MaxDiameter = 2 });
        runner.Add<PlayerDrillWallsDetector>();

        var tip = runner.AddChild("Drill tip");
        tip.Add(Sparks.Streaks(0, 8)
            .Tinted(Palette.Yellow)
            .From(new EmitterShape { Axis = Vector3.Back, Spread = (35, 65), Radius = 0.15f })
            .With(streaks => (streaks.Rate, streaks.Loops) = (60, true)));
        tip.Add<PlayerDrillVFXPlayer>();
    }
}
