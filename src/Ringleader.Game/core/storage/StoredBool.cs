namespace VelmoraSDKSlim;

/// <summary>A flag in the stored preferences, kept as 1 or 0.</summary>
public static class StoredBool
{
    public static bool GetBool(string i_Key, bool i_Default = false) => Preferences.Current.GetInt(i_Key, i_Default.ToInt()).ToBoolean();

    public static void SetBool(string i_Key, bool i_State) => Preferences.Current.SetInt(i_Key, i_State.ToInt());
}
