/*
 * Separates the passes in which waits end; Frame is zero, so default(Wait) means it.
 */
namespace Ringleader.Engine;

internal enum ResumePoint
{
    Frame,
    EndOfFrame,
}
