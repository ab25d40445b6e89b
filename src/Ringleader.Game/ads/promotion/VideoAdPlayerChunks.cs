/*
 * Decodes the scene's base64 text into the data folder on the first frame, and starts VideoPlayer
 * on the saved file as soon as a picture is ready. CreateBase64Chunks is a separate path that
 * writes the same text out in pieces. Both do nothing without a data folder.
 */
namespace Ringleader;

/// <summary>Plays a video that the scene itself carries as base64 text.</summary>
public sealed class VideoAdPlayerChunks : Component
{
    private const int k_ChunkLength = 10176;
    private const int k_MaxChunks = 5;

    public VideoScreen VideoPlayer = null!;
    public string base64video = "";

    private static string? m_Folder => World.Current.Host.DataFolder;

    public void OpenPersistentPath() => World.Current.Host.OpenAddress($"file://{m_Folder}");

    public void CreateBase64Chunks() => ConvertToStringChunks(base64video, k_ChunkLength);

    protected override void OnFirstFrame()
    {
        var path = $"{m_Folder}/videoad.mp4";
        if (m_Folder != null && Base64Video.TrySave(base64video, path))
            VideoPlayer.Clip = new VideoClip(path);
    }

    protected override void OnFrame()
    {
        if (VideoPlayer is { IsPrepared: true, IsPlaying: false })
            VideoPlayer.Play();
    }

    /// <summary>
    /// A text of 25,000 characters gives part_0 and part_1 of 10,176 and part_2 of 4,648; anything
    /// shorter than one chunk gives no files.
    /// </summary>
    private static void ConvertToStringChunks(string i_Text, int i_ChunkLength)
    {
        if (m_Folder == null || i_Text.Length < i_ChunkLength)
            return;

        foreach (var (index, chunk) in i_Text.Chunk(i_ChunkLength).Take(k_MaxChunks).Index())
            File.WriteAllText($"{m_Folder}/part_{index}.txt", chunk);
    }
}
