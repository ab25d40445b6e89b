namespace Ringleader;

/// <summary>Places a manager in the order of creation; see <see cref="eExecutionOrderBase"/>.</summary>
public sealed class ExecutionOrderAttribute(int executionOrder) : StepOrderAttribute(executionOrder)
{
    public int ExecutionOrder => Order;
}
