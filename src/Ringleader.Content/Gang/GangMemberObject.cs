/*
 * Describes how to assemble a gang member from a Recruit, which supplies the gun, price, range,
 * damage and rate of fire. The body comes first, because the ragdoll, the gun mount and the
 * rotator need the model, rotation or head that it returns. The counter reads the same Health that
 * the root carries.
 */
namespace Ringleader.Content;

/// <summary>A gang member: the runner's figure, with a gun in place of its head.</summary>
internal static class GangMemberObject
{
    private const float CounterHeight = 3.05f;
    private const float CounterWidth = 0.82f;

    /// <summary>How much wider a fired layer is than the layers on the barrel.</summary>
    private const float ShotGrowth = 1.75f;

    /// <summary>
    /// Returns a template, and the assembly runs on the root it is given. Members that join later
    /// also get a GangUniform.
    /// </summary>
    public static Template Of(Recruit recruit, bool joinsLater = false) => new($"{recruit.Gun} Member", root =>
    {
        (root.Tag, root.Layer) = (Tags.GangMember, PhysicsLayers.Gang);
        var health = root.Add<Health>();
        LayerStack.AddTo(root, holder: null, StackShape.Gun);
        var (model, rotation, head) = CharacterBody.AddTo(root);
        root.Add(new RagdollHandler { m_Model = model, m_MainCollider = root.Add(Props.StandingBox(0.4f, 2, 1.2f)) }).SetRefs();
        root.Add<CharacterHeadPositionUpdaterV2>().SetRefs();

        // One mount under the head carries the gun and is given to both CharacterGuns and
        // CharacterShooting, so they work on the same object.
        var mount = head.AddChild("Gun Mount");
        GunTemplates.Worn(recruit.Gun, 1).Create(mount);
        root.Add(new CharacterGuns { m_GunType = recruit.Gun, m_GunPlaceholder = mount });
        root.Add(new CharacterShooting
        {
            m_GunTransform = mount,
            m_DefaultProjectilesPerSecondRate = recruit.ShotsPerSecond,
            m_DefaultProjectileDamage = recruit.Damage,
            m_DefaultProjectileRange = recruit.Range,
            m_OverrideScale = GameConfig.Instance.GamePlay.DiameterToScale(recruit.Design.LayerDiameter * ShotGrowth, 1),
        });

        root.Add(new GangMemberRotator { Enabled = false, m_Model = model, m_Rotation = rotation });
        root.AddSign("Counter", "", 0.27f, Vector3.Up * CounterHeight, CounterWidth).Owner
            .Add(new GangMemberTextUpdater { m_Health = health });
        root.Add(new GangMember { m_UnlockPrice = recruit.Price, m_ModelTransform = model });
        if (joinsLater)
            root.Add<GangUniform>();
    });
}
