/*
 * Checks the rules by which the desktop program hosts the game: the picture's place in the window,
 * the window's size on the desktop, the addresses that may be opened and the pace of frames. All
 * of them are plain calculations here, so no window, browser or clock is needed. Addresses pass
 * through AddressPolicy, which approves or rewrites them before an opener is called, and times go
 * to FramePacer, which answers with the number of frames to run.
 */
using Ringleader.Desktop;

namespace Ringleader.Tests;

public sealed class HostingTests
{
    /// <summary>
    /// In a wide window the width is 1080 × 9 / 16, rounded to 608, and the bars are (1920 - 608) /
    /// 2 = 656. A narrow window is filled up to a limit: 300 wide allows a height of 700, with bars
    /// of 150 above and below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(450, 1000, 0, 0, 450, 1000)]
    [InlineData(300, 1000, 0, 150, 300, 700)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void The_picture_keeps_the_shape_of_a_phone_between_bars(int width, int height, int x, int y, int across, int up) =>
        Assert.Equal(new PixelArea(x, y, across, up), new WindowSize(width, height).PictureArea);

    /// <summary>
    /// Both sides shrink by the same factor, so 2000 by 1000 becomes 1920 by 960. No side goes
    /// below 160, even if the shape is lost, as with 160 by 8192, or the room is smaller still.
    /// </summary>
    [Theory]
    [InlineData(8192, 8192, 540, 960, 540, 540)]
    [InlineData(1080, 1920, 540, 960, 540, 960)]
    [InlineData(2000, 1000, 1920, 1040, 1920, 960)]
    [InlineData(540, 960, 1920, 1040, 540, 960)]
    [InlineData(160, 8192, 540, 960, 160, 960)]
    [InlineData(8192, 8192, 100, 100, 160, 160)]
    public void A_window_larger_than_the_desktop_shrinks_to_fit_it_in_its_own_shape(
        int width, int height, int roomWidth, int roomHeight, int fittedWidth, int fittedHeight) =>
        Assert.Equal(
            new WindowSize(fittedWidth, fittedHeight), new WindowSize(width, height).FittedInto(new WindowSize(roomWidth, roomHeight)));

    /// <summary>
    /// Paths are compared after .. and its escaped form are resolved, and by whole folder names, so
    /// game-other does not pass for game. A file address that names a server is refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("market://details?id=a.b", true)]
    [InlineData("file:///data/game/clip.mp4", true)]
    [InlineData("/data/game/clip.mp4", true)]
    [InlineData("/data/game/../other/clip.mp4", false)]
    [InlineData("file:///data/game/%2E%2E/other", false)]
    [InlineData("/data/game-other/clip.mp4", false)]
    [InlineData("file://server/data/game/clip.mp4", false)]
    [InlineData("ssh://example.com", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_web_and_store_addresses_and_the_games_own_files_are_opened(string address, bool isOpened) =>
        Assert.Equal(isOpened, new AddressPolicy("/data/game").Approve(address) is not null);

    /// <summary>
    /// The identifier must have at least two parts divided by dots, each beginning with a letter,
    /// and nothing may follow it.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.example.ringleader", "https://play.google.com/store/apps/details?id=com.example.ringleader")]
    [InlineData("market://details?id=Our_Studio.game2", "https://play.google.com/store/apps/details?id=Our_Studio.game2")]
    [InlineData("market://details?id=our.game&referrer=x", null)]
    [InlineData("market://details?id=our.game#top", null)]
    [InlineData("market://details?id=our.game\n", null)]
    [InlineData("market://details?id=our.game/../../x", null)]
    [InlineData("market://details?id=our%2Egame", null)]
    [InlineData("market://details?id=game", null)]
    [InlineData("market://details?id=9lives.game", null)]
    [InlineData("market://search?q=our.game", null)]
    public void A_store_address_opens_the_stores_web_page_for_the_same_game_and_nothing_else(string address, string? opened) =>
        Assert.Equal(opened, new AddressPolicy("/data/game").Approve(address));

    [Theory]
    [InlineData("market://details?id=our.game", "Could not open \"https://play.google.com/store/apps/details?id=our.game\".")]
    [InlineData("https://example.com/a b", "Could not open \"https://example.com/a%20b\".")]
    [InlineData("ssh://example.com", "The game opens only web pages and its own files, not \"ssh://example.com\".")]
    public void An_address_that_does_not_open_is_named_as_it_was_tried(string address, string message)
    {
        var tried = new List<string>();
        var failure = new AddressPolicy("/data/game").Open(address, approved =>
        {
            tried.Add(approved);
            // The opener reports failure each time, so every case yields a message. A refused
            // address never gets here, which leaves the list empty.
            return false;
        });

        Assert.Equal(message, failure);
        Assert.Equal(message.StartsWith("Could not", StringComparison.Ordinal) ? 1 : 0, tried.Count);
    }

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_game_runs_sixty_frames_a_second_on_any_display(int picturesPerSecond)
    {
        // At 24 pictures a second each is worth 2.5 frames, so the pacer must carry the remainder
        // over; at 144 some pictures get no frame.
        var pacer = new FramePacer();
        var pictureLength = TimeSpan.FromSeconds(1.0 / picturesPerSecond);
        Assert.Equal(600, Enumerable.Range(0, 10 * picturesPerSecond).Sum(_ => pacer.Advance(pictureLength)));
    }

    [Fact]
    public void Jitter_drops_no_frame_and_a_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer();
        // The pictures last 2 ms less or more than a sixtieth of a second by turns, and each must
        // still get exactly one frame.
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, pacer.Advance(TimeSpan.FromSeconds(1 / 60.0 + (i % 2 - 0.5) * 0.004))));
        Assert.Equal(FramePacer.MostFramesPerPicture, pacer.Advance(TimeSpan.FromMinutes(1)));
        // A minute is worth 3600 frames. What exceeds the limit is discarded, so nothing is left
        // to run in a picture of no length.
        Assert.Equal(0, pacer.Advance(TimeSpan.Zero));
    }
}
