namespace Ringleader;

/// <summary>Demonstrates the consent module: it forgets the stored answer and asks again.</summary>
public sealed class Example : Component
{
    protected override void OnFirstFrame()
    {
        Preferences.Current.SetInt(UserConsentManager.StoredConsentKey, 0);
        Preferences.Current.Save();
        UserConsentManager.Log($"Lang ISO {UserConsentLocalization.GetLanguageIso()}");
        UserConsentManager.Instance.HandleGdpr(null);
    }
}
