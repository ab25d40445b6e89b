/*
 * Builds the prototype of a ring, with the first skin in the first colour, a kinematic body and
 * the layer components wired to one another.
 */
namespace Ringleader.Content;

/// <summary>The pooled ring.</summary>
internal static class LayerTemplate
{
    public static Template Template { get; } = new("Layer", root =>
    {
        LayerSkin.All[0].Template.Create(root).Get<MeshRenderer>().Material = LayerMaterials.Colors[0];
        // LooseLayerShrink leaves the ring alone for as long as the body stays kinematic.
        var body = root.Add(new RigidBody { IsKinematic = true, Bounciness = 0.45f });
        // Matches the mesh at unit scale, and covers the hole too.
        var box = root.Add(new BoxCollider { Size = new Vector3(RingMesh.Width, RingMesh.Width, RingMesh.Depth) });
        var layer = root.Add<LayerFacade>();
        var positioner = root.Add<LayerPositioner>();
        root.Add(new LayerPlayerDetector { m_Layer = layer, m_Positioner = positioner, m_BoxCollider = box, m_Rigidbody = body });
        root.Add<LayerColorSetter>();
        root.Add(new LooseLayerShrink(layer, body));
        layer.SetRefs();
        layer.editorCacheRadiusToScaleVar();
    });
}
