namespace Ringleader;

/// <summary>A wall with a fixed health when whole.</summary>
public interface IWall
{
    int MaxHealth { get; }
}
