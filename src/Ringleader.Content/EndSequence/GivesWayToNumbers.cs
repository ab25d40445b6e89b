namespace Ringleader.Content;

/// <summary>
/// Sends the end-sequence prompt away for the rest of the attempt before a number of the end sequence comes down under it. The
/// walls that the gang walks past slide down the screen through the band at the bottom where the prompt stands, and it would hide
/// their numbers; by then the gang is breaking walls, and the prompt has done its work.
/// </summary>
internal sealed class GivesWayToNumbers(Label words, EndSequenceTutorial prompt) : Component
{
    /// <summary>How long before a number would reach the prompt it goes, which is more than it takes to fade.</summary>
    private const float Lead = 0.4f;

    private readonly List<Label> _numbers = [];
    private readonly List<float> _lastBottoms = [];
    private bool _isAway;

    protected override void OnFrame()
    {
        if (GameStateMachine.Instance.ActiveState is not EndSequenceState)
        {
            _isAway = false;
            _numbers.Clear();
            return;
        }

        if (_isAway)
            return;

        if (_numbers.Count == 0)
        {
            EndSequenceV4.Instance.Owner.FindAllInChildren(_numbers, includeInactive: true);
            _lastBottoms.Clear();
            while (_lastBottoms.Count < _numbers.Count)
                _lastBottoms.Add(float.NaN);
        }

        var pixels = words.Bounds.Transformed(words.FindInParents<Canvas>()!.WorldToPixels);
        for (var i = 0; i < _numbers.Count; i++)
        {
            var seen = _numbers[i].Enabled && _numbers[i].Owner.IsActive ? SeenArea(_numbers[i].Bounds) : null;
            var (bottom, lastBottom) = (seen?.Y ?? float.NaN, _lastBottoms[i]);
            _lastBottoms[i] = bottom;
            if (seen is not { } area || area.Max.X < pixels.Min.X || area.X > pixels.Max.X || area.Max.Y < pixels.Min.Y)
                continue;

            // Frames before it gets there at the speed at which it came down since the last one, if it was seen then.
            var fall = float.IsNaN(lastBottom) ? 0 : MathF.Max(0, lastBottom - bottom);
            if (bottom - pixels.Max.Y <= fall * Lead * Time.FramesPerSecond)
            {
                prompt.Hide();
                _isAway = true;
                return;
            }
        }
    }

    /// <summary>The rectangle round it in the main camera's picture, or nothing if any of it is behind the camera.</summary>
    private static Rect? SeenArea(Bounds bounds)
    {
        var camera = CameraManager.Instance.MainCamera;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var seen = camera.WorldToScreen(new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z));
            if (seen.Z <= 0)
                return null;

            (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
        }

        return Rect.Between(min, max);
    }
}
