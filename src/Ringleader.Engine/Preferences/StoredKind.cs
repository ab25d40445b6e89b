namespace Ringleader.Engine;

/// <summary>What a stored key holds: what <see cref="Preferences.SetInt"/>, <see cref="Preferences.SetFloat"/> or <see cref="Preferences.SetString"/> writes.</summary>
public enum StoredKind
{
    Whole,

    /// <summary>A whole number from 0 up, as every count and amount: below 0 only a damaged save holds one.</summary>
    Count,
    Real,
    Text,
}
