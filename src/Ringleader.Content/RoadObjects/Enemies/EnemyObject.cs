/*
 * Assembles the pooled enemy from a root that holds the game components and a Body child that
 * holds what is seen and hit. The order matters: the figure comes first because its head bone is
 * looked up later, then the stack, whose holder the head collider and counters also use. Health is
 * added before the two counters that read it.
 */
namespace Ringleader.Content;

/// <summary>The pooled enemy of either kind.</summary>
internal static class EnemyObject
{
    // Below the runner's head, whose touch would cancel that of its body.
    private const float SolidHeight = 1.15f;

    private static readonly Material[] RedThenGreen = [new(Palette.Bad), new(Palette.Good)];

    public static Template Template { get; } = new("Enemy", enemy =>
    {
        var health = enemy.Add<Health>();
        var body = enemy.AddChild("Body");
        var skin = EnemyFigure.AddTo(body);
        var headPos = body.AddChild("HeadPos", Vector3.Up * Bones.NeckHeight);
        var holder = headPos.AddChild("LayerHolder", new Vector3(0, Bones.HeadRadius, -0.12f));
        var stack = LayerStack.AddTo(enemy, holder, StackShape.Head);
        // The bone exists only once EnemyFigure.AddTo has run, and the null check is suppressed,
        // so a body without a bone of that name goes unnoticed here.
        enemy.Add(new EnemyHeadPositionUpdater { m_Offset = 0.05f, m_HeadPos = headPos, m_HeadBone = body.FindDeepChild(Bones.Head)! });
        body.Add<EnemyStance>();

        body.AddChild("Collider").Add(Props.StandingBox(1.3f, SolidHeight, 0.7f));
        holder.AddChild("HeadCollider").Add(new BoxCollider { Size = new Vector3(1, 1, 0.5f) });
        enemy.Add(new RigidBody { IsKinematic = true });
        enemy.Add<CollisionDetector>();
        enemy.Add<SplineFollower>();

        var belts = body.AddChild("Belts", Vector3.Up);
        // Tipped by 90 degrees, so the x and y of the squeezer's scales spread along the ground,
        // while z, which stays at 1, is the height.
        belts.LocalEuler = Vector3.Right * 90;
        enemy.Add(new Squeezer { m_LayerHolder = belts, m_MaxScale = new Vector3(1.8f, 1.5f, 1), m_MinScale = new Vector3(1.1f, 1, 1) });

        var counters = body.AddChild("Counters");
        counters.Add(new AboveStack(holder, stack, gap: 0.7f));
        var (front, back) = (Counter(counters, health, 1), Counter(counters, health, -1));
        enemy.Add(new EnemyHealthTextsActivator { m_TextUpdater1 = front, m_TextUpdater2 = back });
        enemy.Add(new Char_Enemy { m_HealthMats = RedThenGreen, m_Skin = skin }).SetRefs();
        enemy.Add<EnemyProjectileDetector>();
        EnemyHint.AddTo(enemy);
    });

    /// <summary>Both read from the front, since the camera is still there when the runner has passed.</summary>
    private static HealthTextUpdater Counter(SceneObject counters, Health health, float side)
    {
        // The sides 1 and -1 set the two signs 0.05 before and behind the middle, yet both get the
        // same half turn.
        var counter = counters.AddSign("Counter", "", 0.95f, Vector3.Forward * (side * 0.05f)).Owner;
        counter.LocalEuler = Vector3.Up * 180;
        return counter.Add(new HealthTextUpdater { m_Health = health, m_TextSizePerCount = new Curve((1, 1), (100, 1.35f)) });
    }
}
