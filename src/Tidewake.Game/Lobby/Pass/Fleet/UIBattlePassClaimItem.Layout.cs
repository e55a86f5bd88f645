/*
 * Lays out one claim row: avatar, league icon, name and two pass pictures, both hidden until
 * SetData shows the one that matches.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePassClaimItem
{
    private Node Layout() =>
        Entry(
            Picture().Size(64, 64).Bind(out RewardPlayerIcon),
            Embed<UINewLeagueIcon>().Bind(out NewRewardLeagueIcon),
            Label().Grow().Bind(out RewardChatName),
            Icon("BattlePass/Pass_Normal", 48).Bind(out RewardContentImageObj1).Hidden(),
            Icon("BattlePass/Pass_Advanced", 48).Bind(out RewardContentImageObj2).Hidden()
        );
}
