namespace Brenmoor.Game.Tests.Puzzle;

public class ShippedLevelTests
{
    // Shared cells arrive at 41 and hidden numbers at 61. The bosses have the smallest cells: 200 hides a number, 215 shares cells.
    [Theory]
    [InlineData(41, 4)]
    [InlineData(61, 3)]
    [InlineData(200, 1)]
    [InlineData(215, 1)]
    public void Levels_with_special_cells_are_won_by_dragging_their_solution(int first, int count)
    {
        using var game = new GameDriver().StartingAtLevel(first);
        for (var level = first; level < first + count; level++)
        {
            Assert.NotEmpty(game.Playing().PlayedLevel.levelDatas.levelGridEffects);
            game.WinAndGoOn();
            Assert.Equal(level + 1, game.Level);
        }
    }
}
