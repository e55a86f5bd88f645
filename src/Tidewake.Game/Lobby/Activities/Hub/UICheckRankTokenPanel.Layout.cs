/*
 * Builds the rank table's window, with a scrolling column that receives the rows and a hidden-away
 * prototype from which the pool makes them. Both buttons get null handlers because Awake adds the
 * listeners.
 */
namespace Tidewake.Game.Lobby;

public partial class UICheckRankTokenPanel
{
    /// <summary>
    /// Instance loads the panel by this same constant, so the path has one place to change.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Modal(
                Window(
                    Heading("LOC_DROP_RANK_TITLE"),
                    CloseButton(null).Named("CloseDropRanks").Bind(out CloseButton),
                    Row(
                            Caption("LOC_DROP_RANK_HEAD").Tint(Theme.Quiet).Width(200),
                            Caption("LOC_DROP_RANK_ITEMS").Tint(Theme.Quiet).Grow()
                        )
                        .Pad(24, 0),
                    Reading(Column().Bind(out ItemParent), 448),
                    Actions(
                        Button(Label().Bind(out ButtonText), null, Emphasis.Primary)
                            .Named("DropRankBattle")
                            .Bind(out BattleButton)
                    ),
                    Prototype<UICheckRankAndTokenItem>().Bind(out ItemPrefab)
                ),
                null
            )
            .Overlay(SortOrder.Question);
}
