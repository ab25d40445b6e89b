/*
 * Carries what is known about a level attempt, in fields that are written to JSON and read back.
 * The mandatory setters fill in the start and the end of the attempt, while SetOptionalData
 * describes the level itself and is also called by LevelBase.Validate. Readers go through the
 * properties, which hold loop and progress to their ranges.
 */
using System.Text.Json.Serialization;

namespace VelmoraSDKSlim;

/// <summary>The record of one attempt at a level. It travels with every level event, and is stored when play is interrupted.</summary>
public sealed class LevelData
{
    private const string k_Normal = "normal";

    /// <summary>
    /// When true, LevelBase.Validate leaves the name alone. JsonInclude is needed on these fields
    /// because the serializer passes over non-public ones, and renaming a field changes its JSON
    /// name, so records already stored would lose that value.
    /// </summary>
    [JsonInclude] internal bool m_OverrideDefaultLevelData;
    [JsonInclude] internal string m_LevelName = "";
    [JsonInclude] internal string m_LevelDifficulty = k_Normal;
    [JsonInclude] internal string m_LevelType = k_Normal;
    [JsonInclude] internal string m_GameMode = k_Normal;
    [JsonInclude] internal int m_LevelNumber;
    [JsonInclude] internal bool m_LevelRandom;
    [JsonInclude] internal int m_LevelLoop = 1;
    [JsonInclude] internal int m_LevelDuration;
    [JsonInclude] internal int m_LevelProgress;
    [JsonInclude] internal int m_ContinueAmount;
    [JsonInclude] internal int m_LevelCount;

    public static IReadOnlyList<string> LevelDifficultyDropDown => [];
    public static IReadOnlyList<string> LevelTypeDropDown => [];

    public bool OverrideDefaultLevelData => m_OverrideDefaultLevelData;
    public string LevelName => m_LevelName;
    public string LevelDifficult => m_LevelDifficulty;
    public string LevelType => m_LevelType;
    public string GameMode => m_GameMode;
    public int LevelNumber => m_LevelNumber;
    public bool LevelRandom => m_LevelRandom;
    /// <summary>
    /// Loops count from 1, even if a stored record holds 0.
    /// </summary>
    public int LevelLoop => Math.Max(1, m_LevelLoop);

    /// <summary>Whole seconds of play.</summary>
    public int LevelDuration => m_LevelDuration;

    /// <summary>
    /// Held to the range on reading too, since a value read from JSON does not pass through
    /// SetMandatoryDataOnEnd.
    /// </summary>
    public int LevelProgress => Math.Clamp(m_LevelProgress, 0, 100);
    public int ContinueAmount => m_ContinueAmount;

    /// <summary>Which attempt this is, counted over all levels since the installation.</summary>
    public int LevelCount => m_LevelCount;

    public void SetMandatoryDataOnStart(string i_GameMode, int i_LevelNumber)
    {
        m_GameMode = i_GameMode;
        m_LevelNumber = i_LevelNumber;
        // The totals cover earlier attempts, so 3 attempts and 2 wins make this number 6. Call it
        // before this attempt is added to either total.
        m_LevelCount = StorageManager.Instance.TotalAttempts + StorageManager.Instance.TotalGameWins + 1;
    }

    public void SetMandatoryDataOnEnd(int i_LevelDuration, int i_LevelProgress, int i_ContinueAmount)
    {
        m_LevelDuration = i_LevelDuration;
        m_LevelProgress = Math.Clamp(i_LevelProgress, 0, 100);
        m_ContinueAmount = i_ContinueAmount;
    }

    /// <summary>Whatever is not given stays as it was.</summary>
    public void SetOptionalData(
        string? i_LevelName, string? i_LevelDifficulty = null, string? i_LevelType = null,
        bool? i_LevelRandom = null, int? i_LevelLoop = null)
    {
        // Null and empty both mean not given, so a text cannot be cleared through this method.
        m_LevelName = string.IsNullOrEmpty(i_LevelName) ? m_LevelName : i_LevelName;
        m_LevelDifficulty = string.IsNullOrEmpty(i_LevelDifficulty) ? m_LevelDifficulty : i_LevelDifficulty;
        m_LevelType = string.IsNullOrEmpty(i_LevelType) ? m_LevelType : i_LevelType;
        m_LevelRandom = i_LevelRandom ?? m_LevelRandom;
        // A loop below 1 is stored as 1, whether it was given or kept.
        m_LevelLoop = Math.Max(1, i_LevelLoop ?? m_LevelLoop);
    }
}
