/*
 * Puts each kind of head placer on the runner in place of its own and checks that the head ends up
 * above the neck or head height by half the diameter of the stack.
 */
namespace Ringleader.Tests;

public sealed class HeadTests
{
    [Theory]
    [InlineData(typeof(CharacterHeadPositionUpdaterV2), eHeadPositionState.BoneToHeadWithOffset, Bones.NeckHeight)]
    [InlineData(typeof(CharacterHeadPositionUpdaterV2), eHeadPositionState.HeadToBoneWithOffset, Bones.NeckHeight)]
    [InlineData(typeof(GangMemberHeadPositionUpdater), eHeadPositionState.BoneToHead, Bones.HeadHeight)]
    [InlineData(typeof(CharacterHeadPositionUpdater), eHeadPositionState.BoneToHead, Bones.HeadHeight)]
    public void Each_placer_lifts_the_head_by_the_radius_of_the_stack(Type kind, eHeadPositionState state, float footing)
    {
        using var game = TestGame.Boot(levels: [TestGame.Straight([])]);
        var runner = game.Runner;
        // The runner's own placer must be off first, or two of them would move the same head.
        runner.DisableHeadPositionUpdater();
        var placer = (HeadPositionUpdaterBase)Activator.CreateInstance(kind)!;
        (placer.Enabled, runner.HeadPositionUpdater.HeadRoot.LocalPosition) = (false, Vector3.Up * Bones.HeadHeight);
        // The placer is added while disabled and is enabled only once its references are set.
        runner.Owner.Add(placer).SetRefs();
        placer.Enabled = true;
        placer.ChangeState(state);
        game.TopUpTo(100);
        game.StepSeconds(1);

        Assert.Equal(footing + runner.LayersArranger.GetMaxDiameter() / 2, placer.HeadRoot.Position.Y, 0.06f);
        // The head bone must have followed the root that the placer moves, to within the head's
        // radius.
        Assert.InRange(Vector3.Distance(placer.HeadRoot.Position, runner.SkinAdapter.HeadBone.Position), 0, Bones.HeadRadius + 0.01f);
    }
}
