/*
 * Compares the SDK's version list with the project's by name and reports, in Status, entries whose
 * versions differ. IsDiffExists and StatusColor both derive from that text, which is rebuilt at
 * each read. SyncJsonToProject overwrites the project's file with the SDK's.
 */
namespace VelmoraSDKSlim;

/// <summary>Tells whether the project's outside SDKs have fallen behind those of the studio's SDK.</summary>
public sealed class VersionsDiffEditor
{
    private const string k_SyncNeeded = "SDK Sync Needed: ";

    private static readonly Color s_InStep = new(0, 1, 0);
    private static readonly Color s_Behind = new(1, 0.92156863f, 0.015686275f);

    public VersionsData Sdk { get; } = new(true);
    public VersionsData Project { get; } = new(false);
    public bool IsDiffExists => Status.Length > 0;
    public Color StatusColor => IsDiffExists ? s_Behind : s_InStep;

    public string Status
    {
        get
        {
            var ours = Project.VersionsList.Versions;
            if (ours.Count == 0)
                return $"{k_SyncNeeded}can't find versions json in project folder";

            // A at 2.0 against 1.0 gives "SDK Sync Needed: A | "; an entry the project lacks is
            // passed over, and a newer project version counts too.
            var names = string.Concat(Sdk.VersionsList.Versions
                .Where(entry => ours.Exists(own => own.Name == entry.Name && own.Version != entry.Version))
                .Select(entry => $"{entry.Name} | "));
            return names.Length > 0 ? k_SyncNeeded + names : "";
        }
    }

    public void SyncJsonToProject() => Utils.CopyFile(Sdk.JsonFilePath, Project.JsonFilePath, i_Overwrite: true);
}
