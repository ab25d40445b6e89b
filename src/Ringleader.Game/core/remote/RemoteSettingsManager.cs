namespace VelmoraSDKSlim;

/// <summary>Owns the remote values. Nothing fetches them, so those who wait for an update run into their time-outs.</summary>
public sealed class RemoteSettingsManager : Singleton<RemoteSettingsManager>
{
    public static event Action<bool>? OnFirebaseRemotConfigUpdated;

    public float FirebaseRemoteConfigTimeout = 3;
    public bool IgnoreRemoteConfigInEditor;
    public FirebaseRemoteConfig FirebaseRemoteConfig = new();

    private bool m_IsFirebaseRemoteCalled;

    static RemoteSettingsManager() => Statics.ResetWithWorld(() => OnFirebaseRemotConfigUpdated = null);

    /// <summary>Only the first call counts.</summary>
    public void onFirebaseRemotConfigUpdatedCompletion(bool i_IsUpdated)
    {
        if (m_IsFirebaseRemoteCalled)
            return;

        m_IsFirebaseRemoteCalled = true;
        OnFirebaseRemotConfigUpdated?.Invoke(i_IsUpdated);
    }

    public void onFirebaseRemotConfigUpdatedCompletionDelayed() => onFirebaseRemotConfigUpdatedCompletion(false);

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        FirebaseRemoteConfig.Setup();
    }
}
