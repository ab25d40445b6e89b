/*
 * Offers null and type tests as extension calls that also accept null, and copies objects by
 * serializing them and reading the text back.
 */
using System.Diagnostics.CodeAnalysis;
using System.Xml;
using System.Xml.Serialization;

namespace Ringleader;

public static class ObjectExtensions
{
    public static bool HasValue([NotNullWhen(true)] this object? i_Object) => i_Object is not null;

    public static bool IsA<T>(this object? i_Object) => i_Object is T;

    public static bool IsNotA<T>(this object? i_Object) => i_Object is not T;

    public static T? As<T>(this object? i_Object) where T : class => i_Object as T;

    /// <summary>A deep copy of the public state, made through XML text.</summary>
    public static T? Clone<T>(this T? i_Object) where T : class
    {
        if (i_Object is null)
            return null;

        // Built from the runtime type, since a serializer made for a base type T would reject a
        // derived instance. XmlSerializer needs a public type with a parameterless constructor.
        XmlSerializer serializer = new(i_Object.GetType());
        using StringWriter text = new();
        serializer.Serialize(text, i_Object);
        using XmlReader reader = XmlReader.Create(new StringReader(text.ToString()));
        return (T?)serializer.Deserialize(reader);
    }
}
