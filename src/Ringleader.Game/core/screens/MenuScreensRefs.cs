/*
 * On creation it hands itself to MenuManager and registers its descendant screens, inactive ones
 * included. ScreensList is separate from that registry: reloadScreensList fills it from direct
 * children, and HideAllScreens acts on it alone.
 */
namespace VelmoraSDKSlim.MenuManagerV1;

/// <summary>The parent of all screens. It registers them under their class names when it is created.</summary>
[ExecutionOrder(eExecutionOrderBase.MenuScreenRef)]
public sealed class MenuScreensRefs : Component
{
    public List<MenuScreenBase> ScreensList { get; private set; } = [];

    public OrderedDictionary<string, MenuScreenBase> MenuScreenList { get; } = [];

    /// <summary>
    /// When two screens share a class name, the first one keeps the entry and the second is
    /// ignored.
    /// </summary>
    public void AddScreen(string i_Name, MenuScreenBase i_MenuScreenBase) => MenuScreenList.TryAdd(i_Name, i_MenuScreenBase);

    public void HideAllScreens() => ScreensList.ForEach(static screen => screen.Owner.SetActive(false));

    internal void reloadScreensList() =>
        ScreensList = [.. Owner.Children.Select(child => child.Find<MenuScreenBase>()).OfType<MenuScreenBase>()];

    protected override void OnCreated()
    {
        MenuManager.Instance.MenuScreensRefs = this;
        foreach (var screen in FindAllInChildren<MenuScreenBase>(includeInactive: true))
            AddScreen(screen.GetType().Name, screen);
    }
}
