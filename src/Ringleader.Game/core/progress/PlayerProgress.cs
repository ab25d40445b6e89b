namespace Ringleader;

/// <summary>The stored progress record. The names of its fields, and of theirs, are the saved format.</summary>
public sealed class PlayerProgress
{
    public UpgradesData UpgradesData = new();
    public WeaponsData WeaponsData = new();
}
