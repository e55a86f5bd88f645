/*
 * Checks how CalPosition lays a number of reward boxes out on a board whose grid is fixed at five
 * columns.
 */
namespace Tidewake.Game.Tests;

public class RewardBoardTests : DataTest
{
    private static UIBoxRewardBoard Board()
    {
        var board = RectTransform.Create("Board").SceneObject.AddComponent<UIBoxRewardBoard>();
        board.RewardGrid = board.SceneObject.AddComponent<GridLayoutGroup>();
        board.RewardGrid.FixedColumns = 5;
        return board;
    }

    [Theory]
    [InlineData(7, new float[] { 140, -60 })]
    [InlineData(15, new float[] { 300, 100, -100 })]
    [InlineData(16, new float[] { 300, 100, -100, -300 })]
    [InlineData(0, new float[] { })]
    public void Rewards_stand_in_centred_rows_of_five_the_first_row_higher_from_three_rows(int count, float[] rows)
    {
        var board = Board();
        var positions = board.CalPosition(count);
        Assert.Equal(count, positions.Count);
        // Distinct keeps the order in which values are first met, so this compares the row heights
        // from the first row down. Sixteen boxes need a fourth row for one box, at -300, 200 below
        // the third.
        Assert.Equal(rows, positions.Select(position => position.Y).Distinct());
        var spacing = board.BoxOffset.X;
        if (count == 0)
            return;
        Assert.Equal([-2 * spacing, -spacing, 0, spacing, 2 * spacing], positions.Take(5).Select(p => p.X));
        // Boxes six and seven are centred on their own, half a spacing either side of zero.
        if (count == 7)
            Assert.Equal([-spacing / 2, spacing / 2], positions.Skip(5).Select(p => p.X));
    }
}
