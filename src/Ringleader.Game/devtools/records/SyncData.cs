namespace Ringleader;

/// <summary>The files that are copied from a developer's checkout of the SDK into this project.</summary>
public sealed class SyncData : BaseData
{
    public string SDKPath = "";
    public string DestPath = "";
    public string? FileObject;
    public List<string> FilesListPath = [];

    public override void OnFocus() => SetPathToThisProject();

    public void SetPathToThisProject() => DestPath = (World.Current.Host.DataFolder ?? "").Replace("Assets", "");
}
