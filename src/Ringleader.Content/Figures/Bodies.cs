/*
 * Turns the list of outfit designs into one template per skin. Building a template makes the
 * figure first, because the ragdoll, neck, hat and reach parts that follow look up the bones and
 * components it has made.
 */
namespace Ringleader.Content;

/// <summary>The body skins, from the one that every player starts with to the best.</summary>
internal static class Bodies
{
    private static readonly Func<Outfit>[] Designs =
    [
        WorkingOutfits.Rookie, WorkingOutfits.Builder, WorkingOutfits.Chef,
        RogueOutfits.Pirate, RogueOutfits.Cowboy, RogueOutfits.Ninja,
        StoryOutfits.Robot, StoryOutfits.Wizard, StoryOutfits.King,
    ];

    /// <summary>
    /// A skin's name comes from its place in the list, so Rookie is Body_0 and King is Body_8;
    /// reordering the designs renames skins.
    /// </summary>
    public static IReadOnlyList<Template> Templates { get; } = [.. Designs.Select((design, index) => Skin($"Body_{index}", new(design)))];

    /// <summary>
    /// Lazy puts off making an outfit until its template is first built.
    /// </summary>
    private static Template Skin(string name, Lazy<Outfit> outfit) => new(name, root =>
    {
        Figure.Build(root, outfit.Value, FigureMotions.Hero);
        Ragdoll.AddTo(root);

        var head = root.FindDeepChild(Bones.Head)!;
        head.Add(new HeadReturn(root.Get<MotionPlayer>()));
        NeckStretch.AddTo(head, root.Get<RendererGroup>());
        head.FindChild(Figure.Hat)?.Add<CharacterHatPositioner>();

        var rig = root.AddChild("Rig");
        rig.Add(new ReachChain(root.FindDeepChild(Bones.Chest)!, head.Parent!));
        rig.Add<ReachRig>();

        root.Add(new PlayerSkinInfo { m_DefaultColor = outfit.Value.Color, _headHalfHeight = Bones.HeadRadius }).SetRefs();
    });
}
