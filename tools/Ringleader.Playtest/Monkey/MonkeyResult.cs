namespace Ringleader.Playtest;

/// <param name="Stuck">A sensible player could not get back to the welcome screen from where the monkey left off.</param>
/// <param name="ObjectGrowth">Of the objects outside the pools, which keep as many as were ever needed at once.
/// A body or a gun counts as one, and the worn tail as none, since each skin has its own number of parts.</param>
/// <param name="RssGrowthMb">Of the whole process's resident memory, measured beside the heap's: what the renderer and the native
/// libraries keep counts here too.</param>
internal sealed record MonkeyResult(int Errors, bool Stuck, int ObjectGrowth, double HeapGrowthMb, double RssGrowthMb);
