/*
 * Assembles the gang under the given parent: managers, a member for each recruit in the row, and
 * the components that move and arrange them. The movers for the character, the spline and the
 * members start disabled. The Gang is made before the controller that refers to it, and is
 * returned to the caller.
 */
namespace Ringleader.Content;

/// <summary>The scene's gang, with the managers that look after it and its guns.</summary>
internal static class GangObject
{
    public static Gang Build(SceneObject parent)
    {
        parent.AddChild("Guns Manager").Add<GunsManager>();

        var root = parent.AddChild("Gang");
        var members = root.AddChild("Members");
        foreach (var recruit in Recruit.Row)
            GangMemberObject.Of(recruit).Create(members);

        root.AddChild("Camera Target").Add<GangCameraTargetPlacer>();
        root.Add<GangMovementController>();
        root.Add(new CharacterMover { Enabled = false, m_ModelTransform = members });
        root.Add(new SplineMover { Enabled = false, m_IsGang = true });
        root.Add(new GangMembersMover { Enabled = false, m_Model = members });
        // Unlike the row's templates, this one is not created here but handed to the Gang as its
        // default member.
        var extra = GangMemberObject.Of(Recruit.Extra, joinsLater: true);
        var gang = root.Add(new Gang { m_MembersTransform = members, m_GangMemberDefaultTemplate = extra });
        root.Add(new GangMembersArranger { m_MembersTransform = members }).SetRefs();
        parent.AddChild("Gang Controller").Add(new GangController { m_Gang = gang });
        return gang;
    }
}
