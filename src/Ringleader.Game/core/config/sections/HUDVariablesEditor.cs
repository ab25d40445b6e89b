/*
 * Gives the settings of HUDVariablesEditorBase a concrete type and adds nothing.
 */
namespace VelmoraSDKSlim;

public sealed class HUDVariablesEditor : HUDVariablesEditorBase;
