/*
 * Lays out the promotion list as a dialog around a one-column scrolling grid, which the dialog and
 * the OK button close through the same handler. Row height and gap come from the item's constants,
 * and ScrollToMaxLevel reads them back from ItemGrid.
 */
namespace Tidewake.Game.Lobby;

public partial class LeaguePromotionRewardPanel
{
    private Node Layout() =>
        WideDialog(
            "LOC_LEAGUE_PROMOTION_LIST",
            OnClickCloseBtn,
            Scroll(
                    Grid(
                            new Vector2(LeaguePromotionRewardItem.Height),
                            1,
                            Prototype<LeaguePromotionRewardItem>().Bind(out ItemPrefab)
                        )
                        .With<GridLayoutGroup>(grid => grid.Widens = true)
                        .Gap(LeaguePromotionRewardItem.Spacing)
                        .Bind(out ItemGrid)
                        .Bind(out ItemGridTrans)
                )
                .Bind(out ItemScrollRect),
            Actions(Button("LOC_OK", OnClickCloseBtn).Bind(out CloseButton))
        );
}
