/*
 * Builds a stage's node on the chapter map as one toggle. It stacks a connecting line, a ring, a
 * disc and a locked disc for each difficulty, the order text and a row of stars. The rings and
 * discs all start hidden and are bound to groups in difficulty order, so showing a state means
 * revealing the child at that index.
 */
namespace Tidewake.Game.Battle;

public partial class UIChapterMapItem
{
    /// <summary>
    /// Must not exceed the length of sDifficultyColours, which is indexed by each difficulty from 0
    /// to 2.
    /// </summary>
    private const int Difficulties = 3;
    private const float NodeSize = 104;

    private static readonly Color[] sDifficultyColours = [Theme.Sky, Theme.Amber, Theme.Enemy];

    private Node Layout()
    {
        var line = Swatch(Theme.Sky.WithAlpha(0.7f)).Size(0, 6).Untouchable().Bind(out Line);
        // With its pivot at the middle of the left edge, the line, laid out with no width, extends
        // and turns from that end.
        line.Rect.Pivot = new Vector2(0, 0.5f);
        // Stars must already hold its elements here, as its length sets the row and each element
        // receives its two icons. The rings measure 104 + 24 = 128, which leaves 12 showing round
        // the disc on each side.
        return Stack(
                line,
                Stack(Repeat(Difficulties, d => Ring(sDifficultyColours[d], 6).Size(NodeSize + 24).Hidden()))
                    .Bind(out SelectBackgrounds),
                Stack(Repeat(Difficulties, d => Disc(sDifficultyColours[d], NodeSize).Hidden())).Bind(out Backgrounds),
                Stack(
                        Repeat(Difficulties, _ =>
                            Disc(Theme.Line, NodeSize).Add(Icon(Glyph.Lock, 40).Tint(Theme.Quiet).Centred()).Hidden()
                        )
                    )
                    .Bind(out DisBackgrounds),
                Title().Centred().Outlined().Bind(out OrderText),
                Row(
                        Repeat(Stars.Length, i =>
                            Stack(
                                    Icon(Glyph.StarOutline, 32)
                                        .Tint(Theme.Quiet)
                                        .Outlined()
                                        .Bind(out Stars[i].DisableImage),
                                    Icon(Glyph.Star, 32).Tint(Theme.Gold).Outlined().Bind(out Stars[i].EnableImage)
                                )
                                .Size(32)
                        )
                    )
                    .Gap(0)
                    .At(Edge.Bottom, 0, -40)
            )
            .Size(NodeSize)
            .OnToggle(null)
            .Bind(out MapToggle);
    }
}
