namespace Ringleader.Playtest;

/// <summary>
/// The seeds of one try at a level, from the run's seed, the level and the try alone, so that a try plays the same however many
/// others run beside it.
/// </summary>
internal static class TrySeed
{
    public static int OfGame(int seed, int level, int attempt) => Mix(seed, level, attempt, 0);

    public static int OfPlayer(int seed, int level, int attempt) => Mix(seed, level, attempt, 1);

    private static int Mix(int seed, int level, int attempt, int stream)
    {
        var mixed = ((ulong)(uint)seed << 32 | (uint)level) * 0x9E3779B97F4A7C15 ^ ((ulong)(uint)attempt << 8 | (uint)stream);
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (int)(mixed ^ (mixed >> 31));
    }
}
