namespace VelmoraSDKSlim;

/// <summary>The bosses, the reward walls, the slingshot and the jump from it.</summary>
public sealed class EndSequenceConfig
{
    public Vector2 FlyDuration;
    public int MinHealth = 1;
    public float MinDistance = 50;
    public int MaxHealth = 100;
    public Curve DistanceCurve = new();
    public float PlayerMoveToCenterSpeed;
    public float ClickingTime = 4;
    public float ClickStep01Min = 0.1667f;
    public float ClickStep01Max = 0.1667f;
    public float ClickingCooldown = 0.2f;
    public Vector2 ShakeMinMax = new(0.1f, 0.8f);
    public float ShakeFOV = 0.5f;
    public List<BoosConfig> Bosses = [];
    public Template BossHitVFXTemplate = null!;
    public float SpringJointStrength = 1000;
    public Template BossGun = null!;
    public WallColor[] WallsMaterials = [];

    public float MaxDistance => MaxHealth;

    /// <summary>The first material also serves a health that no range holds.</summary>
    public Material GetWallMaterial(int i_Health)
    {
        foreach (var wall in WallsMaterials)
        {
            if (wall.IsInRange(i_Health))
                return wall.Material;
        }

        return WallsMaterials[0].Material;
    }

    /// <summary>Bosses are numbered from 1, and the list repeats.</summary>
    public BoosConfig GetBossConfigCyclic(int i_Number) => Bosses[(i_Number - 1) % Bosses.Count];
}
