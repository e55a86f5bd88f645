/*
 * Builds the labelled number nodes of the result screens and hands each number's text back through
 * an out parameter, for callers to fill later.
 */
namespace Tidewake.Game.Battle;

/// <summary>How the result screens show a number.</summary>
public static class Figures
{
    public static Node Tile(Symbol symbol, string key, out Text value) =>
        Well(Icon(symbol, 28).Tint(Theme.Sky), Title("0").FontSize(38).Bind(out value), Caption(key))
            .Gap(0)
            .Pad(8)
            .Centred()
            .Grow();

    public static Node Line(string key, out Text value) => Field(key, Number().Bind(out value));
}
