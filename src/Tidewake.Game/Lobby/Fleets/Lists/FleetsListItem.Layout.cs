namespace Tidewake.Game.Lobby;

public partial class FleetsListItem
{
    internal const float FlagSize = 64;

    private Node Layout() =>
        Entry(
                Embed<UIFleetIcon>().Size(FlagSize).Bind(out FleetFlag),
                Label().Width(FleetsListPanel.NameWidth).Grow(FleetsListPanel.NameWidth).Bind(out FleetName),
                // A long name of a language, as "Português (Brasil)", takes two lines rather than shrink out of sight.
                Caption()
                    .Wrapped()
                    .Width(FleetsListPanel.LanguageWidth)
                    .Grow(FleetsListPanel.LanguageWidth)
                    .Bind(out FleetLaunguage),
                Number().Width(FleetsListPanel.NumberWidth).Grow(FleetsListPanel.NumberWidth).Bind(out FleetLevel),
                Label().Width(FleetsListPanel.MembersWidth).Grow(FleetsListPanel.MembersWidth).Bind(out FleetMember),
                Label().Width(FleetsListPanel.FigureWidth).Grow(FleetsListPanel.FigureWidth).Bind(out DayBattleAmount),
                Label()
                    .Width(FleetsListPanel.FigureWidth)
                    .Grow(FleetsListPanel.FigureWidth)
                    .Bind(out TotalBattleAmount),
                Label().Width(FleetsListPanel.FigureWidth).Grow(FleetsListPanel.FigureWidth).Bind(out WinRate),
                Label().Width(FleetsListPanel.FigureWidth).Grow(FleetsListPanel.FigureWidth).Bind(out AverageDamage),
                Label().Width(FleetsListPanel.NumberWidth).Grow(FleetsListPanel.NumberWidth).Bind(out AverageShipLevel),
                Caption().Width(FleetsListPanel.ModeWidth).Grow(FleetsListPanel.ModeWidth).Bind(out JoinTypeText),
                IconButton(Glyph.InformationOutline, InfoBtnClick).Named("FleetInfoButton")
            )
            .Gap(FleetsListPanel.RowGap)
            .Height(88);
}
