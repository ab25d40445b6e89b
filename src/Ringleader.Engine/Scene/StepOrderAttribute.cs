namespace Ringleader.Engine;

/// <summary>Places a component class in the order of creation and of every step. Lower runs first; the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class StepOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
