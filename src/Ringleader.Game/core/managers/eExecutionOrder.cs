/*
 * Adds nothing to the inherited order constants; it only gives them a second name.
 */
namespace Ringleader;

public sealed class eExecutionOrder : eExecutionOrderBase;
