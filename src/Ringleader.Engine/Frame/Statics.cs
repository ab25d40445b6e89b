namespace Ringleader.Engine;

/// <summary>Ends singletons and static events with their world, so that the next game in the process starts clean.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call once, from a static constructor. <paramref name="reset"/> then runs whenever a world ends.</summary>
    public static void ResetWithWorld(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void ResetAll()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];

        foreach (var reset in resets)
            reset();
    }
}
