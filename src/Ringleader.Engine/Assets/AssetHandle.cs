namespace Ringleader.Engine;

/// <summary>One load of an asset, under way or over.</summary>
public sealed class AssetHandle
{
    private readonly Func<object> _load;
    private readonly TaskCompletionSource _done = new();

    internal AssetHandle(Func<object> load) => _load = load;

    /// <summary>Not raised for a load that fails or is released first.</summary>
    public event Action? Loaded;

    /// <summary>None until it has loaded.</summary>
    public object? Result { get; private set; }

    /// <summary>Ends with the asset, or with the error of its load.</summary>
    public Task<T?> AsTask<T>() where T : class => _done.Task.ContinueWith(
        done =>
        {
            done.GetAwaiter().GetResult();
            return Result as T;
        },
        TaskContinuationOptions.ExecuteSynchronously);

    /// <summary>Completes the load now instead of in the next frame.</summary>
    public void Finish()
    {
        if (_done.Task.IsCompleted)
            return;

        try
        {
            Result = _load();
        }
        catch (KeyNotFoundException missing)
        {
            _done.SetException(missing);
            return;
        }

        Loaded?.Invoke();
        _done.TrySetResult();
    }

    internal void Cancel() => _done.TrySetCanceled();
}
