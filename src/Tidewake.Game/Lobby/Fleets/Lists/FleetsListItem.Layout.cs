namespace Tidewake.Game.Lobby;

public partial class FleetsListItem
{
    private Node Layout() =>
        Entry(
                Embed<UIFleetIcon>().Size(64, 64).Bind(out FleetFlag),
                Label().Width(FleetsListPanel.NameWidth).Bind(out FleetName),
                Caption().Width(FleetsListPanel.LanguageWidth).Bind(out FleetLaunguage),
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
