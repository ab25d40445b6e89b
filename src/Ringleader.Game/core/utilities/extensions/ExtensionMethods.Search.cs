namespace VelmoraSDKSlim;

// Scenes repeat names, so the order in which each of these searches visits the tree is part of what it promises.
public static partial class ExtensionMethods
{
    /// <summary>By name or path: among the direct children first, then in the same way under each child in turn.</summary>
    public static SceneObject? FindDeepChild(this SceneObject? aParent, string aName)
    {
        if (!aParent.IsAlive())
            return null;

        SceneObject? found = aParent.FindChild(aName);
        for (SceneObject? child = aParent.FirstChild; found is null && child is not null; child = child.NextSibling)
            found = child.FindDeepChild(aName);
        return found;
    }

    public static T? FindDeepChild<T>(this SceneObject? aParent, string aName) where T : class =>
        itselfOrPart<T>(aParent.FindDeepChild(aName));

    /// <summary>The last object of that name in the subtree, or in the whole tree that it is part of.</summary>
    public static T? FindObject<T>(this SceneObject i_Parent, string i_Name, bool i_IncludeInactive = false, bool i_FindGlobal = false)
        where T : class =>
        itselfOrPart<T>(subtree(i_FindGlobal ? i_Parent.Root : i_Parent, i_IncludeInactive).LastOrDefault(node => node.Name == i_Name));

    /// <summary>Climbs until the name is found below, but stops at the root or at the given step, found or not.</summary>
    public static SceneObject? FindParentThatHasChild(this SceneObject? i_Parent, string i_Name, int i_Deep)
    {
        for (var step = 1; step < i_Deep && i_Parent?.Parent is not null && i_Parent.FindDeepChild(i_Name) is null; step++)
            i_Parent = i_Parent.Parent;
        return i_Parent;
    }

    /// <summary>The object itself, then each child's whole subtree in turn.</summary>
    public static SceneObject? Search(this SceneObject i_Target, string i_Name) => i_Target.FindChildRecursive(node => node.Name == i_Name);

    public static T? GetComponentInChildrenNoRoot<T>(this SceneObject i_Node) where T : class => i_Node.FindAllInChildren<T>().GetItem(1);

    public static T? GetSafeComponent<T>(this SceneObject i_Object) where T : class => i_Object.Find<T>();

    public static T? GetComponenetByTagSafe<T>(string i_Tag) where T : class =>
        everything(false).FirstOrDefault(node => node.HasTag(i_Tag))?.Find<T>();

    public static List<T> GetComponenetsByTagSafe<T>(string i_Tag) where T : class => tagged<T>(everything(false), i_Tag);

    public static List<T> GetComponenetsInChildrenByTagSafe<T>(this Component i_Parent, string i_Tag) where T : class =>
        tagged<T>(subtree(i_Parent.Owner, false), i_Tag);

    public static T? FindObjectTag<T>(this SceneObject i_Parent, string i_Tag, bool i_FindGlobal = false) where T : class =>
        itselfOrPart<T>((i_FindGlobal ? everything(true) : subtree(i_Parent, false)).FirstOrDefault(node => node.HasTag(i_Tag)));

    public static List<T> FindObjectsOfTypeAll<T>() where T : class => Scene.Current.FindAll<T>(includeInactive: true);

    private static T? itselfOrPart<T>(SceneObject? i_Node) where T : class => i_Node as T ?? i_Node?.Find<T>();

    private static IEnumerable<SceneObject> subtree(SceneObject i_Top, bool i_IncludeInactive) =>
        i_Top.Descendants().Prepend(i_Top).Where(node => i_IncludeInactive || node.IsActive);

    private static IEnumerable<SceneObject> everything(bool i_IncludeInactive) =>
        Scene.Current.Roots.SelectMany(root => subtree(root, i_IncludeInactive));

    private static List<T> tagged<T>(IEnumerable<SceneObject> i_Nodes, string i_Tag) where T : class =>
        [.. i_Nodes.Where(node => node.HasTag(i_Tag)).Select(node => node.Find<T>()).OfType<T>()];
}
