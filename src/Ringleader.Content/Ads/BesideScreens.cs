namespace Ringleader.Content;

/// <summary>
/// Shows its object only while the screens in view are all ones that leave it room, so that it never stands over another
/// screen's buttons, prices, badges or titles. It fades out of the way of any other screen and back once that has gone.
/// </summary>
internal sealed class BesideScreens : Component
{
    private const float FadeSeconds = 0.2f;

    private CanvasGroup _group = null!;
    private bool _isShown;

    /// <summary>The names of the screens beside which it stands; with none of them in view it stays away too.</summary>
    public required string[] Screens { get; init; }

    protected override void OnCreated() => _group = Owner.Add<CanvasGroup>();

    protected override void OnEnabled()
    {
        Tweens.Kill(this);
        _isShown = HasRoom();
        (_group.Alpha, _group.BlocksInput) = (_isShown ? 1 : 0, _isShown);
    }

    protected override void OnFrame()
    {
        if (HasRoom() == _isShown)
            return;

        _isShown = !_isShown;
        _group.BlocksInput = _isShown;
        Tweens.Kill(this);
        _group.TweenAlpha(_isShown ? 1 : 0, FadeSeconds).Unscaled().WithId(this);
    }

    private bool HasRoom()
    {
        var isBeside = false;
        if (MenuManager.Instance.MenuScreensRefs is not { } screens)
            return false;

        foreach (var (name, screen) in screens.MenuScreenList)
        {
            if (!screen.Owner.IsActive)
                continue;
            if (Array.IndexOf(Screens, name) < 0)
                return false;
            isBeside = true;
        }

        return isBeside;
    }
}
