namespace Ringleader.Engine;

/// <summary>A named place in the scene's tree that carries components. This file holds its life.</summary>
public sealed partial class SceneObject
{
    private bool _isDozing;

    /// <param name="name">Need not be unique.</param>
    /// <param name="parent">None makes a root.</param>
    /// <param name="active">An inactive object can be put together before any of its components wakes.</param>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Scene = Scene.Current;
        Name = name;
        Layer = parent?.Layer ?? 0;
        IsActiveSelf = active;
        LinkTo(parent ?? Scene.Top, before: null);
        IsActive = active && _parent!.IsActive;
        Scene.ObjectCount++;
    }

    internal SceneObject(Scene scene)
    {
        Scene = scene;
        Name = "";
        IsActiveSelf = IsActive = true;
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>0 to 31; filters contacts and what each camera sees. A new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    /// <summary>This object's own switch.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>Switched on, like every one of its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>
    /// For what is too far away to matter. Its components take no steps, their routines wait and its clips pose no bones; its
    /// colliders, tweens and spline followers carry on. Setting it reaches the descendants, and switching an object on or off wakes it.
    /// </summary>
    public bool IsDozing
    {
        get => _isDozing;
        set
        {
            _isDozing = value;
            foreach (var component in _components)
            {
                if (component.IsRunning && !value)
                    Scene.Enlist(component);
            }

            foreach (var child in Children)
                child.IsDozing = value;
        }
    }

    public bool IsDestroyed { get; private set; }

    /// <summary><see cref="Destroy"/> has been called on this object.</summary>
    public bool IsDoomed { get; private set; }

    internal Scene Scene { get; }

    public bool HasTag(string tag) => Tag == tag;

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys this object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        Scene.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDoomed = true;
        SetActive(false);
        IsDestroyed = true;
        for (var i = 0; i < _components.Length; i++)
            _components[i].End();

        while (FirstChild is { } child)
        {
            child.DestroyNow();
            child.Unlink();
        }

        Unlink();
        Scene.ObjectCount--;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void RefreshActivity()
    {
        var affected = Scene.RentList();
        SpreadActivity(_parent?.IsActive ?? true, affected);
        ComponentTraits.SortByOrder(affected);
        foreach (var component in affected)
            component.Refresh();

        Scene.ReturnList(affected);
    }

    private void SpreadActivity(bool parentIsActive, List<Component> affected)
    {
        var active = parentIsActive && IsActiveSelf;
        if (active == IsActive)
            return;

        (IsActive, _isDozing) = (active, false);
        affected.AddRange(_components);
        foreach (var child in Children)
            child.SpreadActivity(active, affected);
    }
}
