/*
 * Calls one Health directly, with no game running, and notes totals and deaths in one list, so
 * that their order is checked along with their values.
 */
namespace Ringleader.Tests;

public sealed class HealthTests
{
    [Fact]
    public void Only_damage_kills_and_each_death_is_told_once()
    {
        Health health = new();
        List<string> told = [];
        health.OnChanged += total => told.Add($"{total}");
        health.OnDeath += () => told.Add("dead");

        health.Set(5);
        health.TakeDamage(3);
        health.AddHealth(-4);
        health.TakeDamage(9);
        health.TakeDamage(1);
        health.AddHealth(0);
        Assert.True(health.IsDead);

        health.AddHealth(1);
        health.Set(0);
        Assert.False(health.IsDead);

        health.TakeDamage(0);
        health.Resurrect(-1);
        Assert.False(health.IsDead);
        // Adding -4 leaves the total at 2. The 9 damage stops at 0 and kills, and the next hit
        // brings no second death. Set(0) does not kill, but TakeDamage(0) at zero does.
        Assert.Equal("5 2 2 0 dead 0 1 0 0 dead 0", string.Join(' ', told));
    }
}
