/*
 * Names the haptic for each kind of hit or pickup, with no defaults of its own.
 */
namespace VelmoraSDKSlim;

public sealed class HapticsVariablesEditor : HapticsVariablesEditorBase
{
    public HapticType Collect;
    public HapticType HitObstacle;
    public HapticType HitBoss;
    public HapticType HitEndSequenceWall;
}
