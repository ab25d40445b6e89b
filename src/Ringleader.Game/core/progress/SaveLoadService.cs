namespace Ringleader;

/// <summary>Keeps records as JSON in the stored preferences. All the saves of one frame cost one flush, in the next.</summary>
public sealed class SaveLoadService : Singleton<SaveLoadService>
{
    private int m_IsCommitDirtyFrame;
    private bool m_IsCommitDirty;

    /// <summary>Text that does not parse counts as no record.</summary>
    public T? Load<T>(string i_Key, T? i_DefaultValue) where T : class =>
        Json.TryRead<T>(Preferences.Current.GetString(i_Key)) ?? i_DefaultValue;

    public void Save<T>(string i_Key, T i_Value) where T : class
    {
        Preferences.Current.SetString(i_Key, i_Value.ToJson());
        CommitMarkDirty();
    }

    public void RemoveKey(string i_Key)
    {
        Preferences.Current.DeleteKey(i_Key);
        CommitMarkDirty();
    }

    public void Commit() => Preferences.Current.Save();

    public void CommitMarkDirty()
    {
        m_IsCommitDirty = true;
        m_IsCommitDirtyFrame = Time.Frame;
    }

    protected override void OnFrame()
    {
        if (!m_IsCommitDirty || m_IsCommitDirtyFrame == Time.Frame)
            return;

        Commit();
        m_IsCommitDirty = false;
    }
}
