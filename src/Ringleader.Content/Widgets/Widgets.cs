namespace Ringleader.Content;

/// <summary>The pieces of every screen. Each is added below any component of its parent, centred until it is placed with At.</summary>
public static class Widgets
{
    /// <summary>The widest that anything should be, to fit the narrowest screen with a margin.</summary>
    public const float FullWidth = 460;

    extension(Component parent)
    {
        /// <summary>An empty rectangle that holds other widgets.</summary>
        public CanvasRect AddBox(string name, float width = 0, float height = 0) =>
            parent.Owner.AddChild(name).Add(new CanvasRect { SizeDelta = new(width, height) });

        /// <summary>A box that fills its parent and fades as one.</summary>
        public CanvasGroup AddGroup(string name) => parent.AddBox(name).Stretched().Owner.Add<CanvasGroup>();

        public RowLayout AddRow(string name, float width, float height, float spacing = 10) =>
            parent.AddBox(name, width, height).Owner.Add(new RowLayout { Spacing = spacing });

        public GridLayout AddGrid(string name, int columns, float cellWidth, float cellHeight, float spacing = 12) =>
            parent.AddBox(name).Owner.Add(new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = spacing });

        public Image AddImage(string name, Sprite? sprite, float width = 0, float height = 0, Color? color = null) =>
            parent.AddBox(name, width, height).Owner.Add(new Image { Sprite = sprite, Color = color ?? Color.White });

        public Image AddIcon(string name, Sprite? sprite, float size, Color? color = null) =>
            parent.AddImage(name, sprite, size, size, color);

        /// <summary>A flat, rounded rectangle. A radius of half its height or more makes a pill.</summary>
        public Image AddPanel(string name, float width, float height, Color color, float radius = 20)
        {
            var panel = parent.AddImage(name, Shapes.Rounded, width, height, color);
            panel.BorderScale = radius / Shapes.CornerRadius;
            return panel;
        }

        /// <summary>A raised panel that takes the input of what lies under it, with a title on its upper edge if it has one.</summary>
        public Image AddCard(string name, float width, float height, string? title = null)
        {
            var card = parent.AddImage(name, Shapes.Raised(Palette.Card, gloss: 0.08f), width, height);
            (card.BorderScale, card.TakesInput) = (1.5f, true);
            if (title is not null)
            {
                var ribbon = card.AddImage("Ribbon", Shapes.Raised(Palette.Violet), width - 130, 78).At(0, -4, Anchor.Top);
                ribbon.AddLabel("Heading", title, 38, width - 170).At(0, Shapes.Lip / 2);
            }
            return card;
        }

        /// <summary>One line, or as many as the text has, shrunk if it is wider than <paramref name="width"/>.</summary>
        public Label AddLabel(string name, string text, float size, float width = FullWidth, Color? color = null) =>
            parent.AddBox(name, width).Owner.Add(Lettering(text, size, color));

        /// <summary>Running text that wraps, and shrinks to stay inside its rectangle.</summary>
        public Label AddParagraph(string name, string text, float size, float width, float height)
        {
            var label = parent.AddBox(name, width, height).Owner.Add(Lettering(text, size, Color.White));
            (label.Wraps, label.OutlineWidth) = (true, 0);
            return label;
        }

        /// <summary>A track, and in it a child "Fill" that is tinted or, with no colour, a rainbow.</summary>
        public ProgressBar AddBar(string name, float width, float height, Color? color = null)
        {
            var track = parent.AddPanel(name, width, height, Palette.Ink.WithAlpha(0.6f), height / 2);
            var fill = track.AddImage("Fill", color is null ? Shapes.RainbowBar : Shapes.Bar, color: color).Stretched(height / 7);
            fill.FillAmount = 0;
            return track.Owner.Add(new ProgressBar { ProgressBarImage = fill });
        }

        /// <summary>Slowly turning rays, to put behind a prize.</summary>
        public Image AddRays(float size, Color? color = null) =>
            parent.AddIcon("Rays", Shapes.Rays, size, (color ?? Color.White).WithAlpha(0.4f)).Spinning(24);

        /// <summary>A sheet over the whole parent that takes the input of what lies under it.</summary>
        public Image AddBackdrop(float opacity = 0.9f)
        {
            var backdrop = parent.AddImage("Backdrop", null, color: Palette.Ink.WithAlpha(opacity)).Stretched();
            backdrop.TakesInput = true;
            return backdrop;
        }
    }

    /// <summary>The game's lettering. Added to an object with no canvas above it, it stands in the world and faces -z.</summary>
    public static Label Lettering(string text, float size, Color? color = null, Color? outline = null) =>
        new() { Text = text, FontSize = size, Color = color ?? Color.White, OutlineColor = outline ?? Palette.Ink };
}
