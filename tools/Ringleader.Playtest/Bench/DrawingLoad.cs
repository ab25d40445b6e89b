/*
 * Finds the level with the most triangles in its mean picture, by playing each one under stress in
 * the same game. Pictures are composed and counted but not drawn, so no timing enters the result.
 */
namespace Ringleader.Playtest;

/// <summary>Weighs levels by the triangles in their pictures. It needs no window, and gives the same answer on a busy machine.</summary>
internal static class DrawingLoad
{
    private const int FramesBetweenPictures = 10;

    public static int HeaviestOf(Rig rig, int[] levels)
    {
        var game = StressRun.Boot(rig);
        return levels.MaxBy(level => MeanTriangles(game, level));
    }

    private static double MeanTriangles(GameRun game, int level)
    {
        var (run, triangles) = (new StressRun(game), new Samples());
        run.Load(level);
        run.Start();
        // The frame limit ends a run that never leaves the playing state. Frame 0 is sampled, so
        // even a very short run has a mean.
        for (var frame = 0; !StressRun.IsOver && frame < StressRun.MostFrames; frame++)
        {
            run.Prepare();
            game.World.Step();
            if (frame % FramesBetweenPictures == 0)
                triangles.Add(TrianglesIn(game.World.System<Drawing>().Compose()));
        }

        Console.Error.WriteLine($"Level {level}: {triangles.Mean:0} triangles a picture");
        return triangles.Mean;
    }

    private static int TrianglesIn(Picture picture) => Enumerable.Range(0, picture.ViewCount)
        .Select(picture.View)
        .Sum(view => TrianglesIn(view.ShadowCalls) + TrianglesIn(view.OpaqueCalls) + TrianglesIn(view.BlendedCalls));

    /// <summary>
    /// A span has no LINQ methods, hence the copy to an array.
    /// </summary>
    private static int TrianglesIn(ReadOnlySpan<DrawCall> calls) => calls.ToArray().Sum(call => call.Triangles);
}
