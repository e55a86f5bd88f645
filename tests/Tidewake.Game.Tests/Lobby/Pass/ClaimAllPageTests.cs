/*
 * Checks that the claim-all page's grid height follows the number of chat messages: two cells
 * share a row, so 9 messages make 5 rows and 10 + 5 x 110 = 560, while 3 messages still get the
 * minimum of three rows, 340.
 */
namespace Tidewake.Game.Tests;

public class ClaimAllPageTests : PlayerTest
{
    [Theory]
    [InlineData(9, 560)]
    [InlineData(3, 340)]
    [InlineData(7, 450)]
    public void The_grid_is_as_tall_as_the_rows_that_the_messages_ask_for_with_three_at_least(int count, float height)
    {
        var messages = Player.FleetManager.BattlePassRewardChatList;
        messages.AddRange(Enumerable.Range(0, count).Select(_ => new ChatMessage(new chat_msg())));
        var page = UIBattlePassClaimAllPage.Show()!;
        var grid = page.GridRoot.GetComponent<GridLayoutGroup>()!;
        // Spacing 10 and cells 100 high: s + rows x (s + h).
        (grid.Spacing, grid.CellSize) = (new Vector2(10), grid.CellSize with { Y = 100 });
        page.SetData();
        Step(3);
        Assert.Equal(height, page.GridRoot.Rect.Height);
        messages.Clear();
    }
}
