namespace VelmoraSDKSlim;

/// <summary>The tags that a <see cref="TriggerCheckBase"/> can watch for. None has a name, so each goes by its number.</summary>
public enum eTags
{
}
