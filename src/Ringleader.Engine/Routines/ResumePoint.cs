namespace Ringleader.Engine;

internal enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
