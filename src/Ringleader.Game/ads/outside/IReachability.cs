namespace Ringleader;

/// <summary>Tells whether the outside services can be reached.</summary>
public interface IReachability
{
    event Action<bool> StatusChanged;

    bool IsConnected { get; }
}
