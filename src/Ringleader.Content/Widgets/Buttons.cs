namespace Ringleader.Content;

/// <summary>The button widgets. Each has a canvas group, and works as a plain or as any extended button.</summary>
public static class Buttons
{
    private const string ContentName = "Content";

    private static readonly Material Greying = new();

    /// <summary>Keeps what stands on a greyed face light enough to read.</summary>
    private static readonly ButtonColors OnGrey = ButtonColors.Default with { Disabled = new(0.9f, 0.9f, 0.94f) };

    extension(Component parent)
    {
        /// <summary>
        /// A raised button: green if a video pays for it, else violet. Its icon and text stand in a row that can be added to.
        /// </summary>
        public T AddButton<T>(string name, string? text, float width = 340, float height = 88, Sprite? icon = null, Color? color = null)
            where T : Button, new()
        {
            var button = parent.AddBareButton<T>(name, width, height);
            var isForVideo = button is ExtendedButton_RV;
            var face = button.Get<Image>();
            (face.Sprite, face.Color) = (Shapes.Raised(color ?? (isForVideo ? Palette.Good : Palette.Violet)), Color.White);
            face.BorderScale = Maths.Clamp(height / 80, 0.6f, 1.1f);
            if (button is ExtendedButton extended)
                (extended.m_OriginalImage, extended.MaterialOverride, button.Colors) = (face, Greying, OnGrey);
            else
                button.Face = face;

            button.AddRow(ContentName, width - height / 3, height * 0.55f, height / 10).At(0, Shapes.Lip * face.BorderScale / 2);
            if ((icon ?? (isForVideo ? Icons.Video : null)) is { } sprite)
                button.Append(button.Content.AddIcon("Icon", sprite, height * (text is null ? 0.66f : 0.58f)));
            if (text is not null)
                button.Append(button.Content.AddLabel("Text", text, height * 0.39f));
            return button;
        }

        public ExtendedButton AddButton(
            string name, string? text, float width = 340, float height = 88, Sprite? icon = null, Color? color = null) =>
            parent.AddButton<ExtendedButton>(name, text, width, height, icon, color);

        public ExtendedButton AddIconButton(string name, Sprite icon, float size = 60, Color? color = null) =>
            parent.AddButton(name, null, size, size + Shapes.Lip / 2, icon, color);

        /// <summary>The red cross on a card's upper right corner, named "CloseButton".</summary>
        public ExtendedButton AddCloseButton() =>
            parent.AddIconButton("CloseButton", Icons.Close, 56, Palette.Bad).At(-16, -16, Anchor.TopRight);

        /// <summary>Quiet text with no face, such as "No thanks".</summary>
        public T AddTextButton<T>(string name, string text, float width = 340, float size = 26) where T : Button, new()
        {
            var button = parent.AddBareButton<T>(name, width, size * 2.4f);
            button.AddRow(ContentName, width, size * 1.3f, size / 3);
            button.Append(button.Content.AddLabel("Text", text, size, color: Palette.Mist));
            return button;
        }

        /// <summary>An area that takes presses. Its image is clear until it is given a sprite and a colour.</summary>
        public T AddBareButton<T>(string name, float width = 0, float height = 0) where T : Button, new()
        {
            var area = parent.AddImage(name, null, width, height, Color.Clear);
            area.TakesInput = true;
            var group = area.Owner.Add<CanvasGroup>();
            var button = new T();
            button.Pressed += ScreenSounds.Click;
            (button as ExtendedButton)?.m_CanvasGroup = group;
            return area.Owner.Add(button);
        }

        /// <summary>A full-width line of a settings card: an icon, a title and a switch.</summary>
        public ToggleButton2 AddToggle(string name, Sprite icon, float width = 360)
        {
            var line = parent.AddBox(name, width, 76);
            var button = line.AddBareButton<ExtendedButton>("Button").Stretched();
            button.AddPanel("Well", 0, 0, Palette.Well).Stretched();
            button.AddIcon("Icon", icon, 46).At(40, 0, Anchor.Left);
            button.AddLabel("Title", name, 26, width - 190).At(-20, 0).Align = TextAlign.Left;

            var state = button.AddBox("Switch").At(-58, 0, Anchor.Right);
            button.m_ScalerTransform = state.Owner;
            state.Owner.Add(new ImageToggle { OnImage = AddSwitch("On", Palette.Good, 20), OffImage = AddSwitch("Off", Palette.Ink, -20) });
            var toggle = new ToggleButton2();
            line.Owner.Add(toggle).SetRefs();
            return toggle;

            Image AddSwitch(string side, Color color, float knobX)
            {
                var track = state.AddPanel(side, 86, 46, color, radius: 23);
                track.AddPanel("Knob", 36, 36, knobX > 0 ? Color.White : Palette.Mist.Darker(0.25f), radius: 18).At(knobX, 0);
                return track;
            }
        }
    }

    extension<T>(T button) where T : Button
    {
        /// <summary>The row on a raised or a text button.</summary>
        public CanvasRect Content => button.Owner.FindChild(ContentName)!.Get<CanvasRect>();

        /// <summary>Appends "Coin Icon" and "Coin Text" to its row: the names that senders look for.</summary>
        public T WithCoins(string amount = "0")
        {
            var height = button.Content.Size.Y;
            button.Append(button.Content.AddIcon("Coin Icon", Icons.Coin, height * 0.85f));
            button.Append(button.Content.AddLabel("Coin Text", amount, height * 0.72f));
            return button;
        }

        private void Append(CanvasElement element) => (button as ExtendedButton)?.AddTinted(element);
    }
}
