/*
 * Builds one column of the stage row, with the threshold badge on top, then the connecting line,
 * the score marker and the reward. Everything that depends on progress starts hidden, and SetItem
 * reveals it. The reward box and the glow are prototypes, which SetItem clones into RewardParent
 * when first needed.
 */
namespace Tidewake.Game.Lobby;

public partial class InviteFriendsProgressItem
{
    /// <summary>
    /// The click handler sits on the whole column, so a click on the badge counts as well as one on
    /// the reward; OnClick itself checks whether there is something to claim.
    /// </summary>
    private Node Layout() =>
        Column(
                Stack(
                        Icon(Glyph.AccountMultiple, 72).Tint(Theme.Quiet).Bind(out NormalBg),
                        Icon(Glyph.AccountMultipleCheck, 72).Tint(Theme.Gold).Bind(out AchievedBg).Hidden(),
                        Number().Bold().Bind(out LevelNumber)
                    )
                    .Size(96, 96),
                Row(
                        Bar(Theme.Line).Height(8).Width(24).Bind(out UpLine),
                        Stack(
                                Bar(Theme.Line).Height(8).Grow().Bind(out RightLine),
                                BarFill(Theme.Gold).Height(8).Bind(out LineProgress).Hidden()
                            )
                            .Grow(),
                        Icon(Glyph.MenuUp, 24).Bind(out BottomTriangle).Hidden()
                    )
                    .Width(200),
                Stack(
                        Icon(Glyph.MapMarker, 32).Tint(Theme.Amber).Bind(out ScoreIcon).Hidden(),
                        Caption().Bind(out Score)
                    )
                    .Height(40),
                Stack(
                        Prototype<UIGameItemBox>().Bind(out RewardItemPrefab),
                        Prototype(Ring(Theme.Amber, 6).Size(120, 120)).Bind(out EffectGlow)
                    )
                    .Size(120, 120)
                    .Bind(out RewardParent)
            )
            .Gap(8)
            .Width(200)
            .OnClick(OnClick);
}
