namespace Ringleader;

/// <summary>A level in the scene, with the record that its attempts share.</summary>
public abstract class LevelBase : Component
{
    internal LevelData m_LevelData = new();

    public LevelData LevelData => m_LevelData;

    /// <summary>Names the record after the level's object, unless it was given a name of its own.</summary>
    public virtual void Validate()
    {
        if (!m_LevelData.OverrideDefaultLevelData)
            m_LevelData.SetOptionalData(Owner.Name);
    }
}
