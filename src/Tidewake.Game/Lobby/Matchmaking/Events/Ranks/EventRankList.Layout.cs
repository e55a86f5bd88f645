/*
 * Gives the event boards one common layout, which each concrete list returns unchanged from its
 * own Layout. It binds the controls that the list's logic fills: the tip, the rows with their
 * empty hint, and the player's own row.
 */
namespace Tidewake.Game.Lobby;

public partial class EventRankList
{
    /// <summary>
    /// The own row starts hidden; SetPlayerRankItem shows it once there is data for it.
    /// </summary>
    protected Node RankLayout() =>
        Panel(
                Paragraph().Tint(Theme.Quiet).Bind(out RankTip),
                ListOf<UIRankList>(
                        Prototype<UIRankItem>(),
                        Axis.Vertical,
                        EmptyState("LOC_LEADBOARD_EMPTY", Glyph.TrophyOutline).Bind(out NoRankItemHint)
                    )
                    .Grow()
                    .Bind(out RankList),
                UIRankItem.OwnRow(out PlayerInfo).Bind(out SelfRankGroup).Hidden()
            )
            .Gap(16)
            .Fill()
            .Bind(out RankPanel);
}

public partial class UICommonBattleRank
{
    private Node Layout() => RankLayout();
}

public partial class UIEncounterBattleRank
{
    private Node Layout() => RankLayout();
}

public partial class SmallTeamBattleRank
{
    private Node Layout() => RankLayout();
}

public partial class RealisticModeRank
{
    private Node Layout() => RankLayout();
}
