namespace Ringleader.Playtest;

/// <summary>Finds the line across a grid of distances and offsets that leaves the runner with the most layers.</summary>
internal static class RoutePlanner
{
    private const float LaneWidth = 0.25f;
    private const int MostLanesAStep = 2;

    /// <summary>Makes a straight line better than a wavering one of the same worth, and an early move better than a late one.</summary>
    private const float MoveCost = 0.004f, DelayCost = 0.0002f;

    /// <summary>The offset to aim for next. The grid has a row for each unit of road, the first at <paramref name="from"/>.</summary>
    public static float NextOffset(List<Sighting> sightings, int from, float x, float halfWidth, float layers)
    {
        const int steps = (int)Lookout.Range;
        var middle = (int)(halfWidth / LaneWidth);
        var lanes = 2 * middle + 1;
        var rows = sightings
            .SelectMany(seen => Enumerable.Range(Maths.RoundToInt(seen.At) - from, 1 + (int)seen.Depth).Select(step => (step, seen)))
            .ToLookup(cell => cell.step, cell => cell.seen);

        // For each cell: the most layers with which it can be reached, and the lane that this line takes first.
        var best = new (float Layers, int FirstLane)?[steps + 1, lanes];
        Spread(0, LaneAt(x), layers, null);
        for (var step = 0; step < steps; step++)
        {
            for (var lane = 0; lane < lanes; lane++)
            {
                if (best[step, lane] is not var (after, firstLane))
                    continue;

                (float At, float? X)? landing = null;
                foreach (var seen in rows[step].Where(seen => seen.Lane.Contains(OffsetOf(lane))))
                {
                    // Nothing brings back a line that has ended.
                    after = after < Lookout.Fatal / 2 ? MathF.Min(after, seen.Effect(after)) : seen.Effect(after);
                    landing ??= seen.Landing;
                }

                if (landing is var (at, landingX))
                    Offer(Math.Clamp((int)at - from, step + 1, steps), landingX is { } to ? LaneAt(to) : lane, after, firstLane);
                else
                    Spread(step + 1, lane, after, firstLane);
            }
        }

        return OffsetOf(Enumerable.Range(0, lanes).Select(lane => best[steps, lane]).OfType<(float Layers, int FirstLane)>()
            .MaxBy(end => end.Layers).FirstLane);

        int LaneAt(float offset) => Math.Clamp(Maths.RoundToInt(offset / LaneWidth) + middle, 0, lanes - 1);

        float OffsetOf(int lane) => (lane - middle) * LaneWidth;

        void Spread(int step, int lane, float worth, int? firstLane)
        {
            for (var next = Math.Max(0, lane - MostLanesAStep); next <= Math.Min(lanes - 1, lane + MostLanesAStep); next++)
                Offer(step, next, worth - Math.Abs(next - lane) * (MoveCost + DelayCost * step), firstLane ?? next);
        }

        void Offer(int step, int lane, float worth, int firstLane)
        {
            if (best[step, lane] is not { } known || worth > known.Layers)
                best[step, lane] = (worth, firstLane);
        }
    }
}
