using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ringleader.Content;

/// <summary>
/// Reads <c>config/*.json</c>: one file for each section of the configuration, holding the values that differ from the defaults.
/// Vectors are arrays, colours hexadecimal, curves arrays of [time, value], gradients arrays of colours, and assets their names.
/// </summary>
internal static class ConfigFiles
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepWhatCanBeAuthored, RequireWhatHasNoDefault } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new FiniteNumber(),
            new ReadAs<float[], Vector2>(numbers => new Vector2(Exactly(2, numbers))),
            new ReadAs<float[], Vector3>(numbers => new Vector3(Exactly(3, numbers))),
            new ReadAs<float[], Vector4>(numbers => new Vector4(Exactly(4, numbers))),
            new ReadAs<Vector2[], Curve>(keys => new Curve([.. keys.Select(key => (key.X, key.Y))])),
            new ReadAs<Color[], Gradient>(colors => new Gradient(colors)),
            new ReadAs<string, Color>(text =>
                Color.TryParse(text, out var color) ? color : throw new JsonException($"{text} is no colour.")),
            new ReadAs<string, Template>(Asset<Template>),
            new ReadAs<string, Material>(Asset<Material>),
            new ReadAs<string, Sprite>(Asset<Sprite>),
        },
    };

    /// <param name="textOf">Gives a file's text by its name; by default that of the file built into the game.</param>
    /// <exception cref="InvalidDataException">A file is faulty; the message says which, where and why.</exception>
    public static GameConfig ReadGameConfig(Func<string, string?>? textOf = null)
    {
        var config = new GameConfig();
        foreach (var section in typeof(GameConfig).GetFields().Where(field => field.FieldType.Assembly == typeof(GameConfig).Assembly))
            section.SetValue(config, Read(section.Name, section.FieldType, (textOf ?? BuiltIn)(section.Name)));

        config.HUD.OnCollectableDataChanged();
        var problems = ConfigCheck.Problems(config).Select(problem => $"{PathOf(problem.Section)}: {problem.Text}.").ToList();
        return problems.Count == 0 ? config : throw new InvalidDataException(string.Join('\n', problems));
    }

    public static T Read<T>(string name) => (T)Read(name, typeof(T), BuiltIn(name));

    public static string? BuiltIn(string name)
    {
        using var stream = typeof(ConfigFiles).Assembly.GetManifestResourceStream(PathOf(name));
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    private static string PathOf(string name) => $"config/{name}.json";

    private static object Read(string name, Type type, string? text)
    {
        if (text is null)
            throw new InvalidDataException($"{PathOf(name)} is missing.");

        try
        {
            RefuseNulls(text);
            return JsonSerializer.Deserialize(text, type, Options)!;
        }
        catch (JsonException error)
        {
            string?[] place =
                [PathOf(name), error.LineNumber is { } line ? $"line {line + 1}" : null, error.Path is "$" ? null : error.Path];
            throw new InvalidDataException($"{string.Join(", ", place.OfType<string>())}: {ReasonOf(error)}", error);
        }
    }

    /// <summary>An error's message without the place that the parser appends to it.</summary>
    public static string ReasonOf(Exception error) => error.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];

    /// <summary>No reader guards against an empty entry, and a value that may be absent is simply left out.</summary>
    private static void RefuseNulls(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = Options.ReadCommentHandling });
        // Where the reader stands: in an object, the name of its member; in an array, the index of its entry.
        var places = new Stack<(string? Name, int Index)>();
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.Null:
                    var line = bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n');
                    throw new JsonException("A value cannot be null.", PathOf(places), line, bytePositionInLine: null);
                case JsonTokenType.StartObject:
                    places.Push((null, -1));
                    break;
                case JsonTokenType.StartArray:
                    places.Push((null, 0));
                    break;
                case JsonTokenType.PropertyName:
                    places.Pop();
                    places.Push((reader.GetString(), -1));
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    places.Pop();
                    NextEntry(places);
                    break;
                default:
                    NextEntry(places);
                    break;
            }
        }
    }

    private static void NextEntry(Stack<(string? Name, int Index)> places)
    {
        if (places.TryPeek(out var place) && place.Index >= 0)
            places.Push((null, places.Pop().Index + 1));
    }

    /// <summary>The place as the parser names it in its own errors, such as <c>$.Bosses[0]</c>.</summary>
    private static string PathOf(Stack<(string? Name, int Index)> places) =>
        "$" + string.Concat(places.Reverse().Select(place => place.Index >= 0 ? $"[{place.Index}]" : $".{place.Name}"));

    /// <summary>Refuses an object that leaves out a member which has no default and which its readers rely on.</summary>
    private static void RequireWhatHasNoDefault(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;

        var needed = info.Properties
            .Where(member => member is { Get: not null, IsGetNullable: false, PropertyType.IsValueType: false }).ToList();
        var finish = info.OnDeserialized;
        info.OnDeserialized = value =>
        {
            if (needed.Find(member => member.Get!(value) is null) is { } missing)
                throw new JsonException($"{missing.Name} is missing.");

            finish?.Invoke(value);
        };
    }

    private static T Asset<T>(string name) where T : class =>
        Assets.Current.TryGet<T>(name, out var asset) ? asset : throw new JsonException($"There is no {typeof(T).Name} named {name}.");

    private static float[] Exactly(int count, float[] numbers) =>
        numbers.Length == count ? numbers : throw new JsonException($"Expected {count} numbers.");

    /// <summary>Leaves out computed properties, which may lead to types that are no data, and takes in scene-set fields.</summary>
    private static void KeepWhatCanBeAuthored(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var computed in info.Properties.Where(member => member.Set is null && member.AssociatedParameter is null).ToList())
            info.Properties.Remove(computed);

        foreach (var field in info.Type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic).Where(field => field.IsAssembly))
        {
            var member = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
            member.Set = field.SetValue;
            info.Properties.Add(member);
        }
    }
}
