/*
 * Gives the switches of DebugVariablesEditorBase a concrete type and adds nothing.
 */
namespace VelmoraSDKSlim;

public sealed class DebugVariablesEditor : DebugVariablesEditorBase;
