/*
 * Lays out the battle card from top to bottom: player and ladder level, mode and map, battle
 * figures, battle royale place, ship, and a footer with slogan and logos. The share box embeds it
 * twice, once for the screen and once for the picture, and Init fills each copy separately. The
 * ladder level and the place row start hidden, as Init decides whether they are shown.
 */
namespace Tidewake.Game.Platform;

public partial class UIBattleResultShareInfo
{
    /// <summary>
    /// A fixed width for the ladder level; the name column beside it grows into the rest of the
    /// row.
    /// </summary>
    private const float LadderWidth = 184;

    /// <summary>
    /// Some nodes are bound to two fields, one for the text and one for switching it on and off.
    /// SceneInfoObject is the MapName caption itself, so hiding it leaves the mode's heading and
    /// ChijiSenceName in place. The win and lose texts are stacked on the same spot, which is why
    /// Init has to activate just one of them.
    /// </summary>
    private Node Layout() =>
        Card(
                Row(
                        Picture().Size(112, 112).Bind(out PlayerIcon),
                        Column(
                                Row(Label().Tint(Theme.Sky).Bind(out FleetTagText), Heading().Bind(out NameText))
                                    .Gap(8),
                                Caption().Bind(out TitleText)
                            )
                            .Gap(4)
                            .Grow(),
                        // Wide enough for the longest rank's name under its emblem, as "Driftwood III".
                        Embed<UILadderLevel>()
                            .Size(LadderWidth, 96)
                            .Hidden()
                            .Bind(out LadderLevel)
                    )
                    .Gap(Theme.Gap),
                Row(
                        Picture().Size(72, 72).Bind(out GameMode),
                        Column(
                                Heading().Bind(out SceneNameText),
                                Caption().Bind(out MapName).Bind(out SceneInfoObject),
                                Caption().Tint(Theme.Gold).Bind(out ChijiSenceName)
                            )
                            .Gap(4)
                            .Grow()
                    )
                    .Gap(Theme.Gap),
                Row(
                        Figure(Glyph.Flare, "LOC_RESULT_DAMAGE", out DamageText),
                        Figure(Glyph.Skull, "LOC_RESULT_KILLS", out KillShipNumText),
                        Figure(Glyph.AccountGroup, "LOC_RESULT_TEAM_SCORE", out teamplayText).Bind(out teamplayObj)
                    )
                    .Gap(Theme.Gap),
                Row(
                        Stack(
                            Title().Tint(Theme.Gold).Bind(out winRankText).Bind(out winRankObj),
                            Title().Tint(Theme.Quiet).Bind(out loseRankText).Bind(out loseRankObj)
                        ),
                        Heading().Tint(Theme.Quiet).Bind(out RankCount),
                        Spacer(),
                        Caption().Bind(out BRTeamplayText)
                    )
                    .Gap(8)
                    .Hidden()
                    .Bind(out battleRoyleObj),
                Area(Embed<UISampleShipInfo>().Dock(Edge.Bottom).Bind(out ShipInfo))
                    .Height(64)
                    .Bind(out ShipParentTrans),
                Row(
                        Caption("LOC_SHARE_SLOGAN").Bind(out Slogan),
                        Spacer(),
                        Caption("Velmora").Hidden().Bind(out VelmoraLogo),
                        Row(Icon(Glyph.Anchor, 32).Tint(Theme.Amber), Heading("Tidewake")).Gap(8).Bind(out KorvathLogo)
                    )
                    .Gap(8)
            )
            .Gap(Theme.Gap)
            .Pad(Theme.PanelPadding)
            .Width(760);

    /// <summary>
    /// Returns the whole column, so a caller can bind the figure as one object, as is done for
    /// teamplayObj, while the number alone goes out through value for Init to fill.
    /// </summary>
    private static Node Figure(Glyph glyph, string caption, out Text value) =>
        Column(Icon(glyph, 28).Tint(Theme.Sky), Number().Bind(out value), Caption(caption)).Gap(4).Centred().Grow();
}
