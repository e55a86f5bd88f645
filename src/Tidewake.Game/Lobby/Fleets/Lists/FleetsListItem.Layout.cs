/*
 * Builds the row that shows one fleet: the flag, ten columns and the information button. The
 * column widths come from FleetsListPanel, whose title strip uses the same ones, so a column
 * added, dropped or moved here needs the same change there.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetsListItem
{
    /// <summary>
    /// Also counted in FleetsListPanel.RowLead, so a new size moves the titles along with the
    /// columns.
    /// </summary>
    internal const float FlagSize = 64;

    private Node Layout() =>
        Entry(
                Embed<UIFleetIcon>().Size(FlagSize).Bind(out FleetFlag),
                Label().Spread(FleetsListPanel.NameWidth).Bind(out FleetName),
                // A long name of a language, as "Português (Brasil)", takes two lines rather than shrink out of sight.
                Caption().Wrapped().Spread(FleetsListPanel.LanguageWidth).Bind(out FleetLaunguage),
                Number().Spread(FleetsListPanel.NumberWidth).Bind(out FleetLevel),
                Label().Spread(FleetsListPanel.MembersWidth).Bind(out FleetMember),
                Label().Spread(FleetsListPanel.FigureWidth).Bind(out DayBattleAmount),
                Label().Spread(FleetsListPanel.FigureWidth).Bind(out TotalBattleAmount),
                Label().Spread(FleetsListPanel.FigureWidth).Bind(out WinRate),
                Label().Spread(FleetsListPanel.FigureWidth).Bind(out AverageDamage),
                Label().Spread(FleetsListPanel.ShipLevelWidth).Bind(out AverageShipLevel),
                Caption().Spread(FleetsListPanel.ModeWidth).Bind(out JoinTypeText),
                IconButton(Glyph.InformationOutline, InfoBtnClick).Named("FleetInfoButton")
            )
            .Gap(FleetsListPanel.RowGap)
            .Height(88);
}
