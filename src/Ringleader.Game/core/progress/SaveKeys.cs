/*
 * Holds the preference keys of saved records; changing a value leaves existing saves unread.
 */
namespace Ringleader;

public static class SaveKeys
{
    public const string PlayerProgress = "PlayerProgress";
}
