namespace Ringleader.Engine;

/// <summary>Loads <see cref="Assets"/> by address without holding up the caller: a load completes as the next frame begins.</summary>
public sealed class AssetLoader : WorldSystem
{
    private readonly Queue<AssetHandle> _underWay = [];
    private readonly List<AssetHandle> _held = [];

    public AssetHandle Load<T>(string address) where T : class
    {
        var handle = new AssetHandle(() => Assets.Current.Get<T>(address));
        _underWay.Enqueue(handle);
        _held.Add(handle);
        return handle;
    }

    public void Release(AssetHandle handle)
    {
        _held.Remove(handle);
        handle.Cancel();
    }

    /// <summary>Releases one of the loads that gave this asset.</summary>
    public void ReleaseAsset(object asset)
    {
        if (_held.FindLast(held => held.Result == asset) is { } handle)
            Release(handle);
    }

    protected internal override void Run(FramePhase phase)
    {
        for (var due = phase == FramePhase.Input ? _underWay.Count : 0; due > 0; due--)
            _underWay.Dequeue().Finish();
    }
}
