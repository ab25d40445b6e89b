namespace Ringleader.Playtest;

/// <summary>What the finger's drag moves at this moment of the level.</summary>
internal enum Steered
{
    Nothing,
    Runner,
    Swing,
    Gang,
    Walls,
}
