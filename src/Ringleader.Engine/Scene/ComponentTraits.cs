/*
 * Finds by reflection which steps a component class overrides and its order number, and caches
 * both by type for the Component constructor. Scene reads the steps to choose its lists, and
 * SortByOrder arranges components by ascending order before they are called.
 */
using System.Reflection;

namespace Ringleader.Engine;

/// <summary>What the engine knows of a component class, read once when the class is first used.</summary>
internal sealed record ComponentTraits(int Order, ComponentSteps Steps)
{
    private static readonly Dictionary<Type, ComponentTraits> Known = [];

    public static ComponentTraits Of(Type type)
    {
        if (Known.TryGetValue(type, out var traits))
            return traits;

        var steps = IfOverridden(nameof(Component.OnFirstFrame), ComponentSteps.FirstFrame)
            | IfOverridden(nameof(Component.OnPhysicsStep), ComponentSteps.Physics)
            | IfOverridden(nameof(Component.OnFrame), ComponentSteps.Frame)
            | IfOverridden(nameof(Component.OnAfterFrame), ComponentSteps.AfterFrame);
        return Known[type] = new ComponentTraits(type.GetCustomAttribute<StepOrderAttribute>()?.Order ?? 0, steps);

        ComponentSteps IfOverridden(string method, ComponentSteps step)
        {
            // The lookup returns the most derived declaration, so an override inherited from an
            // intermediate class counts too.
            var declaration = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            return declaration!.DeclaringType == typeof(Component) ? ComponentSteps.None : step;
        }
    }

    /// <summary>A stable sort that allocates nothing, and is linear when nearly every order is 0.</summary>
    public static void SortByOrder(List<Component> components)
    {
        // Insertion sort. The strict comparison keeps equals in place: with orders 0, 5, 0 the
        // last moves past 5 but stops behind the first 0.
        for (var i = 1; i < components.Count; i++)
        {
            var component = components[i];
            var place = i;
            for (; place > 0 && components[place - 1].Traits.Order > component.Traits.Order; place--)
                components[place] = components[place - 1];

            components[place] = component;
        }
    }
}
