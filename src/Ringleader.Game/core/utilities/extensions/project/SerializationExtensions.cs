using System.Text.Json;

namespace _Project_Specific_Folder.Scripts.Utilities.Extensions;

/// <summary>Plain records as JSON.</summary>
public static class SerializationExtensions
{
    private static readonly JsonSerializerOptions s_Format = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    public static string ToJson(this object obj) => JsonSerializer.Serialize(obj, s_Format);

    public static T? FromJson<T>(this string json) => JsonSerializer.Deserialize<T>(json, s_Format);

    public static T FromJson<T>(this string? json, T defaultObj) => string.IsNullOrEmpty(json) ? defaultObj : json.FromJson<T>() ?? defaultObj;

    public static byte[] ObjectToByteArray(this object obj) => JsonSerializer.SerializeToUtf8Bytes(obj, s_Format);

    /// <summary>The caller names the type, so that the bytes cannot choose what is created.</summary>
    public static T? ByteArrayToObject<T>(this byte[] bytes) => JsonSerializer.Deserialize<T>(bytes, s_Format);
}
