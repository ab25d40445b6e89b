namespace Ringleader;

/// <summary>The kinds of shop. The names are part of stored keys.</summary>
public enum eItemType
{
    Skin = 0,
}
