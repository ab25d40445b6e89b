using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text.Json;

namespace Ringleader.Engine;

/// <summary>
/// What a lock file says of the game that made it: its process, told from a later one that got the same number by when it
/// started and by the boot that it runs in, and the space of process numbers that the number belongs to; the machine, since
/// a folder on a network disk may be shared by several; the folder, told from a copy of it by its device and node, and the
/// path that the game named it by; and a token that tells this hold from any other. Lock files of older builds name
/// neither the space nor the path.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed record Claimant(
    int Process, long Started, string Boot, string Machine, string Folder, string Token, string Space = "", string? Path = null)
{
    public static Claimant ForThisProcess(string folder, string path) => new(
        Environment.ProcessId, ThisMachine.ThisProcessStarted, ThisMachine.Boot, ThisMachine.Id, folder,
        Convert.ToHexString(RandomNumberGenerator.GetBytes(16)), ThisMachine.ProcessSpace, path);

    /// <returns>Null for a text that no game wrote, or one that is not yet whole.</returns>
    public static Claimant? Parse(byte[] text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var root = json.RootElement;
            // A lock file that names no machine cannot be told to be this machine's.
            var machine = root.TryGetProperty("machine", out var named) ? named.GetString() ?? "" : "";
            var claimant = new Claimant(
                root.GetProperty("process").GetInt32(), root.GetProperty("started").GetInt64(), root.GetProperty("boot").GetString()!,
                machine, root.GetProperty("folder").GetString()!, root.GetProperty("token").GetString()!,
                root.TryGetProperty("pidNamespace", out var space) ? space.GetString() ?? "" : "",
                root.TryGetProperty("path", out var path) ? path.GetString() : null);
            // No process has a number below 1, and asking after one would ask after a whole group.
            return claimant.Process > 0 ? claimant : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            json.WriteNumber("process", Process);
            json.WriteNumber("started", Started);
            json.WriteString("boot", Boot);
            json.WriteString("machine", Machine);
            json.WriteString("folder", Folder);
            json.WriteString("token", Token);
            json.WriteString("pidNamespace", Space);
            json.WriteString("path", Path);
            json.WriteEndObject();
        }

        bytes.WriteByte((byte)'\n');
        return bytes.ToArray();
    }

    /// <summary>
    /// Only this machine's lock files tell anything by their boot, process and folder: another machine may share the boot
    /// of this one, as containers on one kernel do, and numbers its processes and its disks by itself.
    /// </summary>
    public bool IsOfThisMachine => Machine.Length > 0 && Machine == ThisMachine.Id;

    /// <summary>
    /// A process number tells something only in the space of process numbers that it belongs to: another one, as a
    /// container's or a sandbox's, gives the same numbers to other processes, and keeps its own from this one's sight.
    /// </summary>
    public bool IsOfThisSpace => Space.Length == 0 || ThisMachine.ProcessSpace.Length == 0 || Space == ThisMachine.ProcessSpace;

    /// <summary>
    /// Whether the game has surely ended: its boot of this machine is over, or its process, where this game can judge it by
    /// its number, has ended or is not the one that wrote this.
    /// </summary>
    public bool HasEnded() =>
        IsOfThisMachine && (Boot != ThisMachine.Boot || (IsOfThisSpace && ThisMachine.HasEnded(Process, Started)));
}
