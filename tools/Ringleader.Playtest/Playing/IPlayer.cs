namespace Ringleader.Playtest;

/// <summary>Plays a level through the pointer.</summary>
internal interface IPlayer
{
    /// <summary>Call before each frame of play.</summary>
    void Act();
}
