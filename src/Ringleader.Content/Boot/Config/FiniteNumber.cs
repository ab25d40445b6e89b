using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringleader.Content;

/// <summary>Reads a number as the game keeps it. One too large for that would read as infinite, and is refused with its place.</summary>
internal sealed class FiniteNumber : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var number = reader.GetSingle();
        return float.IsFinite(number)
            ? number
            : throw new JsonException($"{Encoding.UTF8.GetString(reader.ValueSpan)} lies beyond the range of numbers.");
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
