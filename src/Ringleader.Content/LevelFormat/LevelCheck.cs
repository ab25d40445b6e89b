/*
 * Gathers the broken rules of a level as texts, which LevelFiles joins into one exception. The
 * shapes are checked first, and only when they pass is a LevelPlan laid out to give the entries
 * real roads to be measured against. Each entry then goes through the general rules before its own
 * Check.
 */
using System.Reflection;

namespace Ringleader.Content;

/// <summary>The rules that the game relies on a level to keep. Each problem names the entry and gives the reason.</summary>
internal static class LevelCheck
{
    /// <summary>The end of the collecting road, where the runner stops for the gang.</summary>
    private const float RunOut = 8;

    private const float ShortestStretch = 4;
    private const float LongestStretch = 2000;
    private const float SteepestSlope = 30;
    private const float TightestRadius = 14;

    public static List<string> Problems(LevelDefinition level)
    {
        // Has to stop here on a problem, because the code below reads the last stretch and the
        // turns, which would throw on an empty shape or a null stretch.
        List<string> problems = [.. ShapeProblems("collect", level.Collect), .. ShapeProblems("shoot", level.Shoot)];
        if (problems.Count > 0)
            return problems;

        // Whole circles cancel out, so turns of 270 and 90 pass as a heading of 0.
        var heading = Maths.DeltaAngle(0, level.Collect.Shape.Concat(level.Shoot.Shape).Sum(stretch => stretch.Turn));
        if (MathF.Abs(heading) > 0.01f)
            problems.Add($"shoot.shape: the road must end heading as the level began, but the turns add up to {heading}");
        if (level.Shoot.Shape[^1] is not { Turn: 0, Slope: 0 })
            problems.Add("shoot.shape: the last stretch must be straight and level");

        var plan = new LevelPlan(level);
        problems.AddRange(EntryProblems(plan.Collecting, RunOut).Select(problem => $"collect.{problem}"));
        problems.AddRange(EntryProblems(plan.Shooting, 0).Select(problem => $"shoot.{problem}"));
        return problems;
    }

    /// <param name="keptClear">How much of the road's end nothing may stand on.</param>
    public static IEnumerable<string> EntryProblems(RoadPlan road, float keptClear) =>
        road.Entries.SelectMany((entry, index) => entry is null
            ? [$"entries[{index}]: is null"]
            : Problems(entry, road, road.Length - keptClear)
                .Select(problem => $"entries[{index}] ({KindOf(entry.GetType())} at {entry.At}): {problem}"));

    /// <summary>
    /// Null for a class without the attribute, which LevelFiles then leaves out of the kinds it can
    /// read.
    /// </summary>
    public static string? KindOf(Type entry) => entry.GetCustomAttribute<EntryKindAttribute>()?.Name;

    /// <summary>
    /// Returns at the first general rule that fails, so an entry's own Check runs only once it is
    /// known to lie on a suitable road.
    /// </summary>
    private static IEnumerable<string> Problems(RoadEntry entry, RoadPlan road, float usable)
    {
        if ((entry.Roads & road.Type) == 0)
            return [$"cannot stand on a road of type {road.Type}"];
        // On a collecting road of 100, usable is 92, so an entry with an extent of 8 may start no
        // later than 84. The small slack absorbs rounding.
        if (entry.At < 0 || entry.At + entry.Extent > usable + 0.01f)
            return [$"reaches to {entry.At + entry.Extent:0.#}, off a road that can be used from 0 to {usable:0.#}"];
        if (MathF.Abs(entry.X) > road.Reach)
            return [$"x is {entry.X}, off a road that can be used up to {road.Reach} to either side"];

        return entry.Check(road);
    }

    private static IEnumerable<string> ShapeProblems(string name, RoadDefinition road)
    {
        if (road.Shape.Count == 0)
            yield return $"{name}.shape: needs at least one stretch";

        foreach (var (index, stretch) in road.Shape.Index())
        {
            // A null stretch fails this pattern too, so the branches below can read it. The last
            // one compares arc lengths: a turn of 90 degrees at radius 14 needs a length of about
            // 22.
            if (stretch is not { Length: >= ShortestStretch and <= LongestStretch })
                yield return $"{name}.shape[{index}]: the length must be from {ShortestStretch} to {LongestStretch}";
            else if (MathF.Abs(stretch.Slope) > SteepestSlope)
                yield return $"{name}.shape[{index}]: is steeper than {SteepestSlope} degrees";
            else if (MathF.Abs(stretch.Turn) * Maths.DegreesToRadians * TightestRadius > stretch.Length)
                yield return $"{name}.shape[{index}]: turns tighter than a radius of {TightestRadius}";
        }
    }
}
