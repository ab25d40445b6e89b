using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringleader.Content;

/// <summary>Reads a <typeparamref name="T"/> that a file writes in a simpler form.</summary>
internal sealed class ReadAs<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return convert(JsonSerializer.Deserialize<TWritten>(ref reader, options) ?? throw new JsonException("Expected a value."));
        }
        catch (Exception error) when (error is ArgumentException or JsonException { Path: not null })
        {
            // An exception without a place of its own is given this value's place in the file.
            throw new JsonException(ConfigFiles.ReasonOf(error), error);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("The configuration is only ever read.");
}
