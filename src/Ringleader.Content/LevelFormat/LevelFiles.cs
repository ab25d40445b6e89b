using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ringleader.Content;

/// <summary>Reads and checks the level files that are built into the game.</summary>
public static class LevelFiles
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
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AddEntryKinds } },
    };

    private static readonly Lazy<IReadOnlyList<LevelDefinition>> Loaded = new(() =>
    [
        .. typeof(LevelFiles).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Read),
    ]);

    /// <summary>Every level, in the order of the files' names.</summary>
    /// <exception cref="InvalidDataException">A file is malformed or breaks a rule; the message says which, where and why.</exception>
    public static IReadOnlyList<LevelDefinition> All => Loaded.Value;

    internal static LevelDefinition Parse(string file, string json)
    {
        LevelDefinition level;
        try
        {
            level = JsonSerializer.Deserialize<LevelDefinition>(json, Options) ?? throw new JsonException("There is no level in it.");
        }
        catch (JsonException error)
        {
            var reason = error.Message.Split(" Path: ")[0];
            throw new InvalidDataException($"{file}, line {error.LineNumber + 1}: {error.Path?.TrimStart('$', '.')}: {reason}", error);
        }
        catch (NotSupportedException error)
        {
            throw new InvalidDataException($"{file}: an entry has no kind. Path: {error.Message.Split(" Path: ")[^1]}", error);
        }

        var problems = LevelCheck.Problems(level);
        return problems.Count == 0 ? level : throw new InvalidDataException(string.Join('\n', problems.Select(p => $"{file}: {p}")));
    }

    private static LevelDefinition Read(string name)
    {
        using var reader = new StreamReader(typeof(LevelFiles).Assembly.GetManifestResourceStream(name)!);
        return Parse(name, reader.ReadToEnd());
    }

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
