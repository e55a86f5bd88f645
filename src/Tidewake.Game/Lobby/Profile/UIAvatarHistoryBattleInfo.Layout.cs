/*
 * Stacks the scrolling column of battles and its empty notice, and keeps the battle item as a
 * prototype for the pool to copy.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAvatarHistoryBattleInfo
{
    private Node Layout() =>
        Panel(
                Stack(
                    Scroll(Column().Gap(8).Bind(out ItemGridTrans)),
                    EmptyState("LOC_BATTLE_HISTORY_NONE", Glyph.History).Hidden().Bind(out NoInfoObj)
                ),
                Prototype<HistoryBattleInfoItem>().Bind(out BattleItem)
            )
            .Grow();
}
