/*
 * Builds the statistics view as two panels side by side: the ships on the left and the figures of
 * the selected line on the right. The Bind calls fill the fields that the logic half of the class
 * reads, so this has to run before Start. Clicks on the tabs, the sort button and the arrow lead
 * straight to that half's public handlers.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAvatarBattleInfo
{
    // The figures keep beside their names: a wide screen widens the list of ships instead.
    private const float FiguresWidth = 660;

    private Node Layout()
    {
        // The drop list holds just the prototype entry here; OnOrderTypeClick copies it once for
        // each sort key. The group forbids switching off, so one key stays chosen.
        var sortKeys = Column(Prototype<UIRodazeRiroInfoSortItem>().Bind(out SortTypeTemplate))
            .Gap(8)
            .Pad(8)
            .Skinned(Skin.Window)
            .Grouped(allowSwitchOff: false)
            .At(Edge.TopRight, 88, 80)
            .Overlay(Theme.DropListOrder)
            .Bind(out SortTypeParent);
        // The total line stands outside the scrolling list and so stays in view, and it needs its
        // own selection handling. The empty notice shares a stack with the list and covers the
        // same space when there are no ships. The drop list comes last and is placed by its edge
        // offset, not in the column's flow.
        var ships = Panel(
                Row(
                        Tabs(
                            Tab("LOC_BATTLE_RECORD_NORMAL", OnBattleInfo).Bind(out BattleInfoToggle),
                            Tab("LOC_BATTLE_RECORD_LADDER", OnLadderBattleInfo).Bind(out LadderBattleInfoToggle)
                        ),
                        Spacer(),
                        Button(
                            Embed<UIRodazeRiroInfoSortItem>(item => Label().Bind(out item.SortText))
                                .Bind(out CurrSortType),
                            OnOrderTypeClick
                        ),
                        IconButton(Glyph.ArrowUp, OnAscendingOrderClick).Bind(out OrderImage)
                    )
                    .Gap(8),
                Embed<UIShipRank>().Bind(out TotalRodazeRiroItem),
                Stack(
                        ListOf<UIRodazeRiroInfoList>(Prototype<UIShipRank>(), empty: Area())
                            .Bind(out RodazeRiroInfoList),
                        EmptyState("LOC_BATTLE_RECORD_NO_SHIP", Glyph.Ferry).Hidden().Bind(out NoRodazeRiroListTip)
                    )
                    .Grow(),
                sortKeys
            )
            .Width(820)
            .Grow();
        // These numbers start without values; UpdateUI writes them for the total or for the chosen
        // ship.
        var figures = Panel(
                Section(
                    "LOC_BATTLE_RECORD_RESULTS",
                    Field("LOC_BATTLE_RECORD_BATTLES", Number().Bind(out BattleTotalNum)),
                    Field("LOC_BATTLE_RECORD_WINS", Number().Bind(out WinNum)),
                    Field("LOC_BATTLE_RECORD_LOSSES", Number().Bind(out LoseNum)),
                    Field("LOC_BATTLE_RECORD_DRAWS", Number().Bind(out DrawNum)),
                    Field("LOC_BATTLE_RECORD_WIN_RATE", Number().Bind(out WinRate)),
                    Field("LOC_BATTLE_RECORD_MVP_RATE", Number().Bind(out MVPRate))
                ),
                Section(
                    "LOC_BATTLE_RECORD_COMBAT",
                    Field("LOC_BATTLE_RECORD_KILLS", Number().Bind(out TotalKillNum)),
                    Field("LOC_BATTLE_RECORD_MOST_KILLS", Number().Bind(out SingleFieldMaxKillNum)),
                    Field("LOC_BATTLE_RECORD_SUNK", Number().Bind(out TotalBeKillNum)),
                    Field("LOC_BATTLE_RECORD_KILL_RATIO", Number().Bind(out KillBeKillRate)),
                    Field("LOC_BATTLE_RECORD_AVERAGE_KILLS", Number().Bind(out SingleFieldAvarageKill)),
                    Field("LOC_BATTLE_RECORD_AVERAGE_DAMAGE", Number().Bind(out SingleFieldDamage))
                )
            )
            .Gap(16)
            .Width(FiguresWidth);
        // The figures have a fixed width while the ships panel grows, so spare width goes to the
        // ships.
        return Split(ships, figures).Gap(16);
    }
}
