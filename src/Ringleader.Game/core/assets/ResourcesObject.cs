namespace VelmoraSDKSlim;

/// <summary>A reference to a packaged template by its path.</summary>
public sealed class ResourcesObject
{
    public string m_FullPath = "";
    private string m_Path = "";

    public string Path
    {
        get => m_Path;
        set => m_Path = value;
    }
}
