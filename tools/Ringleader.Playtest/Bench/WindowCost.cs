using System.Diagnostics;

namespace Ringleader.Playtest;

/// <summary>What the frames of a level cost when they are drawn too.</summary>
internal sealed class WindowCost(Viewer viewer)
{
    /// <summary>An empty frame is drawn this often among the real ones, so that both feel the same load on the machine.</summary>
    private const int FramesPerEmptyFrame = 10;

    private readonly Samples _frameMs = new(), _emptyFrameMs = new(), _drawCalls = new(), _triangles = new();

    /// <param name="frameStart">The timestamp from before the world's step.</param>
    public void Show(World world, long frameStart)
    {
        viewer.Show(world);
        _frameMs.AddTimeSince(frameStart);
        _drawCalls.Add(viewer.Cost.DrawCalls);
        _triangles.Add(viewer.Cost.Triangles);
        if (_frameMs.Count % FramesPerEmptyFrame != 1)
            return;

        var emptyStart = Stopwatch.GetTimestamp();
        viewer.Show(null);
        _emptyFrameMs.AddTimeSince(emptyStart);
    }

    public void AddTo(Dictionary<string, double> figures)
    {
        figures["frameMsMedian"] = _frameMs.Median;
        figures["frameMsP99"] = _frameMs.Percentile(99);
        figures["emptyFrameMs"] = _emptyFrameMs.Median;
        figures["drawCalls"] = _drawCalls.Max;
        figures["trianglesMedian"] = _triangles.Median;
        figures["peakRssMb"] = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
    }
}
