namespace Ringleader;

/// <summary>Where a developer's machine keeps its build profiles.</summary>
public sealed class GameEditorConstants
{
    public string FolderFastlanePath = "";
    public string AndroidProfileFolder = "";
    public string IOSProfileFolder = "";
}
