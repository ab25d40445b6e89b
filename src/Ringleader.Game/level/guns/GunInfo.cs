/*
 * Shows a gun's load by switching on part of the layers in each stack, and plays its shot.
 * CharacterGuns passes in the share and the colour of the last layer, while CharacterShooting
 * reads the muzzles and calls PlayShotAnim for each projectile.
 */
namespace Ringleader;

/// <summary>The working parts of a gun model: its muzzles, its stacks of loaded layers and its shot animation.</summary>
public sealed class GunInfo : Component
{
    public const int k_NoColor = -1;
    public const string k_ShotState = "ShotState";

    internal SceneObject m_LayersHolderPosition = null!;
    internal SceneObject m_SpawnPoint = null!;
    internal SceneObject? m_SpawnPoint2;
    internal SceneObject[] m_LayerStacks = [];
    internal bool m_DisableLayersFromStackOnStart = true;
    internal MeshRenderer? m_AnimatedLayerRenderer;
    internal MeshRenderer? m_AnimatedLayerRenderer2;
    internal MotionPlayer? m_AnimatedLayerAnimator;

    public SceneObject LayersHolder => m_LayersHolderPosition;

    public SceneObject SpawnPoint => m_SpawnPoint;

    public SceneObject? SpawnPoint2 => m_SpawnPoint2;

    /// <summary>Shows that share of every stack. The top layer of a stack that is not yet full takes the colour.</summary>
    public void ActivateLayers(float i_Amount01, int i_OuterColorIndex)
    {
        // With four layers and a share of 0.4, the layers at 0 and 0.25 are shown and the one at
        // 0.5 is not. The second takes the colour, because 0.4 lies below its upper edge of 0.5.
        foreach (var stack in m_LayerStacks)
        {
            var (index, count) = (0f, stack.ChildCount);
            foreach (var layer in stack.Children)
            {
                // Zero needs its own test, since the first layer sits at 0 and would pass the
                // comparison.
                var isShown = i_Amount01 != 0 && index / count <= i_Amount01;
                layer.SetActive(isShown);
                index++;
                if (isShown && i_Amount01 < index / count && i_OuterColorIndex != k_NoColor)
                    layer.Find<LayerColorSetter>()?.SetColor(i_OuterColorIndex);
            }
        }
    }

    public void PlayShotAnim(int i_OuterColorIndex)
    {
        m_AnimatedLayerAnimator?.Play(k_ShotState);
        // Without a colour the renderers keep their material, and -1 would not be a valid index
        // below.
        if (i_OuterColorIndex == k_NoColor)
            return;

        var material = GameConfig.Instance.GamePlay.LayersColorsMaterialsMK[i_OuterColorIndex];
        m_AnimatedLayerRenderer?.Material = material;
        m_AnimatedLayerRenderer2?.Material = material;
    }

    protected override void OnFirstFrame()
    {
        if (m_DisableLayersFromStackOnStart)
            ActivateLayers(0, k_NoColor);
    }
}
