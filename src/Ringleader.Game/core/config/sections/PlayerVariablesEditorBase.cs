namespace VelmoraSDKSlim;

/// <summary>The studio has no settings of its own in this section.</summary>
public abstract class PlayerVariablesEditorBase;
