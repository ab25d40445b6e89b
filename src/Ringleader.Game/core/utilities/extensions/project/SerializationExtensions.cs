using System.Text;

namespace _Project_Specific_Folder.Scripts.Utilities.Extensions;

/// <summary>Plain records as JSON.</summary>
public static class SerializationExtensions
{
    public static string ToJson(this object obj) => Json.Write(obj);

    public static T? FromJson<T>(this string json) => Json.Read<T>(json);

    public static T FromJson<T>(this string? json, T defaultObj) =>
        string.IsNullOrEmpty(json) ? defaultObj : json.FromJson<T>() ?? defaultObj;

    public static byte[] ObjectToByteArray(this object obj) => Encoding.UTF8.GetBytes(Json.Write(obj));

    /// <summary>The caller names the type, so that the bytes cannot choose what is created.</summary>
    public static T? ByteArrayToObject<T>(this byte[] bytes) => Json.Read<T>(Encoding.UTF8.GetString(bytes));
}
