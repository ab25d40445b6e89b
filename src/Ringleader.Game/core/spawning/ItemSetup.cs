/*
 * Carries one row's settings and hands each pooled item those that its pool type uses. SpawnGroup
 * and SplineSpawnGroup build one per row and call ApplyTo on an item after taking it from the
 * pool. A type without a case is left as it came.
 */
namespace Ringleader;

/// <summary>What a row tells each item that it takes from a pool. Every kind of item reads only its own settings.</summary>
internal readonly record struct ItemSetup(
    bool FreezePosition,
    int Health,
    Spline? EnemyPath,
    eEnemy EnemyType,
    bool IsMoveH,
    bool IsMoveV,
    float TimeOffset,
    bool IsRightSide,
    JumpPadType JumpPadType,
    string? JumpPadText)
{
    public void ApplyTo(SceneObject i_Item, ePoolType i_Type)
    {
        switch (i_Type)
        {
            case ePoolType.Layer:
                i_Item.Find<LayerFacade>()?.Construct(FreezePosition, null);
                break;
            case ePoolType.Enemy:
                // EnemyPath is null for rows of a SpawnGroup, which has no path to give.
                i_Item.Get<Char_Enemy>().SetupSpawn(Health, EnemyPath, EnemyType);
                break;
            case ePoolType.Wall:
                i_Item.Get<Obs_Health>().Setup(IsMoveH, IsMoveV, TimeOffset);
                break;
            case ePoolType.Crane:
                // A right-side crane gets a half turn about the vertical axis, a left one a turn
                // of zero.
                i_Item.Turn(new Vector3(0, IsRightSide ? 180 : 0, 0));
                break;
            case ePoolType.JumpPadSmall or ePoolType.JumpPadBig or ePoolType.JumpPadTransparent or ePoolType.JumpPadBonus:
                JumpPad pad = i_Item.Get<JumpPad>();
                pad.Setup(JumpPadType, JumpPadText);
                pad.Reset();
                break;
        }
    }
}
