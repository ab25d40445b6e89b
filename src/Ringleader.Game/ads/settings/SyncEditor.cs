namespace VelmoraSDKSlim;

/// <summary>The sync page. What it copies is kept in <see cref="SyncData"/>.</summary>
public sealed class SyncEditor;
