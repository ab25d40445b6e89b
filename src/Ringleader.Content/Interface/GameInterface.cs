namespace Ringleader.Content;

/// <summary>The HUD, the screens and the canvas of the earn messages.</summary>
internal static class GameInterface
{
    public static void Build(SceneObject parent)
    {
        var root = parent.AddChild("Interface");
        Hud.Build(AddCameraCanvas(root, "HUD", Canvases.HudOrder));

        var screens = AddCameraCanvas(root, "Screens", Canvases.ScreensOrder);
        screens.Owner.Add<MenuScreensRefs>();
        var dim = screens.AddImage("Dim Hand-Over", null, color: Palette.Ink.WithAlpha(0)).Stretched();
        IntroScreen.Build(screens);
        WelcomeScreen.Build(screens);
        SettingsScreen.Build(screens);
        ShopScreen.Build(screens);
        RewardScreen.Build(screens);
        FoundSkinScreen.Build(screens);
        WeaponsScreen.Build(screens);
        FailureScreens.BuildRevive(screens);
        FailureScreens.BuildFinal(screens);
        VideoConfirmationScreen.Build(screens);
        var backdrops = screens.FindAllInChildren<Image>(includeInactive: true).Where(image => image.Owner.Name == "Backdrop");
        dim.Owner.Add(new DimHandOver(dim, [.. backdrops]));

        var world = root.AddChild("World Canvas").AddWorldCanvas(unitsPerMetre: 1);
        world.Owner.Add<CollectableManager>().SetRefs();
    }

    /// <summary>These canvases share one place in the world, which is what lets a coin fly from one to the other.</summary>
    private static Canvas AddCameraCanvas(SceneObject root, string name, int sortOrder)
    {
        var canvas = root.AddChild(name).AddScreenCanvas(sortOrder);
        canvas.Owner.Add(new ForceCanvasRenderCameraSpace { m_Canvas = canvas });
        return canvas;
    }
}
