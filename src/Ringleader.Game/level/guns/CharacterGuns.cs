/*
 * Keeps the gun model in a character's hand and shows how many layers have gone into it. The first
 * frame replaces the built-in model with the selected level, and each later selection rebuilds it.
 * When a picked layer finishes its animation, it leaves the stack, the counter rises, and GunInfo
 * shows the new share. The event handlers are attached only while the component is enabled, and
 * they rely on the references found in OnCreated.
 */
namespace Ringleader;

/// <summary>Gives a character the selected level of its gun type, and loads the layers that it is handed into that gun.</summary>
public sealed class CharacterGuns : Component
{
    /// <summary>
    /// A float, so that the division keeps its fraction: two layers give 0.4, where whole numbers
    /// would give 0.
    /// </summary>
    private const float k_LayersToFillGun = 5;

    internal eGunType m_GunType;
    internal SceneObject m_GunPlaceholder = null!;

    private LayersArranger m_LayersArranger = null!;
    private LayersPicker m_LayersPicker = null!;
    private GunsManager m_GunsManager = null!;
    private int m_LayersCounter;
    private (GunInfo Gun, GunLevelConfig? Config) m_CurrentGun;

    public eGunType GunType => m_GunType;

    public SceneObject GunPlaceholder => m_GunPlaceholder;

    /// <summary>Until the first frame, the gun that the character was built with.</summary>
    public GunInfo CurrentGun => m_CurrentGun.Gun;

    /// <summary>None until the first frame.</summary>
    public GunLevelConfig? CurrentGunConfig => m_CurrentGun.Config;

    /// <summary>Rebuilds the character's own gun, whichever type was selected.</summary>
    public void SetCurrentGunOfType(eGunType i_SelectedType)
    {
        m_LayersArranger.ClearAll();
        // The old model has to go first, as clearing the placeholder later would remove the new
        // one too.
        m_GunPlaceholder.ClearAllChildren();
        var config = m_GunsManager.GetCurrentGunConfig(m_GunType);
        m_CurrentGun = (config.GunTemplate.Create(m_GunPlaceholder).Get<GunInfo>(), config);
        CurrentGun.Owner.LocalPosition = Vector3.Zero;
        CurrentGun.Owner.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreated()
    {
        m_CurrentGun = (FindInChildren<GunInfo>()!, null);
        m_LayersArranger = Get<LayersArranger>();
        m_LayersPicker = Get<LayersPicker>();
        m_GunsManager = GunsManager.Instance;
    }

    protected override void OnEnabled()
    {
        m_LayersPicker.OnPickedAnimFinished += layersPicker_OnPickedAnimFinished;
        GameManagerBase.OnGameReset += gameManager_OnGameReset;
        m_GunsManager.OnNewGunSelected += SetCurrentGunOfType;
    }

    protected override void OnFirstFrame() => SetCurrentGunOfType(m_GunType);

    protected override void OnDisabled()
    {
        m_LayersPicker.OnPickedAnimFinished -= layersPicker_OnPickedAnimFinished;
        GameManagerBase.OnGameReset -= gameManager_OnGameReset;
        m_GunsManager.OnNewGunSelected -= SetCurrentGunOfType;
    }

    private void layersPicker_OnPickedAnimFinished(LayerFacade i_Layer)
    {
        // The count may pass the full load: seven layers give a share of 1.4, which GunInfo shows
        // as full stacks without recolouring any layer.
        m_LayersCounter++;
        m_LayersArranger.TakeLastLayer(false)?.BackToPool();
        CurrentGun.ActivateLayers(m_LayersCounter / k_LayersToFillGun, i_Layer.ColorIndex);
    }

    private void gameManager_OnGameReset()
    {
        // The model stays, and only its load is emptied.
        m_LayersCounter = 0;
        CurrentGun.ActivateLayers(0, GunInfo.k_NoColor);
    }
}
