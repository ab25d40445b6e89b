namespace Ringleader;

public enum eEnemy
{
    /// <summary>Stands on a collecting road and carries a stack of layers.</summary>
    Collect,

    /// <summary>Stands in the gang's way, larger and without layers.</summary>
    Shoot,
}
