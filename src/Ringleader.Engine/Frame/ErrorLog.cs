namespace Ringleader.Engine;

/// <summary>Where a world's faults go. A fault that repeats every frame is written once.</summary>
public sealed class ErrorLog(TextWriter output)
{
    // A fault that cannot be written is still counted and raised; the frame goes on either way.
    private readonly TextWriter _output = ReportWriter.Over(output);
    private readonly List<string> _faults = [];
    private readonly HashSet<string> _places = [];

    /// <summary>Raised for each fault as it is written.</summary>
    public event Action<Exception>? FaultReported;

    /// <summary>The distinct exceptions so far. Any entry is a bug.</summary>
    public IReadOnlyList<string> Faults => _faults;

    /// <summary>Whether <see cref="Note"/> writes. Faults are always written.</summary>
    public bool NotesEnabled { get; set; } = true;

    public void Report(Exception exception, object? source = null)
    {
        lock (_faults)
        {
            if (!_places.Add(PlaceOf(exception)))
                return;

            var text = source is null ? exception.ToString() : $"{source}: {exception}";
            _faults.Add(text);
            _output.WriteLine(text);
        }

        FaultReported?.Invoke(exception);
    }

    /// <summary>
    /// The kind of fault and where it was thrown. The callers below that place are left out: once the frame's code has been
    /// compiled again, the same fault may come through a shorter chain of calls.
    /// </summary>
    private static string PlaceOf(Exception exception) =>
        exception.GetType().FullName + " " + exception.StackTrace?.TrimStart().Split('\n', 2)[0];

    /// <summary>A failure that the game expects and handles.</summary>
    public void Note(string message)
    {
        if (NotesEnabled)
            _output.WriteLine(message);
    }
}
