namespace VelmoraSDKSlim;

/// <summary>The gang's spacings. Each is Z with X members, and shrinks to W with Y members.</summary>
public sealed class GangConfig
{
    public Vector4 GangIdleSpacing;
    public Vector4 GangRunningSpacing;
    public Vector4 EndSequenceSpacing;
    public float AnimatedSpacingDuration = 0.3f;

    public float GetIdleSpacing(int i_MembersCount) => getSpacing(GangIdleSpacing, i_MembersCount);

    public float GetRunningSpacing(int i_MembersCount) => getSpacing(GangRunningSpacing, i_MembersCount);

    public float GetEndSequenceSpacing(int i_MembersCount) => getSpacing(EndSequenceSpacing, i_MembersCount);

    private static float getSpacing(Vector4 i_Rule, float i_MembersCount) =>
        i_MembersCount.Remap(i_Rule.X, i_Rule.Y, i_Rule.Z, i_Rule.W).Clamp(i_Rule.W, i_Rule.Z);
}
