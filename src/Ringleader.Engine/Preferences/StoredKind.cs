namespace Ringleader.Engine;

/// <summary>What a stored key holds: what <see cref="Preferences.SetInt"/>, <see cref="Preferences.SetFloat"/> or <see cref="Preferences.SetString"/> writes.</summary>
public enum StoredKind
{
    Whole,
    Real,
    Text,
}
