namespace Tidewake.Game.Lobby;

public partial class LeaguePromotionRewardPanel
{
    private Node Layout() =>
        WideDialog(
            "LOC_LEAGUE_PROMOTION_LIST",
            OnClickCloseBtn,
            Scroll(
                    Column(Prototype<LeaguePromotionRewardItem>().Bind(out ItemPrefab))
                        .Gap(LeaguePromotionRewardItem.Spacing)
                        .Bind(out ItemGridTrans)
                )
                .Bind(out ItemScrollRect),
            Actions(Button("LOC_OK", OnClickCloseBtn).Bind(out CloseButton))
        );
}
