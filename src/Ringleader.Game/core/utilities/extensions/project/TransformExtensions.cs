namespace _Project_Specific_Folder.Scripts.Utilities.Extensions;

public static class TransformExtensions
{
    /// <summary>Among the direct children only.</summary>
    public static SceneObject? FindChild(this SceneObject parent, Func<SceneObject, bool> match) => parent.Children.FirstOrDefault(match);

    public static List<SceneObject> FindChildren(this SceneObject parent, Func<SceneObject, bool> match) =>
        [.. parent.Children.Where(match)];

    /// <summary>The parent itself, then each child's whole subtree in turn.</summary>
    public static SceneObject? FindChildRecursive(this SceneObject parent, Func<SceneObject, bool> match) =>
        match(parent) ? parent : parent.Descendants().FirstOrDefault(match);

    /// <summary>The children are still there until the frame ends.</summary>
    public static void ClearAllChildren(this SceneObject parent)
    {
        for (var i = parent.ChildCount - 1; i >= 0; i--)
            parent.Children[i].Destroy();
    }

    public static void ClearAllChildrenEditor(this SceneObject parent)
    {
        while (parent.LastChild is { } child)
            child.DestroyNow();
    }
}
