namespace Ringleader;

/// <summary>The shop's tabs. The names are part of stored keys.</summary>
public enum eItemRarity
{
    Layers = 0,
    Bodies = 1,
    Tails = 2,
}
