/*
 * Lays out one applicant's row and binds its parts to the fields that SetData fills. Widths and
 * gap come from UIFleetJoin, which uses the same values for the titles, so the figures must stay
 * in the titles' order.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetJoinItem
{
    private const float PortraitSize = 64;

    /// <summary>
    /// The text column gets what the portrait and one gap leave of the applicant's width: 400 - 64
    /// - 12 = 324. Its grow factor is the full 400, not 324.
    /// </summary>
    private Node Layout() =>
        Entry(
                Cover("Character/portrait_0").Size(PortraitSize).Bind(out PlayerIcon),
                // With the portrait, the applicant's column is as wide as its title, and widens as that does.
                Column(
                        Row(Label().Bold().Bind(out Name), Caption().Bind(out Title)).Gap(8),
                        Row(Caption().Bind(out Level), Embed<UINewLeagueIcon>().Size(32).Bind(out NewLeagueIcon)).Gap(8)
                    )
                    .Width(UIFleetJoin.PlayerWidth - PortraitSize - UIFleetJoin.RowGap)
                    .Grow(UIFleetJoin.PlayerWidth),
                Label().Spread(UIFleetJoin.FigureWidth).Bind(out DayBattleAmount),
                Label().Spread(UIFleetJoin.FigureWidth).Bind(out TotalBattleAmount),
                Label().Spread(UIFleetJoin.FigureWidth).Bind(out WinRate),
                Label().Spread(UIFleetJoin.FigureWidth).Bind(out AverageDamage),
                Label().Spread(UIFleetJoin.FigureWidth).Bind(out AverageShipLevel),
                Caption().Spread(UIFleetJoin.FigureWidth).Bind(out LastReqTime)
            )
            .Gap(UIFleetJoin.RowGap)
            .Height(96);
}
