using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ringleader.Engine;

/// <summary>Plain records as JSON text: one member for each public field, and for whatever else is marked to be included.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutProperties } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write(object record, bool indented = false) =>
        JsonSerializer.Serialize(record, record.GetType(), indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not a record of that type.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact);

    /// <summary>Nothing for text that is empty or is not a record of that type.</summary>
    public static T? TryRead<T>(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? default : Read<T>(text);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    /// <summary>
    /// Whether the text is a record of that type that holds, at every depth, each member that <see cref="Write"/> gives
    /// it: one that lacks any, as <c>{}</c> does, was not written for that type, though it reads as one.
    /// </summary>
    public static bool IsWhole<T>(string text)
    {
        try
        {
            return TryRead<T>(text) is { } record && Holds(JsonNode.Parse(text), JsonNode.Parse(Write(record)));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Sets the members that the text has, and leaves the others. Text that does not fit changes nothing.</summary>
    /// <exception cref="JsonException">The text is not a record of that type.</exception>
    public static void Overwrite(object record, string text)
    {
        var given = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, Compact) ?? [];
        var changes = Compact.GetTypeInfo(record.GetType()).Properties
            .Where(member => given.ContainsKey(member.Name))
            .Select(member => (Member: member, Value: given[member.Name].Deserialize(member.PropertyType, Compact)))
            .ToList();
        foreach (var (member, value) in changes)
            member.Set?.Invoke(record, value);
    }

    private static bool Holds(JsonNode? given, JsonNode? written) => written switch
    {
        JsonObject members => given is JsonObject found
            && members.All(member => found.TryGetPropertyValue(member.Key, out var value) && Holds(value, member.Value)),
        JsonArray items => given is JsonArray list && list.Count == items.Count && items.Index().All(item => Holds(list[item.Index], item.Item)),
        _ => true,
    };

    private static void LeaveOutProperties(JsonTypeInfo info)
    {
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            if (info.Properties[i].AttributeProvider is PropertyInfo property && !property.IsDefined(typeof(JsonIncludeAttribute)))
                info.Properties.RemoveAt(i);
        }
    }
}
