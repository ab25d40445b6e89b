namespace Ringleader.Engine;

/// <summary>What a start made of a damaged save, as the player is told it.</summary>
/// <param name="Restored">What the player knows of the values taken from the save before it, in the game's words.</param>
/// <param name="Lost">What the player knows of the values that were damaged and that neither file gave.</param>
/// <param name="IsPartUnread">Damage whose keys cannot be named may have cost values that no sound save before it holds.</param>
/// <param name="IsSavePartUnnamed">
/// Damage in the save itself cost keys that cannot be named. The save before it gives only those that it held already, so
/// nothing is said of what is not restored but what could be read.
/// </param>
/// <param name="FromSave">Values of the damaged save itself are in use.</param>
/// <param name="FromBackup">Values of the save before it are in use, for keys that the damaged one lacks.</param>
/// <param name="IsBackupSound">The save before it was whole.</param>
/// <param name="BackupMade">When the save before it was written, if the disk says.</param>
/// <param name="IsSaveMissing">There was no save, only a backup, which is what was damaged and kept.</param>
internal sealed record Salvage(
    IReadOnlyList<string> Restored, IReadOnlyList<string> Lost, bool IsPartUnread, bool IsSavePartUnnamed, bool FromSave, bool FromBackup,
    bool IsBackupSound, DateTime? BackupMade, bool IsSaveMissing);
