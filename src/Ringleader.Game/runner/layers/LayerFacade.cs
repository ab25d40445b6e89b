namespace Ringleader;

/// <summary>One pooled ring, as the rest of the game sees it: on the road, on a stack, or flying off.</summary>
public sealed class LayerFacade : Component
{
    private const float k_DrillDegreesPerFrame = 5;
    private const float k_TurnBackTime = 0.2f;

    internal bool m_FreezeScale;

    /// <summary>One over the width of the mesh at unit scale.</summary>
    internal float m_RadiusToScale;

    private LayerColorSetter m_ColorSetter = null!;
    private LayerPositioner m_Positioner = null!;
    private LayerPlayerDetector m_Picker = null!;
    private RigidBody m_Rigidbody = null!;
    private Routine? m_RotationCor;

    public bool IsFreezePosition { get; private set; }
    public bool IsFreezeScale => m_FreezeScale;

    /// <summary>Keeps its skin when the player chooses another in the shop.</summary>
    public bool DontUpdateSkin { get; private set; }

    public string? CustomSkinID { get; private set; }

    public bool IsSecondFloorUp
    {
        get => m_Positioner.IsSecondFloorUp;
        set => m_Positioner.IsSecondFloorUp = value;
    }

    public int ColorIndex => m_ColorSetter.ColorIndex;
    public Bounds Bounds => m_ColorSetter.Bounds;
    public Mesh Mesh => m_ColorSetter.Mesh;
    public Material SharedMaterial => m_ColorSetter.SharedMaterial;
    public MeshRenderer MeshRenderer => m_ColorSetter.MeshRenderer;

    private bool m_IsRotating => m_RotationCor is { IsDone: false };

    /// <summary>Prepares a layer that was taken from the pool. Its new colour comes a frame later.</summary>
    public void Construct(bool i_FreezePosition, string? i_CustomSkinId = null)
    {
        DontUpdateSkin = false;
        Reset();
        CustomSkinID = i_CustomSkinId;
        var skinId = string.IsNullOrEmpty(i_CustomSkinId)
            ? ShopManager.Instance.GetSelectedItem(eItemType.Skin, eItemRarity.Layers).Name
            : i_CustomSkinId;
        SkinsFactory.Instance.ChangeLayerSkin(this, skinId);
        IsFreezePosition = i_FreezePosition;

        // Run by the manager, since the layer may stand in a level that is not active yet.
        LayerColorManager.Instance.StartRoutine(takeNextColor());
    }

    public void Reset()
    {
        StopRotating(false);
        Owner.SetLayerRecursively(PhysicsLayers.Default);
        Owner.LocalScale = Vector3.One;
        m_Positioner.Reset();
        m_Picker.Reset();
        m_Rigidbody.IsKinematic = true;
    }

    public void SetDontUpdateSkin(bool i_Value = true) => DontUpdateSkin = i_Value;

    public void SetDiameter(float i_Diameter, float i_ScaleZ, Vector2 i_Squeeze = default) =>
        Owner.LocalScale = DiameterToScale(i_Diameter, i_ScaleZ, i_Squeeze);

    public void SetDiameter(float i_Diameter, float i_Smoothing, float i_ScaleZ) =>
        Owner.LocalScale = Maths.Lerp(Owner.LocalScale, DiameterToScale(i_Diameter, i_ScaleZ), Time.Delta * i_Smoothing);

    /// <summary>A squeeze of zero means none.</summary>
    public Vector3 DiameterToScale(float i_Diameter, float i_ScaleZ, Vector2 i_Squeeze = default)
    {
        var scale = GameConfig.Instance.GamePlay.DiameterToScale(i_Diameter, i_ScaleZ);
        return i_Squeeze.LengthSquared() < 1e-10f ? scale : scale * new Vector3(i_Squeeze, 1);
    }

    public float GetDiameter() => Owner.LocalScale.X / m_RadiusToScale;

    public Vector3 GetTopPoint() => Owner.Position + Vector3.Up * (GetDiameter() / 2);

    public Vector3 GetMeshTopPoint() => Bounds.Center + Owner.Up * (m_ColorSetter.GetMeshHeight() / 2);

    public Bounds GetWorldBounds() => Bounds;

    public void SetColor(int i_Index) => m_ColorSetter.SetColor(i_Index);

    public void SetEnemyColor(int i_GreenOrRed) => m_ColorSetter.SetEnemyColor(i_GreenOrRed);

    public void NewSkinSetup() => m_ColorSetter.NewSkinSetup();

    public void SetPicked() => m_Picker.SetPicked();

    /// <summary>Throws the layer off. It lies where it falls until the game is reset.</summary>
    public void Explode(SceneObject i_Holder)
    {
        KillTweens();
        m_RotationCor?.Stop();
        Owner.SetLayerRecursively(PhysicsLayers.Debris);
        Owner.SetParent(null);
        m_Positioner.Enabled = false;
        m_Picker.m_BoxCollider.Enabled = true;
        m_Rigidbody.IsKinematic = false;
        m_Rigidbody.Velocity = m_Rigidbody.AngularVelocity = Vector3.Zero;

        var anims = GameConfig.Instance.GamePlay.LayerAnims;
        var (force, torque, chance) = (anims.MaxExplosionForce, anims.MaxExplosionTorque, Chance.Game);
        m_Rigidbody.AddImpulse(i_Holder.Forward * (force.Z * chance.Value())
            + i_Holder.Right * (chance.Range(-force.X, force.X) * chance.Value())
            + Vector3.Up * (force.Y * chance.Value()));
        m_Rigidbody.AddSpin(torque * new Vector3(chance.Range(-1f, 1f), chance.Range(-1f, 1f), chance.Range(-1f, 1f)));
    }

    public void StartRotating(float i_Offset)
    {
        if (!m_IsRotating)
            m_RotationCor = StartRoutine(rotate(i_Offset));
    }

    /// <summary>Turns back to rest if the layer was turning, or in any case when forced.</summary>
    public void StopRotating(bool i_Force)
    {
        if (m_IsRotating || i_Force)
            turnBack();
    }

    public void BackToPool()
    {
        KillTweens();
        PoolManager.Instance.Queue(ePoolType.Layer, Owner);
    }

    /// <summary>Ends its own tweens and those that others run on it, so that none follows it to its next place.</summary>
    internal void KillTweens()
    {
        Tweens.Kill(this);
        Tweens.Kill(Owner);
    }

    internal void SetRefs()
    {
        m_ColorSetter = Get<LayerColorSetter>();
        m_Positioner = Get<LayerPositioner>();
        m_Picker = Get<LayerPlayerDetector>();
        m_Rigidbody = Get<RigidBody>();
    }

    internal void editorCacheRadiusToScaleVar()
    {
        Owner.LocalScale = Vector3.One;
        m_RadiusToScale = 1 / Bounds.Size.X;
    }

    private IEnumerator<Wait> takeNextColor()
    {
        yield return Wait.Frame;
        m_ColorSetter.SetNextColor();
    }

    private IEnumerator<Wait> rotate(float i_Offset)
    {
        Owner.Turn(new Vector3(0, 0, Math.Max(i_Offset, 0)));
        while (true)
        {
            Owner.Turn(new Vector3(0, 0, k_DrillDegreesPerFrame));
            yield return Wait.Frame;
        }
    }

    private void turnBack()
    {
        var from = Owner.LocalRotation;
        m_RotationCor?.Stop();
        m_RotationCor =
            StartRoutine(Fade.Over(k_TurnBackTime, share => Owner.LocalRotation = Maths.Lerp(from, Quaternion.Identity, share)));
    }
}
