using System.Text.Json;

namespace VelmoraSDKSlim;

/// <summary>Settings that start from the game's configuration and can be overwritten from JSON text.</summary>
public abstract class GameDataRemoteSettingsBase
{
    public string SettingsJsonParsedPretty
    {
        get => Json.Write(this, indented: true);
        set => SetJson(value);
    }

    public string SettingsJsonParsedNonPretty => Json.Write(this);

    protected Action? m_OnValueChanged { get; private set; }

    public void Init(string? i_JsonString, Action? i_OnValueChangedCallback)
    {
        m_OnValueChanged = i_OnValueChangedCallback;
        LoadFromGameConfiguration();
        if (!string.IsNullOrEmpty(i_JsonString))
            SetJson(i_JsonString);
    }

    /// <summary>Text that does not parse is ignored.</summary>
    public void SetJson(string i_Json)
    {
        try
        {
            Json.Overwrite(this, i_Json);
        }
        catch (JsonException exception)
        {
            exception.Process(nameof(GameDataRemoteSettingsBase), nameof(SetJson));
        }
    }

    protected virtual void LoadFromGameConfiguration() { }
}
