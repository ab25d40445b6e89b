namespace Ringleader.Engine;

public sealed partial class SceneObject
{
    // Replaced rather than changed, so that a loop over it survives a component being added.
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object the component is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components = [.. _components, component];
        if (IsActive)
            component.Refresh();

        return component;
    }

    /// <summary>The component of that class or interface which this object must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>This object's first component of that class or interface, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>On this object, then on its ancestors, nearest first.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? _parent?.FindInParents<T>();

    /// <summary>On this object, then depth first below it. Children that are switched off are skipped unless asked for.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (var child = FirstChild; found is null && child is not null; child = child.NextSibling)
        {
            if (includeInactive || child.IsActiveSelf)
                found = child.FindInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <inheritdoc cref="FindInChildren{T}"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        FindAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps.</summary>
    public void FindAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.FindAllInChildren(found, includeInactive);
        }
    }

    internal void RemoveNow(Component component)
    {
        component.End();
        _components = Array.FindAll(_components, other => other != component);
    }
}
