namespace Ringleader;

/// <summary>A road has one of these as its type; several together make a mask for a lookup.</summary>
[Flags]
public enum eRoads
{
    Normal = 1,
    Tube = 2,
    SecondFloor = 4,
    BonusRoad = 8,
    CollectingArea = 16,
    ShootingArea = 32,
    GangArea = 64,
}
