namespace Ringleader;

internal static class Base64Video
{
    /// <summary>
    /// Replaces the file with the decoded text, whole or not at all. False when the text is no base64 or the disk refuses.
    /// </summary>
    public static bool TrySave(string? i_Base64, string i_Path)
    {
        if (string.IsNullOrWhiteSpace(i_Base64))
            return false;

        try
        {
            var temporaryPath = $"{i_Path}.tmp";
            RegularFiles.WriteNew(temporaryPath, Convert.FromBase64String(i_Base64));
            RegularFiles.Move(temporaryPath, i_Path);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
