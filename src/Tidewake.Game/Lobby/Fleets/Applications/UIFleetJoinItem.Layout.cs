namespace Tidewake.Game.Lobby;

public partial class UIFleetJoinItem
{
    private Node Layout() =>
        Entry(
                Cover("Character/portrait_0").Size(64, 64).Bind(out PlayerIcon),
                Column(
                        Row(Label().Bold().Bind(out Name), Caption().Bind(out Title)).Gap(8),
                        Row(Caption().Bind(out Level), Embed<UINewLeagueIcon>().Size(32).Bind(out NewLeagueIcon)).Gap(8)
                    )
                    .Width(UIFleetJoin.PlayerWidth - 76),
                Label().Width(UIFleetJoin.FigureWidth).Bind(out DayBattleAmount),
                Label().Width(UIFleetJoin.FigureWidth).Bind(out TotalBattleAmount),
                Label().Width(UIFleetJoin.FigureWidth).Bind(out WinRate),
                Label().Width(UIFleetJoin.FigureWidth).Bind(out AverageDamage),
                Label().Width(UIFleetJoin.FigureWidth).Bind(out AverageShipLevel),
                Caption().Width(UIFleetJoin.FigureWidth).Bind(out LastReqTime)
            )
            .Gap(12)
            .Height(96);
}
