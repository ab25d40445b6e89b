/*
 * Writes the stored current level on a label, after a fixed prefix.
 */
namespace Ringleader;

public static class LevelTitle
{
    public static void ShowCurrentLevel(this Label i_Label) => i_Label.SetNumber(StorageManager.Instance.CurrentLevel, "LEVEL ");
}
