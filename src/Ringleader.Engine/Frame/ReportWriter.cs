using System.Text;

namespace Ringleader.Engine;

/// <summary>
/// Where reports go: standard error, say, which may stand on a full disk, a terminal that has hung up, or a pipe that nobody
/// reads. A report that cannot be written at once is dropped, and whoever wrote it goes on as if it had been.
/// </summary>
public sealed class ReportWriter : TextWriter
{
    private readonly TextWriter _output;

    private ReportWriter(TextWriter output) => _output = output;

    public override Encoding Encoding => _output.Encoding;

    /// <summary>The writer itself when it already drops what it cannot write.</summary>
    public static ReportWriter Over(TextWriter output) => output as ReportWriter ?? new ReportWriter(output);

    /// <summary>
    /// The process's standard error, which from then on never waits, whoever writes to it: the console's own writer waits
    /// for as long as the reader does. Call it once, first thing.
    /// </summary>
    public static ReportWriter ForStandardError() => Over(OperatingSystem.IsLinux() ? NonBlockingOutput.Take(2) : Console.Error);

    /// <summary>The process's standard output, as <see cref="ForStandardError"/> takes standard error.</summary>
    public static ReportWriter ForStandardOutput() => Over(OperatingSystem.IsLinux() ? NonBlockingOutput.Take(1) : Console.Out);

    // Each write hands its arguments on to a lambda that captures nothing, so that a report allocates nothing of its own.
    public override void Write(char value) => Try(value, static (output, value) => output.Write(value));

    public override void Write(string? value) => Try(value, static (output, value) => output.Write(value));

    public override void Write(char[] buffer, int index, int count) =>
        Try((buffer, index, count), static (output, part) => output.Write(part.buffer, part.index, part.count));

    public override void WriteLine() => Try(0, static (output, _) => output.WriteLine());

    public override void WriteLine(string? value) => Try(value, static (output, value) => output.WriteLine(value));

    public override void Flush() => Try(0, static (output, _) => output.Flush());

    private void Try<T>(T value, Action<TextWriter, T> write)
    {
        try
        {
            write(_output, value);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // Nothing is lost that the game needs: a report only tells of what happened.
        }
    }
}
