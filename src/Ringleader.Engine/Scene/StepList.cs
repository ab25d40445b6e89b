namespace Ringleader.Engine;

/// <summary>
/// The components that take one step, in execution order. One that stops running or dozes keeps its place until its turn
/// comes, so switching components on and off costs the same however many there are.
/// </summary>
internal sealed class StepList(Scene scene, ComponentSteps step, Action<Component> call)
{
    private readonly List<Component> _arrivals = [];
    private readonly List<Component> _components = [];

    public void Add(Component component)
    {
        if ((component.Traits.Steps & step) == 0 || (component.ListedFor & step) != 0)
            return;

        component.ListedFor |= step;
        _arrivals.Add(component);
    }

    public void Run()
    {
        if (_arrivals.Count > 0)
        {
            _components.AddRange(_arrivals);
            _arrivals.Clear();
            ComponentTraits.SortByOrder(_components);
        }

        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.IsRunning && !component.IsDozing)
            {
                _components[kept++] = component;
                scene.Call(component, call);
            }
            else
            {
                component.ListedFor &= ~step;
            }
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }
}
