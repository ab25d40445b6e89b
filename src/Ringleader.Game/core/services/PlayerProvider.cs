namespace Ringleader;

/// <summary>The one way by which the states and the things on the road reach the runner.</summary>
public sealed class PlayerProvider : Singleton<PlayerProvider>
{
    internal Char_Player m_CharPlayer = null!;

    public Char_Player MainPlayer => m_CharPlayer;
}
