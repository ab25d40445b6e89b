using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text.Json;

namespace Ringleader.Engine;

/// <summary>
/// What a lock file says of the game that made it: its process, told from a later one that got the same number by when it
/// started and by the boot that it runs in, and the PID namespace that the number belongs to; the machine, since a folder
/// on a network disk may be shared by several; the folder, told from a copy of it by its device and node, and the path
/// that the game named it by; and a token that tells this hold from any other. What its game could not read of itself is
/// written as <see cref="ThisMachine.Unknown"/>, or <see cref="ThisMachine.UnknownStart"/>; lock files of older builds name
/// neither the PID namespace nor the path, which are null then.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed record Claimant(
    int Process, long Started, string Boot, string Machine, string Folder, string Token, string? PidNamespace = null,
    string? Path = null)
{
    public static Claimant ForThisProcess(ThisMachine machine, string folder, string path) => new(
        Environment.ProcessId, machine.ThisProcessStarted, machine.Boot, machine.Id, folder,
        Convert.ToHexString(RandomNumberGenerator.GetBytes(16)), machine.PidNamespace, path);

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
                root.TryGetProperty("pidNamespace", out var pidNamespace) ? pidNamespace.GetString() : null,
                root.TryGetProperty("path", out var path) ? FolderPath(path.GetString()) : null);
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
            json.WriteString("pidNamespace", PidNamespace);
            json.WriteString("path", Path);
            json.WriteEndObject();
        }

        bytes.WriteByte((byte)'\n');
        return bytes.ToArray();
    }

    /// <summary>
    /// Only what was read tells anything: a game is taken to have ended where its boot of this machine is surely over, or
    /// its process, looked up in the PID namespace that its number surely belongs to, has ended or is not the one that wrote
    /// this. Another machine may share the boot of this one, as containers on one kernel do, and numbers its processes and
    /// its disks by itself.
    /// </summary>
    public HolderVerdict Judge(ThisMachine machine)
    {
        if (Machine.Length == 0 || Machine != machine.Id)
            return HolderVerdict.OnAnotherMachine;

        // A boot that is not known leaves the process to judge by: a game that runs runs in this boot, under its number.
        // One that differs is over, unless the process runs here with the very start that the lock file names, which only
        // a game of this boot can have written: a sandbox may show its games a boot of their own.
        var verdict = ProcessVerdict(machine);
        return Boot != ThisMachine.Unknown && machine.Boot != ThisMachine.Unknown && Boot != machine.Boot
            && verdict != HolderVerdict.Running
            ? HolderVerdict.Ended
            : verdict;
    }

    private HolderVerdict ProcessVerdict(ThisMachine machine) =>
        (PidNamespace, machine.PidNamespace) switch
        {
            (ThisMachine.Unknown, _) or (_, ThisMachine.Unknown) => HolderVerdict.Unjudged,
            // Builds that wrote none judged every number in their own PID namespace, as this one does theirs.
            var (theirs, ours) when theirs is not null && theirs != ours => HolderVerdict.InAnotherPidNamespace,
            _ => machine.HasEnded(Process, Started) switch
            {
                true => HolderVerdict.Ended,
                false => HolderVerdict.Running,
                null => HolderVerdict.Unjudged,
            },
        };

    /// <summary>A path that a game could have named its folder by: no game writes a relative one, or one that holds a NUL.</summary>
    private static string? FolderPath(string? path) =>
        path is not null && System.IO.Path.IsPathFullyQualified(path) && !path.Contains('\0') ? path : null;
}
