namespace Tidewake.Game.Lobby;

public partial class FleetsListItem
{
    private Node Layout() =>
        Entry(
                Embed<UIFleetIcon>().Size(64, 64).Bind(out FleetFlag),
                Label().Width(FleetsListPanel.NameWidth).Bind(out FleetName),
                // A long name of a language, as "Português (Brasil)", takes two lines rather than shrink out of sight.
                Caption().Wrapped().Width(FleetsListPanel.LanguageWidth).Bind(out FleetLaunguage),
                Number().Width(FleetsListPanel.NumberWidth).Bind(out FleetLevel),
                Label().Width(FleetsListPanel.MembersWidth).Bind(out FleetMember),
                Label().Width(FleetsListPanel.FigureWidth).Bind(out DayBattleAmount),
                Label().Width(FleetsListPanel.FigureWidth).Bind(out TotalBattleAmount),
                Label().Width(FleetsListPanel.FigureWidth).Bind(out WinRate),
                Label().Width(FleetsListPanel.FigureWidth).Bind(out AverageDamage),
                Label().Width(FleetsListPanel.NumberWidth).Bind(out AverageShipLevel),
                Caption().Width(FleetsListPanel.ModeWidth).Bind(out JoinTypeText),
                IconButton(Glyph.InformationOutline, InfoBtnClick).Named("FleetInfoButton")
            )
            .Gap(8)
            .Height(88);
}
