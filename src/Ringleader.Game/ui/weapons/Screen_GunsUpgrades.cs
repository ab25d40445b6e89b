/*
 * Opens either for browsing, with a close button, or for a sequence that adds the gang's guns to
 * the panels. Both ways first rebuild the panels in setupAllPanels. The sequence then creates a
 * model for each gun that can still be added, and one by one turns to the panel of its type, lets
 * that panel take the model and pauses. It ends by closing the screen and resetting the game.
 */
namespace Ringleader;

/// <summary>The gun ladders. After a level the gang's guns fly into them; from the welcome screen the player browses them.</summary>
public sealed class Screen_GunsUpgrades : MenuScreenBase
{
    private const float k_PauseAfterGun = 1;
    private const float k_GunsWorldScale = 2;

    internal SceneObject m_GunsParent = null!;
    internal Quaternion m_GunsRotation = Quaternion.Identity;
    internal float m_Spacing = 1;
    internal SceneObject m_CloseButton = null!;

    /// <summary>
    /// Found on first use, so the switch buttons can ask for it in their own OnEnabled.
    /// </summary>
    public UIGunsPanelArranger PanelArranger => field ??= Get<UIGunsPanelArranger>();

    public void OpenFromButton()
    {
        Open();
        m_CloseButton.SetActive(true);
        PanelArranger.ToNormal();
        setupAllPanels();
    }

    /// <summary>The last step between two levels. It cannot be closed, and ends with the game reset.</summary>
    public void OpenAndAddGuns()
    {
        Open();
        m_CloseButton.SetActive(false);
        PanelArranger.ToSmall();
        setupAllPanels();
        // The models must be created after setupAllPanels, which clears the parent they are placed
        // under.
        StartRoutine(AddGunsToPanelsAnims(createGuns3d()));
    }

    public void OpenAndAddGunsDebug() => OpenAndAddGuns();

    public void ToPreviousPanel(bool i_Now) => PanelArranger.ToPreviousPanel(i_Now);

    public void ToNextPanel(bool i_Now) => PanelArranger.ToNextPanel(i_Now);

    protected override void CloseAnim()
    {
        base.CloseAnim();
        onClose();
    }

    private void onClose()
    {
        // Gives back the HUD that OpenGunsUpgradesButton closed; in other states it is left as it
        // is.
        if (GameStateMachine.Instance.ActiveState is WaitingToPlayState)
            HUDManager.Instance.Open(true);
        StopRoutines();
    }

    private void setupAllPanels()
    {
        // A reset in mid-sequence leaves guns behind.
        m_GunsParent.ClearAllChildren();
        PanelArranger.ToPanel(eGunType.Slingshot, true);
        foreach (var panel in PanelArranger.Panels)
        {
            panel.GenerateSlots();
            panel.UpdateFill(true);
            panel.UpdateCurrentSlotSelection();
        }
    }

    private List<(eGunType Type, GunInfo Model)> createGuns3d()
    {
        var manager = GunsManager.Instance;
        // The list is filled here in full, so each gun is judged before the first one is added to
        // a panel.
        List<(eGunType Type, GunInfo Model)> guns =
        [
            .. from member in GangController.Instance.MainGang.Members
               where member.IsFull && !manager.IsAllFull(manager.CalculateCurrentGunsState(member.Guns.GunType))
               select (member.Guns.GunType, member.Guns.CurrentGunConfig!.GunTemplate.Create(m_GunsParent).Get<GunInfo>()),
        ];
        guns.ForEach(gun => gun.Model.Owner.SetLayerRecursively(Canvas.InterfaceLayer));
        arrangeGuns([.. guns.Select(gun => gun.Model.Owner)]);
        updateParentScale();
        return guns;
    }

    private void arrangeGuns(SceneObject[] i_Models)
    {
        // Centres the row: three models sit at -1, 0 and 1 times the spacing, two at -0.5 and 0.5.
        var middle = (i_Models.Length - 1) / 2f;
        foreach (var (index, model) in i_Models.Index())
            (model.LocalPosition, model.LocalRotation) = (Vector3.Right * m_Spacing * (index - middle), m_GunsRotation);
    }

    /// <summary>
    /// Cancels the scale of the canvas: at a canvas scale of 0.01 the local scale becomes 200,
    /// which is 2 in the world if nothing between them scales.
    /// </summary>
    private void updateParentScale() =>
        m_GunsParent.LocalScale = new Vector3(k_GunsWorldScale) / FindInParents<CanvasScaler>()!.Owner.WorldScale;

    /// <summary>
    /// With no guns to add, it closes and resets straight away.
    /// </summary>
    private IEnumerator<Wait> AddGunsToPanelsAnims(List<(eGunType Type, GunInfo Model)> i_Guns)
    {
        foreach (var (type, model) in i_Guns)
        {
            yield return Wait.For(PanelArranger.ToPanel(type, false));
            yield return Wait.For(PanelArranger.Panels.First(panel => panel.GunType == type).AddGunAnimated(model));
            yield return Wait.Seconds(k_PauseAfterGun);
        }
        Close();
        // Closing stops the screen's routines, perhaps this one too, but code before the next
        // yield still runs. Keep the reset right after Close, with no wait between them.
        GameManager.Instance.ResetGame();
    }
}
