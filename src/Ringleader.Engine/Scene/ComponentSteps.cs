namespace Ringleader.Engine;

/// <summary>The steps for which a component is visited only if it overrides them.</summary>
[Flags]
internal enum ComponentSteps
{
    None = 0,
    FirstFrame = 1,
    Physics = 2,
    Frame = 4,
    AfterFrame = 8,
}
