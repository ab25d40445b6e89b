namespace Ringleader.Engine;

/// <summary>The tree of scene objects of a world, and the calling of their components.</summary>
public sealed class Scene
{
    private readonly ErrorLog _errors;
    private readonly StepList _physics;
    private readonly StepList _frame;
    private readonly StepList _afterFrame;
    private readonly Stack<List<Component>> _spareLists = [];
    private readonly Queue<SceneObject> _doomedObjects = [];
    private readonly Queue<Component> _doomedComponents = [];
    private List<Component> _newcomers = [];

    internal Scene(ErrorLog errors)
    {
        _errors = errors;
        _physics = new StepList(this, ComponentSteps.Physics, static component => component.OnPhysicsStep());
        _frame = new StepList(this, ComponentSteps.Frame, static component => component.OnFrame());
        _afterFrame = new StepList(this, ComponentSteps.AfterFrame, static component => component.OnAfterFrame());
        Top = new SceneObject(this);
    }

    public static Scene Current => World.Current.Scene;

    /// <summary>The objects without a parent.</summary>
    public ChildList Roots => Top.Children;

    /// <summary>Live objects, active or not.</summary>
    public int ObjectCount { get; internal set; }

    /// <summary>The hidden parent of the roots.</summary>
    internal SceneObject Top { get; }

    /// <summary>The first component of that type, depth first. It walks the whole scene: keep the answer.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => Top.FindInChildren<T>(includeInactive);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class => Top.FindAllInChildren<T>(includeInactive);

    /// <summary>The first object of that name, depth first.</summary>
    public SceneObject? FindObject(string name, bool includeInactive = false) =>
        Top.Descendants().FirstOrDefault(found => found.Name == name && (includeInactive || found.IsActive));

    /// <summary>Makes an object last as long as the world. A world has only this scene, so it need only leave its parent.</summary>
    public void Keep(SceneObject sceneObject) => sceneObject.SetParent(null);

    /// <summary>Calls a component so that an exception is logged and the frame goes on.</summary>
    internal void Call(Component component, Action<Component> step)
    {
        try
        {
            step(component);
        }
        catch (Exception exception)
        {
            _errors.Report(exception, component);
        }
    }

    internal void Enlist(Component component)
    {
        if (!component.HadFirstFrame && (component.Traits.Steps & ComponentSteps.FirstFrame) != 0)
        {
            _newcomers.Add(component);
            return;
        }

        _physics.Add(component);
        _frame.Add(component);
        _afterFrame.Add(component);
    }

    internal void RunFirstFrames()
    {
        while (_newcomers.Count > 0)
        {
            var batch = _newcomers;
            _newcomers = RentList();
            ComponentTraits.SortByOrder(batch);
            foreach (var component in batch)
            {
                if (component.HadFirstFrame || !component.IsRunning)
                    continue;

                component.HadFirstFrame = true;
                Enlist(component);
                Call(component, static newcomer => newcomer.OnFirstFrame());
            }

            ReturnList(batch);
        }
    }

    internal void Run(ComponentSteps step)
    {
        RunFirstFrames();
        (step switch { ComponentSteps.Physics => _physics, ComponentSteps.Frame => _frame, _ => _afterFrame }).Run();
    }

    /// <summary>Calls every created component of an active object, in execution order.</summary>
    internal void Tell(Action<Component> message)
    {
        var components = FindAll<Component>();
        ComponentTraits.SortByOrder(components);
        foreach (var component in components)
        {
            if (component.IsCreated && !component.IsDestroyed)
                Call(component, message);
        }
    }

    internal void DestroyLater(SceneObject sceneObject) => _doomedObjects.Enqueue(sceneObject);

    internal void RemoveLater(Component component) => _doomedComponents.Enqueue(component);

    internal void FinishDestruction()
    {
        while (_doomedComponents.TryDequeue(out var component))
            component.Owner.RemoveNow(component);

        while (_doomedObjects.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    /// <summary>Disables everything before destroying anything, so that no last step meets a destroyed neighbour.</summary>
    internal void DestroyAll()
    {
        Top.SetActive(false);
        while (Top.FirstChild is { } root)
            root.DestroyNow();
    }

    internal List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }
}
