namespace Ringleader.Content;

/// <summary>
/// The little window at the left edge that plays a promoted game, beside the welcome screen. The one entry is a placeholder: this
/// game.
/// </summary>
internal static class PromotionWindow
{
    public const int VideoWidth = 180, VideoHeight = 320;

    private const float ShownWidth = 90, ShownHeight = 160;

    public static CrossPromoVid Build(SceneObject parent, ServiceSettings settings)
    {
        var canvas = parent.AddChild("Cross Promotion").AddScreenCanvas(Canvases.ScreensOrder - 1);
        var card = canvas.AddCard("Window", ShownWidth + 20, ShownHeight + 92).At(68, 104, Anchor.Left);
        card.BorderScale = 0.8f;

        // Only the welcome screen leaves it a place of its own, at every shape of screen.
        card.Owner.Add(new BesideScreens { Screens = [nameof(Screen_Welcome)] });
        var line = card.AddLabel("Line", "", 13, ShownWidth).At(0, -18, Anchor.Top);

        var video = card.AddBareButton<Button>("Video", ShownWidth, ShownHeight).At(0, 15);
        var picture = video.AddImage("Picture", null).Stretched();
        var screen = video.Owner.Add(new VideoScreen(picture, VideoWidth, VideoHeight) { PlayOnEnable = true });
        AddDownloadedVideo(video, settings.PromotionVideoAddress);
        video.AddPanel("Tag", 28, 18, Palette.Ink.WithAlpha(0.7f), radius: 6).At(18, 13, Anchor.BottomLeft).AddLabel("Text", "AD", 12);

        var clip = new VideoClip(ShippedFiles.PathOf("promotion.mp4"), ShippedFiles.Picture("promotion.jpg", VideoWidth, VideoHeight));
        return canvas.Owner.Add(new CrossPromoVid
        {
            m_Parent = card.Get<CanvasRect>(),
            m_Promotext = line,
            m_VideoPlayer = screen,
            m_PlayBtn = card.AddButton<Button>("Play", "PLAY", ShownWidth, 44).At(0, 35, Anchor.Bottom),
            m_CloseBtn = card.AddIconButton("CloseButton", Icons.Close, 34, Palette.Bad).At(8, 0, Anchor.TopRight),
            m_PromoTexts = ["Stack them up!", "Lead the gang!", "Run rings!"],
            m_AdConfigs = [new AdConfiguration { Android = true, AndroidAppID = settings.PromotedStoreId, VideoClip = clip }],
        });
    }

    /// <summary>A video from the configured address covers the shipped clip once it plays.</summary>
    private static void AddDownloadedVideo(Button video, string address)
    {
        var holder = video.AddBox("Downloaded Video").Stretched();
        var picture = holder.AddImage("Picture", null).Stretched().Hidden();
        var screen = holder.Owner.Add(new VideoScreen(picture, VideoWidth, VideoHeight));
        holder.Owner.Add(new VideoAdPlayer { VideoPlayer = screen, VideoAdUrlBase64 = address });
    }
}
