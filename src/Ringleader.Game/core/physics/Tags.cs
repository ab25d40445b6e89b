/*
 * Names kinds of objects by text, apart from PhysicsLayers, whose numbers decide which colliders
 * meet. Projectile is in both: a tag here, layer 10 there.
 */
namespace Ringleader;

/// <summary>What a collider's object is, for whoever it touches.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerHead = "PlayerHead";
    public const string GangMember = "GangMember";
    public const string Projectile = "Projectile";
    public const string DrillWall = "DrillWall";
    public const string DrillWallGroup = "DrillWallGroup";
    public const string EndSequenceTile = "EndSequenceTile";
    public const string HangEndCollider = "HangEndCollider";
}
