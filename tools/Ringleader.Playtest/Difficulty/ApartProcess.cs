using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Ringleader.Playtest;

/// <summary>
/// Tries played in another process of this tool. A process runs one game at a time, and its managers are shared by every thread
/// in it, so games side by side need processes of their own.
/// </summary>
internal static class ApartProcess
{
    public static async Task<List<LevelResult>> PlayAsync(int seed, int level, string save, int first, int count)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var argument in (string[])[TriesVerb.VerbName, $"{level}", "--from", $"{first}", "--count", $"{count}", "--seed", $"{seed}"])
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.StandardInput.WriteAsync(save);
        process.StandardInput.Close();
        await process.WaitForExitAsync();
        var lastLine = (await output).TrimEnd().Split('\n')[^1];
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"Tries {first} to {first + count - 1} at level {level} failed:\n{(await errors).TrimEnd()}\n{lastLine}");

        return JsonSerializer.Deserialize<TriesResult>(lastLine, JsonSerializerOptions.Web)!.Tries;
    }
}
