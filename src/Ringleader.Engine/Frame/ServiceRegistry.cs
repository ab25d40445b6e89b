namespace Ringleader.Engine;

/// <summary>The outside services that a world was started with, by the interface that the game calls.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>A disposable service is disposed with the world.</summary>
    public T Add<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return service;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    public T? Find<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    internal void DisposeAll()
    {
        foreach (var service in _services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
    }
}
