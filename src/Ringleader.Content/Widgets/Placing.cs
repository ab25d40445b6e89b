namespace Ringleader.Content;

/// <summary>Steps that can be chained onto any widget. A screen is about 540 by 960 units, and y runs up.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Puts its centre at an offset from an <see cref="Anchor"/> of its parent, by default the centre.</summary>
        public T At(float x, float y, Vector2? anchor = null)
        {
            var rect = CanvasRect.Of(widget.Owner);
            rect.AnchorMin = rect.AnchorMax = anchor ?? Anchor.Center;
            rect.AnchoredPosition = new(x, y);
            return widget;
        }

        /// <summary>Makes it fill its parent, less a margin all round.</summary>
        public T Stretched(float margin = 0)
        {
            var rect = CanvasRect.Of(widget.Owner);
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) =
                (Vector2.Zero, Vector2.One, new(-2 * margin), default);
            return widget;
        }

        /// <summary>Turns it counter-clockwise.</summary>
        public T Tilted(float degrees)
        {
            widget.Owner.LocalEuler = new(0, 0, degrees);
            return widget;
        }

        public T Hidden()
        {
            widget.Owner.SetActive(false);
            return widget;
        }

        /// <summary>Makes it swell and shrink for ever.</summary>
        public T Pulsing(float amount = 0.05f, float seconds = 1.2f) => widget.Moving(new() { Swell = amount, Period = seconds });

        /// <summary>Makes it swing to either side of its place for ever.</summary>
        public T Swaying(float x, float y, float seconds = 1.6f) => widget.Moving(new() { Sway = new(x, y), Period = seconds });

        /// <summary>Makes it turn clockwise for ever.</summary>
        public T Spinning(float secondsPerTurn) => widget.Moving(new() { Spins = true, Period = secondsPerTurn });

        /// <summary>Makes it spring up from nothing each time it is shown.</summary>
        public T PoppingIn(float delay = 0)
        {
            widget.Owner.Add(new PopIn { Delay = delay });
            return widget;
        }

        private T Moving(IdleMotion motion)
        {
            widget.Owner.Add(motion);
            return widget;
        }
    }
}
