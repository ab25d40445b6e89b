namespace Ringleader.Content;

/// <summary>Makes canvases and the screens on them. Add widgets while they are inactive, so that nothing wakes half built.</summary>
public static class Canvases
{
    /// <summary>The sort orders of the screen canvases, from the bottom up.</summary>
    public const int HudOrder = 0, TutorialOrder = 10, ScreensOrder = 20, CoinsOrder = 30, PopupOrder = 40, DebugOrder = 50, AdsOrder = 60;

    /// <summary>A canvas over the whole screen, in units of which the reference screen has 540 by 960.</summary>
    public static Canvas AddScreenCanvas(this SceneObject owner, int sortOrder)
    {
        owner.Layer = Canvas.InterfaceLayer;
        owner.Add<CanvasRect>();
        owner.Add<CanvasScaler>();
        owner.Add<DynamicCanvasScaler>().SetRefs();
        return owner.Add(new Canvas { SortOrder = sortOrder });
    }

    /// <summary>A canvas that stands in the level and faces -z.</summary>
    public static Canvas AddWorldCanvas(this SceneObject owner, float unitsPerMetre = 100)
    {
        owner.LocalScale = new(1 / unitsPerMetre);
        owner.Add<CanvasRect>();
        return owner.Add(new Canvas { Mode = CanvasMode.World });
    }

    extension(Component parent)
    {
        /// <summary>A part of a canvas that is drawn, and offered presses, at a sort order of its own.</summary>
        public Canvas AddLayer(string name, int sortOrder) =>
            parent.AddBox(name).Stretched().Owner.Add(new Canvas { SortOrder = sortOrder });

        /// <summary>The part of the screen that notches and the banner leave free.</summary>
        public CanvasRect AddSafeArea()
        {
            var area = parent.AddBox("Safe Area").Stretched();
            area.Owner.Add(new SafeArea { Version = eSafeAreaVersion.Version2, m_IsBannerOffset = true }).SetRefs();
            return area;
        }

        /// <summary>
        /// Adds a hidden screen that fades in and out. <paramref name="build"/> fills its safe area; its references are then set.
        /// </summary>
        /// <param name="build">Gets the screen and its safe area.</param>
        /// <param name="backdrop">The opacity of the sheet behind it. With none, presses reach the game through the screen.</param>
        public T AddScreen<T>(Action<T, CanvasRect> build, float? backdrop = 0.9f) where T : MenuScreenBase, new()
        {
            var root = parent.AddBox(typeof(T).Name).Stretched().Hidden();
            var screen = root.Owner.Add(new T { DefaultAnimateOnOpen = true, DefaultAnimateOnClose = true });
            var group = root.AddGroup("Canvas Group");
            if (backdrop is { } opacity)
                group.AddBackdrop(opacity);
            build(screen, group.AddSafeArea());
            screen.SetRefs();
            return screen;
        }

        /// <summary>Makes a widget that holds "Coin Icon" and "Coin Text" the sender of the coins that they show.</summary>
        public CollectableSender AddCoinSender(eCollectableSendAnimType flight = eCollectableSendAnimType.Default)
        {
            var sender = parent.Owner.Add(new CollectableSender { m_AnimType = flight, m_IsUseTextFormat = true, m_TextFormat = "{0}" });
            sender.SetRefs();
            return sender;
        }
    }
}
