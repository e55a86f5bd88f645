/*
 * Builds the row of one promotion level, from left to right its badge, its name, its reward grid
 * and a tick that stays hidden until InitItem shows it for a level reached.
 */
namespace Tidewake.Game.Lobby;

public partial class LeaguePromotionRewardItem
{
    private Node Layout() =>
        Entry(
                Embed<UINewLeagueIcon>().Size(96).Bind(out NewLeagueIcon),
                Label().Bold().Width(200).Bind(out LevelText),
                Grid(Cell.Small, CellsALine, Prototype<UIGameItemBox>(box => box.Small()).Bind(out GameItemPrefab))
                    .Gap(8)
                    .Grow()
                    .Bind(out RewardGrid),
                Icon(Glyph.CheckCircle, 48).Tint(Theme.Ally).Bind(out MaskObject).Hidden()
            )
            .Gap(24)
            .Pad(16)
            .Height(Height)
            .Bind(out RectTrans);
}
