/*
 * Checks how a saved number picks a level's colours, and where towers stand beside roads. The
 * first test boots a whole game over a prepared save, then reads the outcome from the sky, the
 * shared materials and that save. The second needs only a world and a bare level object.
 */
namespace Ringleader.Tests;

public sealed class ThemeTests
{
    /// <summary>
    /// An index outside the list, 6 or -1, shows theme 0, so the next is 1; from 5 the step wraps
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3)]
    [InlineData(5, 5, 0)]
    [InlineData(6, 0, 1)]
    [InlineData(-1, 0, 1)]
    public void The_stored_theme_colours_the_world_and_the_next_one_is_stored(int stored, int shown, int next)
    {
        var save = Saves.AtLevel(1);
        save.SetInt("LastTheme", stored);
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
        var themes = ThemeManager.Instance.m_Themes;
        Assert.Equal(themes[shown].SkyColor, game.World.System<Drawing>().Atmosphere.Sky.Color);

        ThemeManager.Instance.NextTheme();
        Assert.Equal(next, save.GetInt("LastTheme"));
        Assert.Equal((themes[next].WallColor, themes[next].SidesColor), (ThemeMaterials.RoadWall.Color, ThemeMaterials.Towers.Color));
    }

    [Fact]
    public void Towers_line_a_road_and_keep_clear_of_another_that_runs_where_they_would_stand()
    {
        using var world = new World(new HeadlessHost());
        var level = new SceneObject("Level");
        SplinePath side = new(new Vector3(12, 0, 20), new Vector3(20, 0, 180));
        Towers.Line(level, [side, new SplinePath(Vector3.Zero, Vector3.UnitZ * 200)]);

        // Height is dropped because the road lies at Y = 0, which leaves the distance along the
        // ground.
        var pieces = level.FindInChildren<Skyline>()!.PieceBounds.Select(piece => piece.Center with { Y = 0 }).ToList();
        Assert.True(pieces.Count > 30);
        Assert.All(pieces, piece => Assert.True(Vector3.Distance(piece, side.Project(piece).Position) > Towers.Clearance));
    }
}
