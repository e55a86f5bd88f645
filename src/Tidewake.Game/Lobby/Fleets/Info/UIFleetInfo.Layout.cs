/*
 * Builds the fleet page from top to bottom and binds its parts to the fields that UIFleetInfo
 * fills. The texts stay blank until SetFleetUI runs, and RefreshButtonStates decides which buttons
 * show. The board and the log are only prototypes here: SetFleetUI pools copies of the board into
 * TopRankParent, and OnFleetNoticeClick makes the log when it is asked for.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetInfo
{
    /// <summary>
    /// All buttons share one row because RefreshButtonStates shows only those that fit the viewer.
    /// JoinHint sits beside the join button and takes its place: the hint needs a pending
    /// application, the button needs none.
    /// </summary>
    private Node Layout() =>
        Panel(
                Row(
                        Area().Size(160, 160).Bind(out FleetIconParent),
                        Column(
                                Title().Bind(out FleetName),
                                Row(
                                        Badge().Bind(out FleetLevelText),
                                        Label().Bind(out FleetMember),
                                        Label().Bind(out FleetLanguage),
                                        Label().Bind(out FleetJoinType)
                                    )
                                    .Gap(24),
                                Paragraph().Tint(Theme.Quiet).Bind(out FleetDescription)
                            )
                            .Gap(8)
                            .Grow()
                    )
                    .Gap(24),
                Row(
                        Figure("LOC_FLEET_COL_DAY_BATTLES", out DayBattleAmount),
                        Figure("LOC_FLEET_COL_BATTLES", out TotalBattleAmount),
                        Figure("LOC_FLEET_COL_WIN_RATE", out WinRate),
                        Figure("LOC_FLEET_COL_DAMAGE", out AverageDamage),
                        Figure("LOC_FLEET_COL_SHIP_LEVEL", out AverageShipLevel),
                        Figure("LOC_FLEET_RATING", out FleetRating)
                    )
                    .Gap(16),
                Caption("LOC_FLEET_POWER_TIP").Tint(Theme.Amber).Bind(out PowerTip),
                Split().Gap(16).Grow().Bind(out TopRankParent),
                Prototype<UIFleetTopRank>().Bind(out TopRankTemplate),
                Prototype<UIFLeetLog>().Bind(out FleetLog),
                Actions(
                    Button(Glyph.ScriptTextOutline, "LOC_FLEET_LOG", OnFleetNoticeClick).Bind(out LogButton),
                    Button(Glyph.CogOutline, "LOC_FLEET_SETTING", OnFleetSetting).Bind(out FleetSetting),
                    Button(Glyph.ExitToApp, "LOC_EXIT_FLEET", OnExitFleet, Emphasis.Danger).Bind(out ExitButton),
                    Button("LOC_BACK", OnBack).Bind(out BackButton),
                    Label().Tint(Theme.Ally).Bind(out JoinHint),
                    Button("LOC_JOIN_FLEET", OnJoinFleet, Emphasis.Primary).Bind(out JoinButton)
                )
            )
            .Gap(24)
            .Fill();

    /// <summary>
    /// Builds one captioned number and hands its text back through the out parameter, so each call
    /// in the row both adds a figure and fills the field that SetFleetUI writes to.
    /// </summary>
    private static Node Figure(string key, out Text value)
    {
        var node = Well(Caption(key), Number().Bind(out value)).Gap(4).Grow();
        return node;
    }
}
