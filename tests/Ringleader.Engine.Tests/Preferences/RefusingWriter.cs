namespace Ringleader.Engine.Tests;

/// <summary>A writer whose every write fails, as standard error does on a terminal that has hung up; each one is counted.</summary>
/// <param name="refusal">What a write throws, when it is not the terminal's input/output error.</param>
internal sealed class RefusingWriter(Type? refusal = null) : TextWriter
{
    private int _refused;

    public int Refused => _refused;

    public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

    public override void Write(char value)
    {
        Interlocked.Increment(ref _refused);
        throw refusal is null ? new IOException("Input/output error", 5) : (Exception)Activator.CreateInstance(refusal)!;
    }

    public override void Write(string? value) => Write('\0');

    public override void WriteLine(string? value) => Write('\0');
}
