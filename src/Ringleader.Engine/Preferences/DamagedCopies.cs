using System.Diagnostics;

namespace Ringleader.Engine;

/// <summary>Where a damaged file is kept: under the first name of the form preferences.damaged-N.json that is free or holds it.</summary>
internal sealed class DamagedCopies(string folder, FileCalls calls)
{
    /// <summary>A copy that an earlier start made of the same file, as one that ended before it could save, serves again.</summary>
    public string KeepCopy(byte[] bytes)
    {
        foreach (var candidate in DamagedNames())
        {
            if (!calls.Exists(candidate))
            {
                calls.WriteNew(candidate, bytes);
                return candidate;
            }

            if (Holds(candidate, bytes))
                return candidate;
        }

        throw new UnreachableException();
    }

    public string MoveAside(string path)
    {
        var freePath = DamagedNames().First(candidate => !calls.Exists(candidate));
        calls.MoveAside(path, freePath);
        return freePath;
    }

    private IEnumerable<string> DamagedNames() =>
        Enumerable.Range(1, int.MaxValue).Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"));

    private bool Holds(string path, byte[] bytes)
    {
        try
        {
            return calls.Read(path, PreferencesFile.MaxBytes) is { } kept && kept.AsSpan().SequenceEqual(bytes);
        }
        catch (Exception exception) when (PreferencesFile.IsDiskFault(exception) || exception is InvalidDataException)
        {
            return false;
        }
    }
}
