/*
 * Parses the command line against the verbs gathered under one root command, runs the chosen one
 * and returns its exit code.
 */
using System.CommandLine;

namespace Ringleader.Playtest;

internal static class Program
{
    private static int Main(string[] arguments) => new RootCommand("Plays, measures and pictures Ringleader.")
    {
        new LevelVerb(),
        new BenchVerb(),
        new CampaignVerb(),
        new DifficultyVerb(),
        new TriesVerb(),
        new MonkeyVerb(),
        new GalleryVerb(),
        new PromotionVerb(),
    }.Parse(arguments).Invoke();
}
