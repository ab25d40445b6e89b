using System.Text;

namespace Ringleader.Engine;

/// <summary>
/// Where reports go: standard error, say, which may stand on a full disk or a terminal that has hung up. A report that
/// cannot be written is dropped, and whoever wrote it goes on as if it had been.
/// </summary>
public sealed class ReportWriter : TextWriter
{
    private readonly TextWriter _output;

    private ReportWriter(TextWriter output) => _output = output;

    public override Encoding Encoding => _output.Encoding;

    /// <summary>The writer itself when it already drops what it cannot write.</summary>
    public static ReportWriter Over(TextWriter output) => output as ReportWriter ?? new ReportWriter(output);

    public override void Write(char value) => Try(() => _output.Write(value));

    public override void Write(string? value) => Try(() => _output.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => _output.Write(buffer, index, count));

    public override void WriteLine() => Try(_output.WriteLine);

    public override void WriteLine(string? value) => Try(() => _output.WriteLine(value));

    public override void Flush() => Try(_output.Flush);

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // Nothing is lost that the game needs: a report only tells of what happened.
        }
    }
}
