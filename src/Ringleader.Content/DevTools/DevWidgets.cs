namespace Ringleader.Content;

/// <summary>What the developer panels share. Each opens from a tab of its own in a strip along the top edge.</summary>
internal static class DevWidgets
{
    public const float CellWidth = 190, CellHeight = 46;

    private const float TabWidth = 62, TabSpacing = 66, CellSpacing = 8;

    public enum Tab
    {
        Debug = -3,
        Loop,
        HideLoop,
        Fps,
        Ads,
        Network,
        Haptics,
    }

    extension(Component parent)
    {
        public Button AddTab(string name, string text, Tab place)
        {
            var tab = parent.AddBareButton<Button>(name, TabWidth, 22).At((int)place * TabSpacing, -12, Anchor.Top);
            tab.Face = tab.AddPanel("Face", 0, 0, Palette.Ink.WithAlpha(0.75f), radius: 7).Stretched();
            tab.AddLabel("Text", text, 11, TabWidth - 6, Palette.Yellow);
            return tab;
        }

        /// <summary>A card with room for two columns of cells, which go into the grid that is returned.</summary>
        public GridLayout AddDevCard(string name, string title, int rows)
        {
            var height = rows * (CellHeight + CellSpacing) + 80;
            var card = parent.AddCard(name, 430, height, title).At(0, -140 - height / 2, Anchor.Top);
            return card.AddGrid("Cells", columns: 2, CellWidth, CellHeight, CellSpacing).At(0, -12);
        }

        /// <summary>A column of cells down one side of the screen, which leaves the road in view.</summary>
        public GridLayout AddDevColumn(string name, Vector2 side) =>
            parent.AddGrid(name, columns: 1, 120, CellHeight, spacing: 4).At(side == Anchor.Left ? 68 : -68, 130, side);

        public Button AddCell(string name, string text, Action? clicked = null)
        {
            var cell = parent.AddButton<Button>(name, text, CellWidth, CellHeight);
            cell.Clicked += clicked;
            return cell;
        }

        public ExtendedButton AddNarrowCell(string name, string text) => parent.AddButton(name, text, 120, CellHeight);
    }

    extension(GridLayout cells)
    {
        public SceneObject Card => cells.Owner.Parent!;
    }
}
