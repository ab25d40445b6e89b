using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringleader.Content;

/// <summary>Reads a <typeparamref name="T"/> that a file writes in a simpler form.</summary>
internal sealed class ReadAs<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        convert(JsonSerializer.Deserialize<TWritten>(ref reader, options) ?? throw new JsonException("Expected a value."));

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("The configuration is only ever read.");
}
