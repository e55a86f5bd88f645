/*
 * Builds one captain's row for the loading panel and binds its pieces to the fields that the rest
 * of the class fills. The row runs from the side's colour strip, portrait and rank, through the
 * names and the ship, to the loading mark. Pieces that depend on the player or ship start hidden,
 * and the code that fills the card only switches them on. It has to run before PlayerInfo is set,
 * since that setter writes to the bound labels at once.
 */
namespace Tidewake.Game.Lobby;

public partial class PlayerInfoOnLoading
{
    internal const float Width = 860;

    // Names are cut to their labels before the first layout, so those have a width of their own.
    private const float NameWidth = 220;

    /// <summary>
    /// ShipBackImage and ShipFrontImage get nothing bound here, so code that uses them must accept
    /// null. In the last stack the check mark comes after the spinner and is therefore drawn over
    /// it, which lets the spinner stay on.
    /// </summary>
    internal Node Layout(Color side) =>
        Row(
                Highlight().Bind(out AvatarBg).Hidden(),
                Swatch(side).Size(6, 56),
                Picture().Size(56, 56).Bind(out PlayerIcon),
                Embed<UINewLeagueIcon>().Bind(out NewLeagueIcon),
                Stack(Prototype<UILadderLevel>().Bind(out LadderLevelIcon)).Bind(out LadderLevelGrid).Hidden(),
                Column(
                        Row(
                                Embed<UITeamNum>().Bind(out TeamNumController),
                                Label().Bold().Bind(out PlayerName).Width(NameWidth)
                            )
                            .Gap(8),
                        Row(Caption().Bind(out PlayerFleet), Caption().Bind(out PlayerTitle).Grow()).Gap(0)
                    )
                    .Gap(0)
                    .Grow(),
                Column(
                        Row(
                                Embed<UIShipTypeImageManager>().Bind(out TypeImage),
                                TierLabel().Bind(out ShipLevel),
                                Label().Bind(out ShipName).Width(NameWidth),
                                Icon(Glyph.Star, 24).Tint(Theme.Gold).Bind(out ShipMaxLevelIcon).Hidden(),
                                Icon(Glyph.TimerSand, 24).Tint(Theme.Violet).Bind(out LimitedShipIcon).Hidden()
                            )
                            .Gap(8),
                        Row(
                                Picture().Size(36, 24).Bind(out FlagRawImage),
                                Picture().Size(24, 24).Bind(out PaintRawImage)
                            )
                            .Gap(8)
                    )
                    .Gap(0)
                    .Width(320),
                Picture().Size(112, 56).Bind(out ShipIcon),
                Stack(
                        Spinner(40).Bind(out LoadingUIObj),
                        Stack(Disc(Theme.Ally, 40), Icon(Glyph.Check, 28).Tint(Theme.Ground))
                            .Bind(out LoadedUIObj)
                            .Hidden()
                    )
                    .Size(40, 40)
            )
            .Pad(12, 6)
            .Gap(12)
            .Skinned(Skin.Panel)
            .Size(Width, 76);
}
