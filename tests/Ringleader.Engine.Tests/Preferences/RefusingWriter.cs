namespace Ringleader.Engine.Tests;

/// <summary>Standard error on a terminal that has hung up: every write fails, and each one is counted.</summary>
internal sealed class RefusingWriter : TextWriter
{
    private int _refused;

    public int Refused => _refused;

    public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

    public override void Write(char value)
    {
        Interlocked.Increment(ref _refused);
        throw new IOException("Input/output error", 5);
    }

    public override void Write(string? value) => Write('\0');

    public override void WriteLine(string? value) => Write('\0');
}
