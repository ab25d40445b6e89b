namespace Ringleader.Content;

/// <summary>The animated, swappable body that the runner and the gang members share.</summary>
internal static class CharacterBody
{
    /// <summary>Adds "Model", its yawing child "Rotation", and in that "HeadPos" and the default skin.</summary>
    public static (SceneObject Model, SceneObject Rotation, SceneObject Head) AddTo(SceneObject root)
    {
        var model = root.AddChild("Model");
        var rotation = model.AddChild("Rotation");
        var head = rotation.AddChild("HeadPos", Vector3.Up * Bones.HeadHeight);
        var skin = rotation.AddChild("Skin");
        Bodies.Templates[0].Create(skin);
        skin.Add<PlayerSkinAdapter>();
        root.Add(new RigidBody { IsKinematic = true, UsesGravity = false, Frozen = Freeze.All });
        root.Add<PlayerAnimations>().SetRefs();
        return (model, rotation, head);
    }
}
