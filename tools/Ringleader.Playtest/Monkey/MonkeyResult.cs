namespace Ringleader.Playtest;

/// <param name="Stuck">A sensible player could not get back to the welcome screen from where the monkey left off.</param>
/// <param name="ObjectGrowth">Of the objects outside the pools, which keep as many as were ever needed at once.
/// Another gun or skin has another number of parts, so it may be a few dozen either way.</param>
internal sealed record MonkeyResult(int Errors, bool Stuck, int ObjectGrowth, double HeapGrowthMb);
