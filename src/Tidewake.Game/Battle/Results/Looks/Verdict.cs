/*
 * Builds the result banners on one shared layout: an emblem above a tinted title between two
 * rules, with optional rays behind. The banners carry a BannerAnimator that starts on enabling, so
 * a caller only has to show one to play its entrance.
 */
namespace Tidewake.Game.Battle;

/// <summary>The banners that tell how a battle went. Each is hidden until it applies.</summary>
public static class Verdict
{
    /// <summary>
    /// Pass false where the page places Rays() itself, as the battle result page does in its
    /// showcase.
    /// </summary>
    public static Node Victory(bool hasRays = true) =>
        Banner("victory", "LOC_RESULT_VICTORY", Theme.Gold, hasRays ? Rays() : null);

    public static Node Defeat() => Banner("defeat", "LOC_FAILED_SINGLE", Theme.Enemy);

    public static Node Draw() => Banner("draw", "LOC_RESULT_DRAW", Theme.Silver);

    /// <summary>
    /// Borrows the emblem and the silver of a draw, and differs from it only in the title key.
    /// </summary>
    public static Node Ended(string key = "LOC_BATTLE_RESULT_END") => Banner("draw", key, Theme.Silver);

    public static Node Rays() =>
        Area()
            .With<Sunburst>()
            .Tint(Theme.Gold.WithAlpha(0.5f))
            .With<Rotor>(rotor => rotor.DegreesPerSecond = 6)
            .Size(1100)
            .At(Edge.Centre, 0, 40);

    private static Node Banner(string emblem, string key, Color colour, Node? behind = null) =>
        Column(
                behind,
                Picture("BattleResult/" + emblem).Grow(),
                Row(Rule(colour), Title(key).FontSize(104).Tint(colour).Outlined().Shadowed(), Rule(colour))
                    .Gap(32)
                    .Centred()
            )
            .Gap(0)
            .With<BannerAnimator>()
            .Hidden();

    private static Node Rule(Color colour) =>
        Column(
                Swatch(colour).Size(112, 4),
                Swatch(colour.WithAlpha(0.6f)).Size(72, 4),
                Swatch(colour.WithAlpha(0.3f)).Size(32, 4)
            )
            .Gap(8);
}
