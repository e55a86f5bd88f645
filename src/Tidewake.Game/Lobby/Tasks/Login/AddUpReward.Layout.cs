/*
 * Builds the login-days list: a heading, a scrolling column and the item prototype for
 * AddUpReward's pool.
 */
namespace Tidewake.Game.Lobby;

public partial class AddUpReward
{
    private Node Layout() =>
        Panel(
            Heading("LOC_ADD_UP_REWARD_TITLE"),
            Scroll(Column().Gap(8).Bind(out GridTrans)),
            Prototype<AddUpRewardItem>().Bind(out RewardItem)
        );
}
