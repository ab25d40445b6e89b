using System.Reflection;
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
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepWhatCanBeAuthored } },
        Converters =
        {
            new JsonStringEnumConverter(),
            new ReadAs<float[], Vector2>(numbers => new Vector2(Exactly(2, numbers))),
            new ReadAs<float[], Vector3>(numbers => new Vector3(Exactly(3, numbers))),
            new ReadAs<float[], Vector4>(numbers => new Vector4(Exactly(4, numbers))),
            new ReadAs<Vector2[], Curve>(keys => new Curve([.. keys.Select(key => (key.X, key.Y))])),
            new ReadAs<Color[], Gradient>(colors => new Gradient(colors)),
            new ReadAs<string, Color>(text => Color.TryParse(text, out var color) ? color : throw new JsonException($"{text} is no colour.")),
            new ReadAs<string, Template>(Asset<Template>),
            new ReadAs<string, Material>(Asset<Material>),
            new ReadAs<string, Sprite>(Asset<Sprite>),
        },
    };

    public static GameConfig ReadGameConfig()
    {
        var config = new GameConfig();
        foreach (var section in typeof(GameConfig).GetFields())
        {
            if (Read(section.Name, section.FieldType) is { } values)
                section.SetValue(config, values);
        }

        return config;
    }

    public static T Read<T>(string name) where T : new() => (T?)Read(name, typeof(T)) ?? new T();

    private static object? Read(string name, Type type)
    {
        var file = $"config/{name}.json";
        using var stream = typeof(ConfigFiles).Assembly.GetManifestResourceStream(file);
        try
        {
            return stream is null ? null : JsonSerializer.Deserialize(stream, type, Options);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}, line {error.LineNumber + 1}: {error.Message}", error);
        }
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
