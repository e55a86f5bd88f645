/*
 * Builds a ship's label and binds its widgets to the fields that the rest of ShipInf fills in. The
 * root has no size, so offsets count from the point where the label is placed. The arrow hangs on
 * the root and the rest on Body, which RaiseTo moves, so the arrow stays at the ship when the
 * names go up. ShipMarker makes one prototype for each side with LayoutFor.
 */
namespace Tidewake.Game.Battle;

public partial class ShipInf
{
    /// <summary>
    /// BodyHalfWidth depends on this and on the type icon's place: the icon's centre is at -60 - 19
    /// = -79 and its left edge at -94, which matches 60 + 34.
    /// </summary>
    private const float BarWidth = 120;

    /// <summary>Its lowest point, a small arrow, is what gets placed.</summary>
    public Node LayoutFor(bool isEnemy)
    {
        IsEnemy = isEnemy;
        var side = isEnemy ? nameof(ColorTheme.EnemyColor) : nameof(ColorTheme.PlayerColor);
        return Area(
                Icon(Glyph.MenuDown, 28).Themed(side).At(Edge.Bottom, 0, -8),
                Area(
                        Embed<HpBarController>(isEnemy ? bar => bar.EnemyLayout() : null)
                            .At(Edge.Bottom, 0, 14)
                            .Bind(out HpBar),
                        Icon(Naval.Warship, 30).At(Edge.Bottom, -BarWidth / 2 - 19, 4).Bind(out TypeImage),
                        Area(
                                Line(Theme.BodySize, 26).Bold().Themed(side).Bind(out UserName),
                                Line(Theme.CaptionSize, 54).Bind(out ShipName),
                                Line(Theme.CaptionSize, 78).Tint(Theme.Gold).Bind(out PlayerTitleText)
                            )
                            .Bind(out Names),
                        Sign(Glyph.Star, Theme.Gold, -BarWidth / 2 - 44).Bind(out EliteShipObj),
                        Sign(Glyph.TimerSand, Theme.Violet, -BarWidth / 2 - 44).Bind(out LimitedShipIconObj),
                        Signs().At(Edge.BottomLeft, BarWidth / 2 + 6, 7),
                        Area().Size(0).At(Edge.Bottom, 0, 110).Bind(out MarkPosition)
                    )
                    .Fill()
                    .Bind(out Body)
            )
            .Size(0)
            .Outlined()
            .Shadowed();
    }

    /// <summary>
    /// Plate measures this box: a text of size 20 at height 26 reaches up to 26 + 26 = 52, and the
    /// width of 260 caps the label's half width at 130.
    /// </summary>
    private static Node Line(int size, float height) =>
        Label().FontSize(size).Centred().Size(260, size + 6).At(Edge.Bottom, 0, height);

    /// <summary>
    /// Hidden until ShowMember or ShowRarity finds that the ship calls for it.
    /// </summary>
    private static Node Sign(Glyph glyph, Color colour, float x) =>
        Icon(glyph, 18).Tint(colour).At(Edge.Bottom, x, 10).Hidden();

    private Node Signs() =>
        Row(
                Embed<UIHpBarDebuffList>().Bind(out BarDebuffList),
                Embed<UIHpBarDebuffList>(strip => strip.PartDamageLayout()).Bind(out ShipPartDmagedDebuffList),
                Icon(Glyph.Skull, 24).Tint(Theme.Enemy).Hidden().Bind(out RevengeIcon),
                Icon(Glyph.MessageProcessing, 24).With<VoiceHintAni>().Hidden().Bind(out VoiceHint)
            )
            .Gap(2)
            .Height(24);
}
