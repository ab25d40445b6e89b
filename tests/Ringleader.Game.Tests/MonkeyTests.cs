/*
 * Plays ten minutes of seeded random input and checks that the game never gets stuck, keeps no
 * extra objects and grows the heap by under 20 MB.
 */
namespace Ringleader.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void Ten_minutes_of_senseless_input_break_nothing_and_leave_nothing_behind()
    {
        using var game = TestGame.Boot();
        var result = new MonkeyRun(game, new Chance(1), TextWriter.Null).Play(minutes: 10);

        Assert.False(result.Stuck);
        Assert.Equal(0, result.ObjectGrowth);
        Assert.True(result.HeapGrowthMb < 20, $"The heap grew by {result.HeapGrowthMb} MB.");
    }
}
