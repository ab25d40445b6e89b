/*
 * Checks three holders of data: a value that reports its assignments, a dictionary that is stored
 * as two lists, and a provider that caches loaded assets. The first two are taken to their stored
 * form and back; the provider is followed from a pending load, through the frame that completes
 * it, to its release.
 */
using CodeBase.Services.AssetsProvider;

namespace Ringleader.Tests;

public sealed class ContainerTests : WorldTest
{
    [Fact]
    public void A_reactive_value_announces_every_assignment_and_survives_a_save()
    {
        var level = new ReactiveInt(3);
        List<int> heard = [];
        level.OnChanged += heard.Add;
        // Assigning the value that is already held is announced as well.
        level.Value = 3;
        level.Value = 4;

        Assert.Equal([3, 4], heard);
        Assert.Equal(4, Json.TryRead<ReactiveInt>(Json.Write(level))!.Value);
    }

    [Fact]
    public void A_dictionary_rebuilt_from_its_lists_keeps_the_later_value_of_a_repeated_key()
    {
        var dictionary = new SerializedDictionary<string, int> { ["stale"] = 9 };
        // The second A replaces 1 with 3 but keeps the first place, the key without a value is
        // dropped, and the stale entry goes.
        dictionary.keyData.AddRange("A", "B", "A", "no value");
        dictionary.valueData.AddRange(1, 2, 3);
        dictionary.OnAfterDeserialize();
        dictionary.OnBeforeSerialize();

        Assert.Equal(["A", "B"], dictionary.keyData);
        Assert.Equal([3, 2], dictionary.valueData);
    }

    [Fact]
    public async Task An_asset_is_cached_from_the_end_of_its_load_until_all_are_released()
    {
        var material = new Material();
        Assets.Current.Add("Paint", material);
        var provider = new SceneObject("Assets").Add<AssetsProvider>();

        var (load, missing) = (provider.Load<Material>("Paint"), provider.Load<Material>("Nothing"));
        Assert.False(load.IsCompleted);
        Step();
        Assert.Same(material, await load);
        await Assert.ThrowsAsync<KeyNotFoundException>(() => missing);
        Assert.True(provider.Load<Material>("Paint").IsCompleted);
        // A cached asset of another type gives null, where an unknown name throws.
        Assert.Null(provider.LoadSync<Mesh>("Paint"));

        provider.ReleaseAll();
        Assert.False(provider.Load<Material>("Paint").IsCompleted);
        Assert.Same(material, provider.LoadSync<Material>(new AssetReference("Paint")));
    }
}
