/*
 * Serves assets by key from a cache of finished loads and starts a load through the AssetLoader on
 * a miss. Load returns a task, while LoadSync finishes the load before it returns. Both record the
 * handle under its key so that ReleaseAll can find it, and the handle enters the cache once its
 * Loaded event fires. OnCreated must run first, as it fetches the loader.
 */
namespace CodeBase.Services.AssetsProvider;

/// <summary>A cache over the addressed assets: loads each key once, and can let go of everything it has loaded.</summary>
public sealed class AssetsProvider : Component
{
    private readonly Dictionary<string, AssetHandle> _completedCache = [];
    /// <summary>
    /// A list for each key, because a request made while an earlier load is still running starts
    /// another load with its own handle.
    /// </summary>
    private readonly Dictionary<string, List<AssetHandle>> _handles = [];
    private AssetLoader m_Loader = null!;

    public Task<T?> Load<T>(AssetReference i_Reference) where T : class => Load<T>(i_Reference.Id);

    public Task<T?> Load<T>(string i_Address) where T : class => LoadImpl<T>(i_Address, () => m_Loader.Load<T>(i_Address));

    public T? LoadSync<T>(AssetReference i_Reference) where T : class => LoadSync<T>(i_Reference.Id);

    public T? LoadSync<T>(string i_Address) where T : class => LoadSyncImpl<T>(i_Address, () => m_Loader.Load<T>(i_Address));

    /// <summary>The load is neither cached nor recorded: the caller owns it.</summary>
    public AssetHandle LoadPersistent<T>(AssetReference i_Reference) where T : class => LoadPersistent<T>(i_Reference.Id);

    /// <inheritdoc cref="LoadPersistent{T}(AssetReference)"/>
    public AssetHandle LoadPersistent<T>(string i_Address) where T : class => m_Loader.Load<T>(i_Address);

    public void Release<T>(T i_Asset) where T : class => m_Loader.ReleaseAsset(i_Asset);

    public void ReleaseAll()
    {
        // The handles are read lazily from the dictionary, so it may be cleared only after this
        // loop.
        foreach (var handle in _handles.Values.SelectMany(handles => handles))
            m_Loader.Release(handle);

        _completedCache.Clear();
        _handles.Clear();
    }

    protected override void OnCreated() => m_Loader = World.Current.System<AssetLoader>();

    private Task<T?> LoadImpl<T>(string i_Key, Func<AssetHandle> i_StartLoad) where T : class
    {
        // An asset cached under this key but of another type comes back as null.
        if (_completedCache.TryGetValue(i_Key, out var cached))
            return Task.FromResult(cached.Result as T);

        var handle = i_StartLoad();
        CacheWhenComplete(i_Key, handle);
        AddHandle(i_Key, handle);
        return handle.AsTask<T>();
    }

    private T? LoadSyncImpl<T>(string i_Key, Func<AssetHandle> i_StartLoad) where T : class
    {
        if (!_completedCache.TryGetValue(i_Key, out var handle))
        {
            handle = i_StartLoad();
            // Subscribes before Finish, so that a Loaded event raised during that call still fills
            // the cache.
            CacheWhenComplete(i_Key, handle);
            AddHandle(i_Key, handle);
            handle.Finish();
        }

        return handle.Result as T;
    }

    private void AddHandle(string i_Key, AssetHandle i_Handle)
    {
        _handles.TryAdd(i_Key, []);
        _handles[i_Key].Add(i_Handle);
    }

    /// <summary>
    /// The entry is written by assignment, so when two loads of one key complete, the later one
    /// replaces the earlier without an error.
    /// </summary>
    private void CacheWhenComplete(string i_CacheKey, AssetHandle i_Handle) =>
        i_Handle.Loaded += () => _completedCache[i_CacheKey] = i_Handle;
}
