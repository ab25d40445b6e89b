/*
 * Starts one download on the first frame and saves the decoded video to the data folder. The saved
 * path then goes to VideoPlayer as a clip, and OnFrame starts it once a frame is ready. Without a
 * data folder nothing is fetched and Download stays null.
 */
namespace VelmoraSDKSlim;

/// <summary>Downloads a video as base64 text, keeps it in the data folder and plays it.</summary>
public sealed class VideoAdPlayer : Component
{
    public const string k_AdName = "VideoAd.mp4";

    /// <summary>
    /// Limits the base64 text, not the video: 52,428,800 characters decode to at most 39,321,600
    /// bytes.
    /// </summary>
    private const int k_MaxDownloadBytes = 50 * 1024 * 1024;

    private static readonly TimeSpan s_DownloadTimeout = TimeSpan.FromMinutes(2);

    public VideoScreen? VideoPlayer;
    public bool PlayWhenReady = true;
    public string VideoAdUrlBase64 = "";
    public string VideoAdUrlMP4 = "";

    /// <summary>Ends with whether a new video was saved.</summary>
    internal Task<bool>? Download { get; private set; }

    public void Reset() => VideoPlayer ??= FindInChildren<VideoScreen>(includeInactive: true);

    protected override void OnFirstFrame()
    {
        Reset();
        if (World.Current.Host.DataFolder is not { } folder)
            return;

        var path = Path.Combine(folder, k_AdName);
        Download = download(World.Current.Services.Get<IWebClient>(), path);
        TaskWatcher.WhenDone(Download, () =>
        {
            // A failed save leaves the current clip in place.
            if (Download.Result)
                VideoPlayer?.Clip = new VideoClip(path);
        });
    }

    protected override void OnFrame()
    {
        if (!PlayWhenReady || VideoPlayer is not { IsPrepared: true, IsPlaying: false })
            return;

        // Shown only now, once there is a picture to play.
        Owner.FirstChild?.SetActive(true);
        VideoPlayer.Play();
    }

    private async Task<bool> download(IWebClient i_Web, string i_Path) =>
        Base64Video.TrySave(await i_Web.GetText(VideoAdUrlBase64, s_DownloadTimeout, k_MaxDownloadBytes).ConfigureAwait(false), i_Path);
}
