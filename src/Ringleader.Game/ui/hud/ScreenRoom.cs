namespace Ringleader;

/// <summary>
/// Whether a place on the screen is free for something laid over the screens: no button, text or picture of another canvas is
/// drawn there. Sheets of half the screen or more, such as a screen's backdrop or the press area of the HUD, leave it free when
/// they lie below; above, they hide it.
/// </summary>
public static class ScreenRoom
{
    /// <summary>Reused, since the place is looked at every frame while something waits for it; emptied after each look.</summary>
    private static readonly List<CanvasElement> s_Elements = [];

    /// <param name="i_Place">What is to be laid there, which may reach beyond its rectangle; faded out or not.</param>
    public static bool IsFree(CanvasRect i_Place)
    {
        var own = i_Place.FindInParents<Canvas>()!.Root;
        var canvases = World.Current.System<CanvasSystem>().Canvases;
        foreach (var canvas in canvases)
        {
            if (canvas.IsOnScreen && canvas.Root == canvas)
                canvas.LayOut();
        }

        var place = pixelsOf(drawnBox(i_Place), own.WorldToPixels);
        var screen = new Rect(Vector2.Zero, World.Current.Host.Display.Size);
        foreach (var canvas in canvases)
        {
            var look = new Look(place, screen, canvas.WorldToPixels, canvas.SortOrder > own.SortOrder);
            if (canvas.IsOnScreen && canvas.Root != own && !look.IsFreeUnder(canvas.Owner, CanvasGroup.AlphaAt(canvas.Owner.Parent)))
                return false;
        }

        return true;
    }

    /// <summary>Whether a pixel lies on what is laid at the place, as <see cref="IsFree"/> measures it.</summary>
    public static bool Covers(CanvasRect i_Place, Vector2 i_Pixel) =>
        pixelsOf(drawnBox(i_Place), i_Place.FindInParents<Canvas>()!.Root.WorldToPixels).Contains(i_Pixel);

    private static Bounds drawnBox(CanvasRect i_Place)
    {
        var box = worldBox(i_Place);
        s_Elements.Clear();
        i_Place.Owner.FindAllInChildren(s_Elements);
        foreach (var element in s_Elements)
            box = box.Including(element.Bounds);
        s_Elements.Clear();
        return box;
    }

    private static Bounds worldBox(CanvasRect i_Rect) =>
        new Bounds(new(i_Rect.Area.Min, 0), new(i_Rect.Area.Max, 0)).Transformed(i_Rect.Owner.WorldMatrix);

    private static Rect pixelsOf(Bounds i_World, in Matrix4x4 i_ToPixels)
    {
        var box = i_World.Transformed(i_ToPixels);
        return Rect.Between(box.Min.XY, box.Max.XY);
    }

    /// <summary>One canvas, as seen from the place.</summary>
    private readonly record struct Look(Rect Place, Rect Screen, Matrix4x4 ToPixels, bool IsAbove)
    {
        /// <summary>Walks the canvas as it is drawn: active objects that are not faded out, and not those of a canvas inside it.</summary>
        public bool IsFreeUnder(SceneObject i_Node, float i_Alpha)
        {
            i_Alpha *= i_Node.Find<CanvasGroup>()?.Alpha ?? 1;
            if (i_Alpha <= 0)
                return true;

            foreach (var component in i_Node.Components)
            {
                var isShown = component is Button || component is CanvasElement element && isDrawn(element, i_Alpha);
                if (isShown && i_Node.Find<CanvasRect>() is { } rect && !leavesFree(rect))
                    return false;
            }

            foreach (var child in i_Node.Children)
            {
                if (child.IsActiveSelf && child.Find<Canvas>() is null && !IsFreeUnder(child, i_Alpha))
                    return false;
            }

            return true;
        }

        private static bool isDrawn(CanvasElement i_Element, float i_Alpha) =>
            i_Element.Enabled && i_Element.Alpha * i_Alpha > 0 && i_Element switch
            {
                Label label => label.Text.Length > 0,
                Image image => image.FillAmount > 0,
                _ => true,
            };

        private bool leavesFree(CanvasRect i_Rect)
        {
            var area = pixelsOf(i_Rect.Find<CanvasElement>()?.Bounds ?? worldBox(i_Rect), ToPixels);
            var shown = area.Within(Screen);
            var isSheet = shown.Width * shown.Height >= Screen.Width * Screen.Height / 2;
            return (isSheet && !IsAbove) || area.Within(Place) is not { Width: > 0, Height: > 0 };
        }
    }
}
