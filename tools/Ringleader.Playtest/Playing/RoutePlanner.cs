namespace Ringleader.Playtest;

/// <summary>Finds the line across a grid of distances and offsets that leaves the runner with the most layers.</summary>
internal static class RoutePlanner
{
    private const float LaneWidth = 0.25f;
    private const int MostLanesAStep = 2;

    /// <summary>Makes a straight line better than a wavering one of the same worth, and an early move better than a late one.</summary>
    private const float MoveCost = 0.004f, DelayCost = 0.0002f;

    /// <summary>The offset to aim for next. The grid has a row for each unit of road, the first at <paramref name="from"/>.</summary>
    /// <param name="ahead">The row of the best line whose offset is wanted, counted from the first; a later one is an aim that the
    /// runner will reach only after a while.</param>
    public static float NextOffset(List<Sighting> sightings, int from, float x, float halfWidth, float layers, int ahead = 0)
    {
        const int steps = (int)Lookout.Range;
        var middle = (int)(halfWidth / LaneWidth);
        var lanes = 2 * middle + 1;
        var rows = sightings
            .SelectMany(seen => Enumerable.Range(Maths.RoundToInt(seen.At) - from, 1 + (int)seen.Depth).Select(step => (step, seen)))
            .ToLookup(cell => cell.step, cell => cell.seen);

        // For each cell: the most layers with which it can be reached, and the lane that this line takes in the row wanted.
        var best = new (float Layers, int Aim)?[steps + 1, lanes];
        Spread(0, LaneAt(x), layers, null);
        for (var step = 0; step < steps; step++)
        {
            for (var lane = 0; lane < lanes; lane++)
            {
                if (best[step, lane] is not var (after, aim))
                    continue;

                (float At, float? X)? landing = null;
                foreach (var seen in rows[step].Where(seen => seen.Lane.Contains(OffsetOf(lane))))
                {
                    // Nothing brings back a line that has ended.
                    after = after < Lookout.Fatal / 2 ? MathF.Min(after, seen.Effect(after)) : seen.Effect(after);
                    landing ??= seen.Landing;
                }

                if (landing is var (at, landingX))
                {
                    var (down, downLane) = (Math.Clamp((int)at - from, step + 1, steps), landingX is { } to ? LaneAt(to) : lane);
                    Offer(down, downLane, after, step < ahead ? downLane : aim);
                }
                else
                {
                    Spread(step + 1, lane, after, aim);
                }
            }
        }

        return OffsetOf(Enumerable.Range(0, lanes).Select(lane => best[steps, lane]).OfType<(float Layers, int Aim)>()
            .MaxBy(end => end.Layers).Aim);

        int LaneAt(float offset) => Math.Clamp(Maths.RoundToInt(offset / LaneWidth) + middle, 0, lanes - 1);

        float OffsetOf(int lane) => (lane - middle) * LaneWidth;

        void Spread(int step, int lane, float worth, int? aim)
        {
            for (var next = Math.Max(0, lane - MostLanesAStep); next <= Math.Min(lanes - 1, lane + MostLanesAStep); next++)
                Offer(step, next, worth - Math.Abs(next - lane) * (MoveCost + DelayCost * step), aim is { } known && step > ahead ? known : next);
        }

        void Offer(int step, int lane, float worth, int aim)
        {
            if (best[step, lane] is not { } known || worth > known.Layers)
                best[step, lane] = (worth, aim);
        }
    }
}
