using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Ringleader.Engine;

/// <summary>
/// The save's format: one flat JSON object of numbers and texts, read so that damage costs only the keys that it touches,
/// and written so that whatever is read can be written again.
/// </summary>
internal static partial class SaveJson
{
    /// <summary>
    /// Indented, unless that would not fit. A text is written as it stands, with only what JSON cannot hold escaped, so
    /// that no text grows from being read and written again: whatever the save can read, it can write.
    /// </summary>
    public static byte[] Write(Dictionary<string, object> values)
    {
        var indented = ToJson(values, isIndented: true);
        return indented.Length <= PreferencesFile.MaxBytes ? indented : ToJson(values, isIndented: false);
    }

    private static byte[] ToJson(Dictionary<string, object> values, bool isIndented)
    {
        var json = new StringBuilder("{");
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            json.Append(json.Length > 1 ? "," : "").Append(isIndented ? "\n  " : "");
            AppendText(json, key).Append(isIndented ? ": " : ":");
            if (value is double number)
                json.Append(NumberText(number));
            else
                AppendText(json, (string)value);
        }

        json.Append(isIndented && values.Count > 0 ? "\n}" : "}");
        return Encoding.UTF8.GetBytes(json.ToString());
    }

    private static string NumberText(double number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>In the shortest escape of each character that JSON does not allow within a text.</summary>
    private static StringBuilder AppendText(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var character in text)
        {
            _ = character switch
            {
                '"' => json.Append("\\\""),
                '\\' => json.Append("\\\\"),
                '\n' => json.Append("\\n"),
                '\r' => json.Append("\\r"),
                '\t' => json.Append("\\t"),
                '\b' => json.Append("\\b"),
                '\f' => json.Append("\\f"),
                < ' ' => json.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}"),
                _ => json.Append(character),
            };
        }

        return json.Append('"');
    }

    /// <summary>
    /// Sound when every value is a number or a text of the kind that the game writes under its key, and the keys that every
    /// save holds are there. Only the values that are not sound are left out: a text that is no text, a key that is no
    /// text, or a value nested however deep costs its own key alone.
    /// </summary>
    /// <exception cref="JsonException">The file is not one whole object, as when it has been cut short.</exception>
    public static SaveRead Read(ReadOnlySpan<byte> text, SaveShape shape)
    {
        var (found, grown) = (new SaveRead(), new List<string>());
        ReadObject(WithoutMark(text), shape, found, grown);
        return Finished(found, grown, shape);
    }

    /// <summary>Editors may start the file with a byte order mark, which the reader does not skip.</summary>
    private static ReadOnlySpan<byte> WithoutMark(ReadOnlySpan<byte> text) => text.StartsWith("\uFEFF"u8) ? text[3..] : text;

    /// <exception cref="JsonException">The text is not one whole object; <paramref name="found"/> then holds what came before.</exception>
    private static void ReadObject(ReadOnlySpan<byte> text, SaveShape shape, SaveRead found, List<string> grown)
    {
        var mended = WithoutUnreadableTexts(text, out var mayHideKeys);
        found.HasUnnamedDamage |= mayHideKeys;

        // No file that is read is deeper than it is long, so any depth is skipped rather than refused.
        var json = new Utf8JsonReader(mended ?? text, new JsonReaderOptions { MaxDepth = PreferencesFile.MaxBytes });
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A save is one object.");

        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            var key = TextOf(ref json);
            json.Read();
            object? value = json.TokenType switch
            {
                JsonTokenType.String => TextOf(ref json),
                JsonTokenType.Number when json.TryGetDouble(out var number) && double.IsFinite(number) => number,
                _ => null,
            };
            if (key is not null && value is double written && NumberText(written).Length > json.ValueSpan.Length)
                grown.Add(key);
            json.Skip();
            if (key is not null && value is not null && shape.Fits(key, value))
                found.Values[key] = value;
            else if (key is not null)
                found.Damaged.Add(key);
            else
                found.HasUnnamedDamage = true;
        }

        // Whatever follows the object the reader refuses here.
        if (json.TokenType != JsonTokenType.EndObject)
            throw new JsonException("The save is cut short.");
        while (json.Read())
        {
        }
    }

    /// <summary>
    /// Only a number can take more room written again, as 1e5 does: in a file so long that it would no longer fit, each such
    /// number costs its key, and then all that is left fits, since nothing else grows.
    /// </summary>
    private static SaveRead Finished(SaveRead found, List<string> grown, SaveShape shape)
    {
        if (grown.Count > 0 && ToJson(found.Values, isIndented: false).Length > PreferencesFile.MaxBytes)
        {
            grown.ForEach(key => found.Values.Remove(key));
            found.Damaged.UnionWith(grown);
        }

        found.Damaged.UnionWith(shape.InEverySave.Where(key => !found.Values.ContainsKey(key)));
        return found;
    }

    /// <summary>
    /// A raw control character within a text, or an escape that is none, makes the reader give up on the whole file. Each is
    /// made half of a character, which costs that text alone.
    /// </summary>
    /// <param name="mayHideKeys">
    /// A text holds a line break, which the game writes escaped, or a zero, as a failed disk leaves a block: it may run on over
    /// the keys that stood between it and another text.
    /// </param>
    /// <returns>Null when there is none.</returns>
    private static byte[]? WithoutUnreadableTexts(ReadOnlySpan<byte> text, out bool mayHideKeys)
    {
        MemoryStream? mended = null;
        var isInText = false;
        mayHideKeys = false;
        for (var at = 0; at < text.Length; at++)
        {
            var next = text[at];
            var length = !isInText ? 1 : next == '\\' ? EscapeLength(text[at..]) : next < ' ' ? 0 : 1;
            if (length == 0)
            {
                mayHideKeys |= next is 0 or (byte)'\n' or (byte)'\r';
                if (mended is null)
                {
                    mended = new MemoryStream(text.Length + 12);
                    mended.Write(text[..at]);
                }

                // Half a character followed by another first half, so that no escape after it can make it whole. What
                // follows a backslash that starts no escape is read again as it stands.
                mended.Write("\\ud800\\ud800"u8);
                continue;
            }

            mended?.Write(text.Slice(at, length));
            at += length - 1;
            if (next == '"')
                isInText = !isInText;
        }

        return mended?.ToArray();
    }

    /// <returns>0 for a backslash that starts no escape, as one followed by a raw control character or by too few hex digits.</returns>
    private static int EscapeLength(ReadOnlySpan<byte> text) => text.Length < 2 ? 0 : text[1] switch
    {
        (byte)'"' or (byte)'\\' or (byte)'/' or (byte)'b' or (byte)'f' or (byte)'n' or (byte)'r' or (byte)'t' => 2,
        (byte)'u' when text.Length >= 6 && text[2..6].IndexOfAnyExcept("0123456789abcdefABCDEF"u8) < 0 => 6,
        _ => 0,
    };

    /// <summary>Null for a text that holds half of a character, which no save that the game writes does.</summary>
    private static string? TextOf(ref Utf8JsonReader json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
