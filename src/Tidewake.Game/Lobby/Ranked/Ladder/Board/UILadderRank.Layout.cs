/*
 * Builds the ladder board's node tree, the growing list and then the player's own row, and binds
 * the fields that UILadderRank works with through out arguments.
 */
namespace Tidewake.Game.Lobby;

public partial class UILadderRank
{
    private Node Layout() =>
        Panel(
                ListOf<UIRankList>(
                        Prototype<UIRankItem>(),
                        Axis.Vertical,
                        EmptyState("LOC_LEADBOARD_EMPTY", Glyph.TrophyOutline).Bind(out NoRankItemHint)
                    )
                    .Grow()
                    .Bind(out RankList),
                UIRankItem.OwnRow(out PlayerInfo)
            )
            .Gap(16)
            .Fill()
            .Bind(out RankPanel);
}
