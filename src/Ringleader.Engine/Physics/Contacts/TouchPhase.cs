/*
 * Chooses, together with the trigger flag, which callback a component receives.
 */
namespace Ringleader.Engine;

internal enum TouchPhase
{
    Entered,
    Stayed,
    Exited,
}
