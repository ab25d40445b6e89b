/*
 * Carries lines from the game to the disk through a bounded queue. Add stamps the time and queues
 * the fields, and one writer thread turns each entry into a JSON line and appends it. Only that
 * thread touches the file, so writes need no lock. Dispose closes the queue and waits for the
 * thread to finish the rest.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Text.Json;

namespace Ringleader.Services;

/// <summary>
/// Appends JSON lines on a thread of its own. A full file becomes the previous one, so two files hold all there is.
/// </summary>
internal sealed class JournalFile : IDisposable
{
    /// <summary>
    /// With 4096 lines waiting, TryAdd returns false at once and the new line is lost.
    /// </summary>
    private const int MaxWaitingLines = 4096;

    private readonly BlockingCollection<(DateTime Time, (string Key, object? Value)[] Fields)> _waiting = new(MaxWaitingLines);
    private readonly string _path;
    private readonly long _maxBytes;
    private readonly Thread _writer;

    public JournalFile(string path, long maxBytes)
    {
        (_path, _maxBytes) = (path, maxBytes);
        // A background thread does not keep the process alive, so lines still waiting are lost if
        // the program ends without Dispose.
        _writer = new Thread(WriteWaitingLines) { IsBackground = true, Name = "Analytics journal" };
        _writer.Start();
    }

    /// <summary>A line is dropped rather than keep the game waiting for a slow disk.</summary>
    public void Add((string Key, object? Value)[] fields)
    {
        if (!_waiting.IsAddingCompleted)
            _waiting.TryAdd((DateTime.UtcNow, fields));
    }

    public void Dispose()
    {
        // This ends the writer's loop once the queue is empty; without it Join would wait forever.
        _waiting.CompleteAdding();
        _writer.Join();
    }

    private static void WriteObject(Utf8JsonWriter json, (string Key, object? Value)[] fields)
    {
        json.WriteStartObject();
        foreach (var (key, value) in fields)
        {
            json.WritePropertyName(key);
            WriteValue(json, value);
        }

        json.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int or uint or long:
                json.WriteNumberValue(Convert.ToInt64(value));
                break;
            // JSON has no NaN or infinity and the writer refuses them, so they fall to the default
            // case and become text. A float is widened first, so 0.1f is written as
            // 0.10000000149011612.
            case float or double when double.IsFinite(Convert.ToDouble(value)):
                json.WriteNumberValue(Convert.ToDouble(value));
                break;
            // A nested array of pairs, such as copied event details, becomes a nested object.
            case (string, object?)[] fields:
                WriteObject(json, fields);
                break;
            // Other types are written as their text, so an enum appears by its name.
            default:
                json.WriteStringValue(value.ToString());
                break;
        }
    }

    private void WriteWaitingLines()
    {
        var line = new ArrayBufferWriter<byte>();
        foreach (var (time, fields) in _waiting.GetConsumingEnumerable())
        {
            try
            {
                // One buffer serves all lines, so what the last one left is cleared first, even if
                // it failed halfway.
                line.ResetWrittenCount();
                using (var json = new Utf8JsonWriter(line))
                    WriteObject(json, [("time", time.ToString("O")), .. fields]);
                // The JSON writer has been disposed by now, which flushes its text into the
                // buffer. An earlier line break would land ahead of it.
                line.Write("\n"u8);
                Append(line.WrittenSpan);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // A lost line must never cost the player a game.
            }
        }
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        // With a limit of 100, a file of 90 bytes and a line of 20, the file is moved and the line
        // starts a new one. An empty file is not moved, so a line longer than the limit is still
        // written.
        if (RegularFiles.Length(_path) is > 0 and var length && length + line.Length > _maxBytes)
            RegularFiles.Move(_path, Path.ChangeExtension(_path, ".previous.jsonl"));
        RegularFiles.Append(_path, line);
    }
}
