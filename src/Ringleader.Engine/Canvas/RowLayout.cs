namespace Ringleader.Engine;

/// <summary>Sets children side by side. Labels get the width that their text needs, and give some up when the row is too short.</summary>
public sealed class RowLayout : ChildLayout
{
    internal override void Arrange()
    {
        float fixedWidth = -Spacing, textWidth = 0;
        foreach (var child in Owner.Children)
        {
            if (Placeable(child) is not { } rect)
                continue;
            var label = child.Find<Label>();
            fixedWidth += Spacing + (label is null ? rect.Size.X : 0);
            textWidth += label?.PreferredWidth ?? 0;
        }

        var area = Get<CanvasRect>().Area;
        var squeeze = textWidth > 0 ? Maths.Clamp01((area.Width - fixedWidth) / textWidth) : 1;
        var x = area.Center.X - (fixedWidth + textWidth * squeeze) / 2;
        foreach (var child in Owner.Children)
        {
            if (Placeable(child) is not { } rect)
                continue;
            if (child.Find<Label>() is { } label)
                rect.Size = new(label.PreferredWidth * squeeze, area.Height);
            CenterAt(rect, new(x + rect.Size.X / 2, area.Center.Y));
            x += rect.Size.X + Spacing;
        }
    }
}
