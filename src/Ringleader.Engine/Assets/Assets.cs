/*
 * Registers a maker under each type and name; the first Get or TryGet runs it, and later calls
 * share the result.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ringleader.Engine;

/// <summary>A world's templates, materials, sprites, sounds and settings, by type and name. Each is made at its first use.</summary>
public sealed class Assets : WorldSystem
{
    /// <summary>
    /// The type is the T of the call, so an asset added as a base type is not found as a derived
    /// one.
    /// </summary>
    private readonly Dictionary<(Type Type, string Name), Lazy<object>> _assets = [];

    public static Assets Current => World.Current.System<Assets>();

    public void Add<T>(string name, Func<T> make) where T : class
    {
        // The lazy value takes no lock, so fetch from one thread at a time.
        if (!_assets.TryAdd((typeof(T), name), new Lazy<object>(make, LazyThreadSafetyMode.None)))
            throw new InvalidOperationException($"There is a {typeof(T).Name} named \"{name}\" already.");
    }

    public void Add<T>(string name, T asset) where T : class => Add<T>(name, () => asset);

    /// <summary>Adds templates under their own names.</summary>
    public void Add(params IEnumerable<Template> templates)
    {
        foreach (var template in templates)
            Add(template.Name, template);
    }

    public T Get<T>(string name) where T : class =>
        TryGet<T>(name, out var asset) ? asset : throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{name}\".");

    public bool TryGet<T>(string name, [NotNullWhen(true)] out T? asset) where T : class
    {
        // A maker that returns null counts as a missing name.
        asset = (T?)_assets.GetValueOrDefault((typeof(T), name))?.Value;
        return asset is not null;
    }

    /// <summary>
    /// Reads the keys alone, so listing names makes no asset.
    /// </summary>
    public IEnumerable<string> NamesOf<T>() => _assets.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Name);
}
