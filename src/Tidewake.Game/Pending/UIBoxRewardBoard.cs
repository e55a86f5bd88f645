/*
 * Accepts a box id and its items and returns without displaying them.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBoxRewardBoard
{
    public static void Show(int boxItemId, GameItemBase[] items) { }
}
