/*
 * Wraps the tries' results as the single object the verb returns.
 */
namespace Ringleader.Playtest;

internal sealed record TriesResult(List<LevelResult> Tries);
