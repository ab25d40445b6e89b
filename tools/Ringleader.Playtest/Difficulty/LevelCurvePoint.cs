using System.Text.Json.Serialization;

namespace Ringleader.Playtest;

/// <summary>How a person fares at one level.</summary>
/// <param name="Won">The share of tries won.</param>
/// <param name="Rings">The mean of the layers carried to the gang, 0 for a try lost before it.</param>
/// <param name="Members">The mean of the members recruited.</param>
/// <param name="Stuck">Tries in which the game went on for ever; the curve is no measure while there are any.</param>
internal sealed record LevelCurvePoint(int Level, double Won, double Rings, double Members, [property: JsonIgnore] int Stuck)
{
    /// <summary>The share won as a whole percentage, written the same in every language.</summary>
    [JsonIgnore]
    public string WonInHundred => $"{Math.Round(100 * Won):0}%";

    public static LevelCurvePoint Of(int level, IReadOnlyList<LevelResult> tries) => new(
        level,
        Math.Round(tries.Count(attempt => attempt.Outcome == LevelResult.Won) / (double)tries.Count, 3),
        Math.Round(tries.Average(attempt => attempt.LayersAtGang), 1),
        Math.Round(tries.Average(attempt => attempt.Members), 2),
        tries.Count(attempt => attempt.Outcome == LevelResult.Stuck));
}
