/*
 * Shortcuts for changing scene objects: layer, active state, parent and transform, plus a total of
 * their bounds. The recursive ones handle the object first and then its children. The axis setters
 * and adders read a whole vector, change one part and assign it back; those with Local in the name
 * work relative to the parent, the others in the world.
 */
namespace VelmoraSDKSlim;

// Changes to scene objects.
public static partial class ExtensionMethods
{
    /// <summary>
    /// Goes by IsAlive, so a reference that is not null can still count as null here.
    /// </summary>
    public static bool IsNull(this SceneObject? i_Object) => !i_Object.IsAlive();

    public static bool IsNull(this Component? i_Component) => !i_Component.IsAlive();

    /// <summary>A negative layer changes nothing.</summary>
    public static void SetLayerRecursively(this SceneObject i_Transform, int i_LayerNumber)
    {
        if (i_LayerNumber < 0)
            return;

        i_Transform.Layer = i_LayerNumber;
        foreach (SceneObject child in i_Transform.Children)
            child.SetLayerRecursively(i_LayerNumber);
    }

    /// <summary>
    /// A name that FromName turns into a negative number changes nothing.
    /// </summary>
    public static void SetLayerRecursively(this SceneObject i_Transform, string i_LayerName) =>
        i_Transform.SetLayerRecursively(PhysicsLayers.FromName(i_LayerName));

    /// <summary>
    /// Sets the object and its whole subtree, where SetActiveRecursivelyF stops at the direct
    /// children.
    /// </summary>
    public static void ActivateChildren(this SceneObject i_Object, bool i_Activate)
    {
        i_Object.SetActive(i_Activate);
        foreach (SceneObject child in i_Object.Children)
            child.ActivateChildren(i_Activate);
    }

    /// <summary>Reaches the direct children only.</summary>
    public static void SetActiveRecursivelyF(this SceneObject i_Object, bool i_State, bool i_IncludeSelf)
    {
        if (i_IncludeSelf)
            i_Object.SetActive(i_State);
        foreach (SceneObject child in i_Object.Children)
            child.SetActive(i_State);
    }

    /// <summary>
    /// Moves the object that owns the component, and so its other components with it.
    /// </summary>
    public static void SetParent(this Component i_Target, SceneObject? i_Parent) => i_Target.Owner.SetParent(i_Parent);

    /// <summary>
    /// Works relative to the parent: the object ends on the parent's origin, with its rotation and
    /// scale.
    /// </summary>
    public static void Reset(this SceneObject i_Node) =>
        (i_Node.LocalPosition, i_Node.LocalRotation, i_Node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// The vector's SetX returns a changed copy, so it has no effect until assigned to Position.
    /// </summary>
    public static void SetX(this SceneObject i_Node, float i_X) => i_Node.Position = i_Node.Position.SetX(i_X);

    public static void SetY(this SceneObject i_Node, float i_Y) => i_Node.Position = i_Node.Position.SetY(i_Y);

    public static void SetZ(this SceneObject i_Node, float i_Z) => i_Node.Position = i_Node.Position.SetZ(i_Z);

    public static void SetLocalX(this SceneObject i_Node, float i_X) => i_Node.LocalPosition = i_Node.LocalPosition.SetX(i_X);

    public static void SetLocalY(this SceneObject i_Node, float i_Y) => i_Node.LocalPosition = i_Node.LocalPosition.SetY(i_Y);

    public static void SetLocalZ(this SceneObject i_Node, float i_Z) => i_Node.LocalPosition = i_Node.LocalPosition.SetZ(i_Z);

    public static void SetLocalScaleX(this SceneObject i_Node, float i_X) => i_Node.LocalScale = i_Node.LocalScale.SetX(i_X);

    public static void SetLocalScaleY(this SceneObject i_Node, float i_Y) => i_Node.LocalScale = i_Node.LocalScale.SetY(i_Y);

    public static void SetLocalScaleZ(this SceneObject i_Node, float i_Z) => i_Node.LocalScale = i_Node.LocalScale.SetZ(i_Z);

    public static void AddX(this SceneObject i_Node, float i_Value) => i_Node.Position = i_Node.Position.AddX(i_Value);

    public static void AddY(this SceneObject i_Node, float i_Value) => i_Node.Position = i_Node.Position.AddY(i_Value);

    public static void AddLocalY(this SceneObject i_Node, float i_Value) => i_Node.LocalPosition = i_Node.LocalPosition.AddY(i_Value);

    /// <summary>Round every renderer at or below the object; without any, the object's position alone.</summary>
    public static Bounds ComputeTotalBounds(this SceneObject i_Node)
    {
        // Starts from Empty, not from the object's position, which would stretch the bounds to a
        // point where nothing may be drawn.
        Bounds total = i_Node.FindAllInChildren<Renderer>().Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Bounds));
        // Still empty means that no renderer gave any extent; the result is then a box of no size
        // at the position.
        return total.IsEmpty ? total.Including(i_Node.Position) : total;
    }
}
