namespace Ringleader.Engine;

/// <summary>A piece of behaviour on a scene object. The engine calls the steps that a subclass overrides.</summary>
public abstract partial class Component
{
    private bool _enabled = true;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;

            _enabled = value;
            if (IsCreated)
                Refresh();
        }
    }

    /// <summary>Enabled, on an active object, and between its <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsCreated { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal ComponentTraits Traits { get; }

    /// <summary>Whether its steps are left out for now.</summary>
    internal virtual bool IsDozing => Owner.IsDozing;

    internal bool HadFirstFrame { get; set; }

    /// <summary>The scene's step lists that hold this component now.</summary>
    internal ComponentSteps ListedFor { get; set; }

    /// <summary>The head of the chain of this component's running routines.</summary>
    internal Routine? FirstRoutine { get; set; }

    public bool HasTag(string tag) => Owner.HasTag(tag);

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => Owner.Find<T>();

    /// <inheritdoc cref="SceneObject.FindInParents{T}"/>
    public T? FindInParents<T>() where T : class => Owner.FindInParents<T>();

    /// <inheritdoc cref="SceneObject.FindInChildren{T}"/>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class => Owner.FindInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.FindAllInChildren{T}(bool)"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class => Owner.FindAllInChildren<T>(includeInactive);

    /// <summary>Takes the routine's first step at once. On an inactive object nothing runs, and the routine is already done.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines()
    {
        while (FirstRoutine is { } routine)
            routine.Stop();
    }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove() => Owner.Scene.RemoveLater(this);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before this component's first step, and after the creation of everything that woke with it.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After routines, tweens and animation; before the cameras.</summary>
    protected internal virtual void OnAfterFrame() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnQuitting() { }

    /// <summary>Creates, enables or disables this component, as its own switch and its object's now call for.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;

        if (Owner.IsActive && !IsCreated)
        {
            IsCreated = true;
            Owner.Scene.Call(this, static component => component.OnCreated());
        }

        SetRunning(_enabled && Owner.IsActive && !IsDestroyed);
        if (!Owner.IsActive)
            StopRoutines();
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        StopRoutines();
        IsDestroyed = true;
        if (IsCreated)
            Owner.Scene.Call(this, static component => component.OnDestroyed());
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            Owner.Scene.Enlist(this);
            Owner.Scene.Call(this, static component => component.OnEnabled());
        }
        else
        {
            Owner.Scene.Call(this, static component => component.OnDisabled());
        }
    }
}
