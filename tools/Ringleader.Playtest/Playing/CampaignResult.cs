namespace Ringleader.Playtest;

/// <param name="Reached">The level that is waiting to be played.</param>
/// <param name="Attempts">Of all levels together. A revive does not start another.</param>
/// <param name="Upgrades">The level of each.</param>
/// <param name="Skins">How many are owned, the three default ones included.</param>
internal sealed record CampaignResult(int Reached, int Attempts, int Coins, Dictionary<string, int> Upgrades, int Skins, int Errors);
