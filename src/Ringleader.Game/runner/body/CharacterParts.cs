namespace Ringleader;

/// <summary>Finds the parts of a character by their names, whatever the case.</summary>
internal static class CharacterParts
{
    public static SceneObject FindModel(this SceneObject i_Root) => i_Root.FindChild(child => child.IsNamedLike("model"))!;

    public static SceneObject FindBone(this SceneObject i_Skin, params string[] i_Words) =>
        i_Skin.FindChildRecursive(bone => bone.IsNamedLike(i_Words))!;

    public static bool IsNamedLike(this SceneObject i_Part, params string[] i_Words) =>
        i_Words.Any(word => i_Part.Name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
