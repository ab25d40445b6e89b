using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ringleader.Content;

/// <summary>Reads and checks the level files that are built into the game.</summary>
public static partial class LevelFiles
{
    private const string Folder = "levels/";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowOutOfOrderMetadataProperties = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false), new FiniteNumber() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AddEntryKinds } },
    };

    private static readonly Lazy<IReadOnlyList<LevelDefinition>> Loaded = new(() => ReadAll(
        typeof(LevelFiles).Assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)),
        TextOf));

    /// <summary>Every level, in the order of the files' names.</summary>
    /// <exception cref="InvalidDataException">A file is malformed or breaks a rule; the message says which, where and why.</exception>
    public static IReadOnlyList<LevelDefinition> All => Loaded.Value;

    /// <param name="files">The names of the files, in any order.</param>
    /// <param name="textOf">Gives a file's text by its name.</param>
    internal static IReadOnlyList<LevelDefinition> ReadAll(IEnumerable<string> files, Func<string, string> textOf)
    {
        List<LevelDefinition> levels = [.. files.Order(StringComparer.Ordinal).Select(file => Parse(file, textOf(file)))];
        return levels.Count > 0
            ? levels
            : throw new InvalidDataException($"There are no level files in {Folder}; the game needs at least one.");
    }

    internal static LevelDefinition Parse(string file, string json)
    {
        LevelDefinition level;
        try
        {
            level = JsonSerializer.Deserialize<LevelDefinition>(json, Options) ?? throw new JsonException("There is no level in it.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{PlaceOf(file, error.LineNumber, error.Path)}: {ConfigFiles.ReasonOf(error)}", error);
        }
        catch (NotSupportedException error)
        {
            // The parser tells of an entry without a kind only in its message, which ends with the entry's place.
            var place = NotSupportedPlace().Match(error.Message);
            if (!place.Success)
                throw new InvalidDataException($"{file}: an entry has no kind.", error);

            var line = long.Parse(place.Groups["line"].Value, CultureInfo.InvariantCulture);
            throw new InvalidDataException($"{PlaceOf(file, line, place.Groups["path"].Value)}: has no kind.", error);
        }

        var problems = LevelCheck.Problems(level);
        return problems.Count == 0 ? level : throw new InvalidDataException(string.Join('\n', problems.Select(p => $"{file}: {p}")));
    }

    /// <summary>The file, the line and the value where the parser stopped, leaving out what it does not know.</summary>
    private static string PlaceOf(string file, long? line, string? path)
    {
        string?[] parts = [line is { } known ? $"{file}, line {known + 1}" : file, path?.TrimStart('$', '.')];
        return string.Join(": ", parts.Where(part => part is not (null or "")));
    }

    private static string TextOf(string name)
    {
        using var reader = new StreamReader(typeof(LevelFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    [GeneratedRegex(@"Path: (?<path>\S+) \| LineNumber: (?<line>\d+)")]
    private static partial Regex NotSupportedPlace();

    private static void AddEntryKinds(JsonTypeInfo info)
    {
        if (info.Type != typeof(RoadEntry))
            return;

        info.PolymorphismOptions = new JsonPolymorphismOptions { TypeDiscriminatorPropertyName = "kind" };
        foreach (var type in info.Type.Assembly.GetTypes().Where(type => type.IsSubclassOf(info.Type)))
        {
            if (LevelCheck.KindOf(type) is { } kind)
                info.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(type, kind));
        }
    }
}
