/*
 * Builds the area where guns are offered, with one stand for each of the first three recruits in
 * Recruit.Row. Each stand gets a pedestal in the gun's colour, the gun at level 1, a sign and the
 * component that holds the price; the sign's updater is given the stand's own Health.
 */
namespace Ringleader.Content;

/// <summary>A row of pedestals across the road, each showing a gun and its price in layers.</summary>
[EntryKind("gunStands")]
internal sealed record GunStandsEntry : RoadEntry
{
    private const float Spacing = 2.5f;
    private const float PedestalHeight = 0.9f;

    private static Mesh Pedestal => field ??= new MeshBuilder()
        .Cone(0.8f, PedestalHeight, topRadius: 0.55f).At(0, PedestalHeight / 2, 0)
        .Cylinder(0.85f, 0.2f, 0.08f).At(0, PedestalHeight, 0).Build();

    internal override void Build(RoadSite road) => BuildArea(road.Place("Guns Area", At, X));

    /// <summary>Fills an object that is not yet active.</summary>
    public static GunsArea BuildArea(SceneObject root)
    {
        foreach (var (index, recruit) in Recruit.Row.Take(3).Index())
        {
            // Subtracting 1 centres exactly three stands, at -2.5, 0 and 2.5; another count in
            // Take needs another offset.
            var stand = root.AddChild($"{recruit.Gun} Stand", Vector3.Right * (Spacing * (index - 1)));
            var (health, gun) = (stand.Add<Health>(), GunTemplates.Displayed(recruit.Gun, 1));
            stand.AddMesh("Pedestal", Pedestal, new Material(recruit.Design.Color));
            var avatar = gun.Create(stand);
            // The pedestal's plate ends at 1.0, so the gun's centre floats 0.7 above it.
            avatar.LocalPosition = Vector3.Up * (PedestalHeight + 0.8f);
            stand.AddSign("Counter", "", 0.6f, Vector3.Up * (PedestalHeight + 1.8f))
                .Owner.Add(new GunMemberTextUpdater { m_Health = health });
            stand.Add(new GunAreaMember { m_UnlockPrice = recruit.Price, m_GunAvatar = avatar, m_GunAvatarTemplate = gun });
        }

        return root.Add<GunsArea>();
    }
}
