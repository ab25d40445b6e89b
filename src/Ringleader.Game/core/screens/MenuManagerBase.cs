/*
 * Finds screens in the registry that MenuScreensRefs hands over and passes open, close and reset
 * calls on to them. The screens report back through the OnMenu_ methods, and the two end-of-fade
 * reports keep OpenedScreens current. An unknown name, or a missing registry, makes the calls do
 * nothing.
 */
namespace VelmoraSDKSlim.MenuManagerV1;

/// <summary>Opens and closes screens by their class names, and knows which are fully open.</summary>
[ExecutionOrder(eExecutionOrderBase.MenuManager)]
public abstract class MenuManagerBase : Singleton<MenuManager>
{
    public MenuScreensRefs? MenuScreensRefs { get; set; }

    /// <summary>The object names of the screens between the end of their opening fade and the end of their closing fade.</summary>
    public List<string> OpenedScreens { get; } = [];

    public void OpenMenuScreen(string i_Name) => findScreen(i_Name)?.Open();

    public void OpenMenuScreen(string i_Name, bool i_Animate) => findScreen(i_Name)?.Open(i_Animate);

    public void CloseMenuScreen(string i_Name) => findScreen(i_Name)?.Close();

    public void CloseMenuScreen(string i_Name, bool i_Animate) => findScreen(i_Name)?.Close(i_Animate);

    public void CloseAll() => forEachScreen(static screen => screen.Close());

    /// <summary>
    /// The registry is keyed by class name but OpenedScreens holds object names, so the screen is
    /// looked up first. The answer is false during the opening fade and still true during the
    /// closing one.
    /// </summary>
    public bool IsScreenOpened(string i_Name) => findScreen(i_Name) is { } screen && OpenedScreens.Contains(screen.Owner.Name);

    /// <summary>
    /// Needs the screen's exact class, because screens register under their runtime type name.
    /// Asking for a shared base class gives null.
    /// </summary>
    public T? GetMenuScreen<T>() where T : MenuScreenBase => findScreen(typeof(T).Name) as T;

    public virtual void OnMenu_ScreenOpenStart(MenuScreenBase i_Screen) { }

    public virtual void OnMenu_ScreenOpenEnd(MenuScreenBase i_Screen) => OpenedScreens.Add(i_Screen.Owner.Name);

    public virtual void OnMenu_ScreenCloseStart(MenuScreenBase i_Screen) { }

    public virtual void OnMenu_ScreenCloseEnd(MenuScreenBase i_Screen) => OpenedScreens.Remove(i_Screen.Owner.Name);

    protected override void OnEnabled() => GameManagerBase.OnGameReset += OnCoreLoop_Reset;

    protected override void OnDisabled() => GameManagerBase.OnGameReset -= OnCoreLoop_Reset;

    protected virtual void OnCoreLoop_Reset()
    {
        // Emptied by hand because the base Reset of a screen hides it without reporting a close.
        OpenedScreens.Clear();
        forEachScreen(static screen => screen.Reset());
    }

    private MenuScreenBase? findScreen(string i_Name) => MenuScreensRefs?.MenuScreenList.GetValueOrDefault(i_Name);

    private void forEachScreen(Action<MenuScreenBase> i_Action)
    {
        if (MenuScreensRefs is null)
            return;
        // The action runs inside the enumeration, so it must not add or remove screens.
        foreach (var screen in MenuScreensRefs.MenuScreenList.Values)
            i_Action(screen);
    }
}
