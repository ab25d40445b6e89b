/*
 * Creates layers from the template in the game configuration, which is fetched on awake, so
 * CreateLayer can be used only after that.
 */
namespace Ringleader;

/// <summary>Makes objects that belong to no pool.</summary>
public sealed class GameFactory : Singleton<GameFactory>
{
    private GameConfig m_GameConfig = null!;

    public SceneObject CreateLayer(Vector3 i_Position, Quaternion i_Rotation) =>
        m_GameConfig.GamePlay.LayerTemplate!.Create(i_Position, i_Rotation);

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        m_GameConfig = GameConfig.Instance;
    }
}
