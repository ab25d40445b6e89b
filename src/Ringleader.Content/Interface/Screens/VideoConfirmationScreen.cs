namespace Ringleader.Content;

/// <summary>The question before a video. It is the last of the screens, since it opens over the others.</summary>
internal static class VideoConfirmationScreen
{
    public static void Build(Canvas screens) => screens.AddScreen<Screen_RVConfirmation>((_, body) =>
    {
        var card = body.AddCard("Card", 420, 290, "VIDEO").PoppingIn();
        card.AddCloseButton();
        card.AddParagraph("Question", "Watch a short video to get your reward?", 28, 340, 90).At(0, 36);
        card.AddButton("Accept Button", "WATCH", 280, 80, Icons.Video, Palette.Good).At(0, 76, Anchor.Bottom);
    });
}
