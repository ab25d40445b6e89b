using System.Text.Json;

namespace Ringleader.Engine;

/// <summary>The save read a line at a time, where it no longer reads as one whole object.</summary>
internal static partial class SaveJson
{
    /// <summary>
    /// What can be read, a line at a time, of a save that is not one whole object, as the game writes it: one key a line,
    /// between a line that opens the object and one that closes it. A line that holds a key and its value whole gives them,
    /// and any other costs its own key, so that a text that runs on past its line costs that line alone. Nothing is read of a
    /// line that does not end, which a file cut short may have cut inside a number, nor of a line after one that ended no
    /// value, which may be the rest of a text written over several lines; nor anything after the object.
    /// </summary>
    public static SaveRead ReadLines(ReadOnlySpan<byte> text, SaveShape shape)
    {
        var (found, grown) = (new SaveRead(), new List<string>());
        text = WithoutMark(text);
        var (isOpen, isClosed, isMemberNext) = (false, false, false);
        while (!text.IsEmpty && !isClosed)
        {
            var line = TakeLine(ref text, out var isEnded);
            if (line.IsEmpty)
                continue;
            if (!isOpen)
            {
                isOpen = isMemberNext = line.SequenceEqual("{"u8);
                if (!isOpen)
                    break;
            }
            else if (!(isClosed = line.SequenceEqual("}"u8)))
            {
                // A line without a comma ends its value only where the next one can follow a value: the first line of a
                // number broken over two holds a number that is not the one saved.
                var isValueEnded = isEnded && (line[^1] == ',' || CanFollowValue(text));
                var member = isMemberNext && isValueEnded ? ReadMember(line, shape, grown) : null;
                found.Take(member ?? DamagedLine(line));

                // A comma left out after a whole line costs neither that line nor the next.
                isMemberNext = line[^1] == ',' || member is not null;
            }
        }

        // What a file cut short held past its cut is not known.
        found.HasUnnamedDamage |= !isClosed;
        return Finished(found, grown, shape);
    }

    /// <returns>The next line without the blanks around it.</returns>
    /// <param name="isEnded">A line break ends it.</param>
    private static ReadOnlySpan<byte> TakeLine(ref ReadOnlySpan<byte> text, out bool isEnded)
    {
        var end = text.IndexOf((byte)'\n');
        var line = (end < 0 ? text : text[..end]).Trim(" \t\r"u8);
        text = end < 0 ? [] : text[(end + 1)..];
        isEnded = end >= 0;
        return line;
    }

    /// <summary>The next line that is not blank starts with a comma, a key or the end of the object, or there is none.</summary>
    private static bool CanFollowValue(ReadOnlySpan<byte> text)
    {
        while (!text.IsEmpty)
        {
            var line = TakeLine(ref text, out _);
            if (!line.IsEmpty)
                return line[0] is (byte)',' or (byte)'"' or (byte)'}';
        }

        return true;
    }

    /// <returns>Null when the line is not one key and its value, with any commas after it.</returns>
    private static SaveRead? ReadMember(ReadOnlySpan<byte> line, SaveShape shape, List<string> grown)
    {
        var (read, grownHere) = (new SaveRead(), new List<string>());
        try
        {
            ReadObject(InBraces(line), shape, read, grownHere);
            grown.AddRange(grownHere);
            return read;
        }
        catch (JsonException)
        {
            // What the line held before its damage is not taken either.
            return null;
        }
    }

    /// <summary>
    /// A line that gives nothing costs the key that it starts with, if it names one. A control character but a tab, which neither
    /// the game nor an editor writes in a line, is as a failed disk leaves a block: the line breaks under it may have parted
    /// further keys.
    /// </summary>
    private static SaveRead DamagedLine(ReadOnlySpan<byte> line)
    {
        var damaged = new SaveRead();
        if (KeyOf(InBraces(line)) is { } key)
            damaged.Damaged.Add(key);
        damaged.HasUnnamedDamage = damaged.Damaged.Count == 0 || line.ContainsAnyInRange((byte)0, (byte)8)
            || line.ContainsAnyInRange((byte)10, (byte)31);
        return damaged;
    }

    private static byte[] InBraces(ReadOnlySpan<byte> line)
    {
        var member = line.TrimEnd((byte)',');
        var inBraces = new byte[member.Length + 2];
        (inBraces[0], inBraces[^1]) = ((byte)'{', (byte)'}');
        member.CopyTo(inBraces.AsSpan(1));
        return inBraces;
    }

    /// <summary>The key that a line starts with, if it is a text.</summary>
    private static string? KeyOf(ReadOnlySpan<byte> member)
    {
        try
        {
            var json = new Utf8JsonReader(member);
            return json.Read() && json.Read() && json.TokenType == JsonTokenType.PropertyName ? TextOf(ref json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
