/*
 * Builds the page's node tree: a stack of tabs beside a panel that holds the toggles, the board's
 * description, the list and the player's own row. The Bind calls hand the built controls to fields
 * that the board-loading code uses, so Layout has to run before a board is chosen. The toggles
 * report back to the season and people handlers of this class.
 */
namespace Tidewake.Game.Lobby;

public partial class UIRank
{
    [Template("UI/Prefab/Page/RankPanel")]
    private Node Layout()
    {
        (NoRankHintPos, NoRankHintSeasonPos) = (Vector2.Zero, Vector2.Zero);
        var tabs = Stack();
        // The people toggles start hidden beside the season ones, and UpdateCurrRank then shows
        // one group and hides the other. The own row stays hidden until SetPlayerRankItem has a
        // row for it.
        var content = Panel(
                Row(
                        Tabs(
                                Tab("LOC_FLEET_BATTLE_RANK", OnCurrSeasonRank).Bind(out CurrSeasonToggle),
                                Tab("LOC_LAST_FLLET_BATTLE_RANK", OnLastSeasonRank).Bind(out LastSeasonToggle)
                            )
                            .Width(520)
                            .Bind(out SeasonToggleGroup),
                        Tabs(
                                Tab("LOC_LEADBOARD_GLOBAL", OnGlobalRank).Bind(out GlobalToggle),
                                Tab("LOC_LEADBOARD_FRIENDS", OnFriendRank),
                                Tab("LOC_LEADBOARD_FLEET_MATES", OnFleetRank)
                            )
                            .Width(640)
                            .Bind(out PersonToggleGroup)
                            .Hidden(),
                        Paragraph().Tint(Theme.Quiet).Grow().Bind(out RankDesc)
                    )
                    .Gap(24),
                ListOf<UIRankList>(
                        Prototype<UIRankItem>(),
                        Axis.Vertical,
                        EmptyState("LOC_LEADBOARD_EMPTY", Glyph.TrophyOutline).Bind(out NoRankItemHint)
                    )
                    .Grow()
                    .Bind(out RankList),
                UIRankItem.OwnRow(out PlayerInfo).Bind(out PlayerGroup).Hidden()
            )
            .Gap(16)
            .Grow();
        AnimationGroups = Groups(tabs, content);
        return Page(Split(tabs, content));
    }
}
