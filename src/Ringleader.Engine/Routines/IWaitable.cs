namespace Ringleader.Engine;

/// <summary>Something whose end a routine can wait for.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
