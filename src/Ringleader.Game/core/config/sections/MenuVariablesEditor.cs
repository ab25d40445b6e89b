/*
 * Adds the screen fade times to the inherited menu settings.
 */
namespace VelmoraSDKSlim;

public sealed class MenuVariablesEditor : MenuVariablesEditorBase
{
    public float ScreenFadeInDuration = 0.25f;
    public float ScreenFadeOutDuration = 0.15f;
}
