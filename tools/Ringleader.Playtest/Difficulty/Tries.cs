using System.Text.Json;

namespace Ringleader.Playtest;

/// <summary>Tries at one level by a person, each in a game of its own booted from the same save.</summary>
internal static class Tries
{
    /// <param name="save">Each value a double or a string, as a save's snapshot holds them.</param>
    /// <param name="first">The number of the first try, from 0; it and the level choose each try's seeds.</param>
    public static List<LevelResult> Play(Rig rig, int level, IReadOnlyDictionary<string, object> save, int first, int count)
    {
        List<LevelResult> results = [];
        for (var attempt = first; attempt < first + count; attempt++)
        {
            var game = rig.Boot(new HeadlessHost { Preferences = new CopiedSave(save) }, gameSeed: TrySeed.OfGame(rig.Seed, level, attempt));
            game.Step();
            if (StorageManager.Instance.CurrentLevel != level)
                throw new InvalidDataException($"The save given for level {level} is at level {StorageManager.Instance.CurrentLevel}.");

            results.Add(LevelAttempt.Play(game, new PersonPlayer(game, TrySeed.OfPlayer(rig.Seed, level, attempt))));
            rig.EndGame();
        }

        return results;
    }

    public static string Write(IReadOnlyDictionary<string, object> save) => JsonSerializer.Serialize(save);

    /// <summary>The reverse of <see cref="Write"/>.</summary>
    public static Dictionary<string, object> Read(string save) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(save)?.ToDictionary(
            pair => pair.Key,
            pair => pair.Value.ValueKind switch
            {
                JsonValueKind.Number => pair.Value.GetDouble(),
                JsonValueKind.String => (object)pair.Value.GetString()!,
                _ => throw new InvalidDataException($"The save's \"{pair.Key}\" is neither a number nor a string."),
            }) ?? throw new InvalidDataException("The save is empty.");
}
