/*
 * Gives the settings of InputVariablesEditorBase a concrete type and adds nothing.
 */
namespace VelmoraSDKSlim;

public sealed class InputVariablesEditor : InputVariablesEditorBase;
