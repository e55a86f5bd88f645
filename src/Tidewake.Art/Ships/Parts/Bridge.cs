/*
 * Draws a ship's bridge from the bottom up in the Modeller's current frame. Draw stacks the decks,
 * sets a cabin one storey high on them, then moves the origin to the top of that storey for the
 * tower and the director. DrawCabin serves the wheelhouse, the top of the tower and its terraces
 * alike. The steps must agree on heights: Decks, then one storey for the cabin, then TowerHeight.
 */
namespace Tidewake.Art.Ships;

/// <summary>Stepped decks, a wheelhouse with wings, and a tower for the main director. In storeys from the middle of its foot.</summary>
/// <param name="Style">The nation's.</param>
/// <param name="Width">Of the lowest deck.</param>
/// <param name="Length">Of the lowest deck.</param>
/// <param name="Decks">How many lie below the wheelhouse.</param>
/// <param name="TowerHeight">Above the wheelhouse; 0 for none.</param>
internal sealed record Bridge(ShipStyle Style, float Width, float Length, int Decks, float TowerHeight)
{
    /// <summary>
    /// Taken from Style on construction only; a with-expression that changes Style keeps the
    /// earlier tower.
    /// </summary>
    public TowerShape Tower { get; init; } = Style.Tower;
    public bool HasRadar { get; init; }

    /// <summary>
    /// The director stands at this height and is not counted in it.
    /// </summary>
    public float Height => Decks + 1 + TowerHeight;

    private float DirectorSize => 0.5f + Width * 0.13f;

    public void Draw(Modeller m)
    {
        DrawDecks(m);
        using (m.At(new(0, Decks, Length * 0.1f)))
            DrawCabin(m, Width * 0.74f, Length * 0.5f, wings: 1.6f);

        var foot = new Vector3(0, Decks + 1, TowerHeight > 0 ? -0.1f * Length : 0.05f * Length);
        // This placing lasts to the end of the method, so the tower and the director are both
        // measured from it.
        using var placing = m.At(foot);
        if (TowerHeight > 0)
            DrawTower(m);
        using (m.At(Vector3.Up * TowerHeight))
            Fittings.Director(m, Style, DirectorSize, HasRadar);
    }

    private Vector2[] Outline(Modeller m, float width, float length) =>
        m.Rounded(width, length, width * 0.42f, width * 0.14f, Style.IsAngular);

    private void DrawDecks(Modeller m)
    {
        if (m.IsCoarse)
        {
            m.Block(Outline(m, Width, Length), -1, Decks, Style.Upper, Style.Roof, 0.75f);
            return;
        }
        for (var deck = 0; deck < Decks; deck++)
        {
            // Each deck loses 11% of the lowest deck's size, not of the one below it: the third
            // has 0.78 of it, and an eleventh would come out negative.
            var (width, length) = (Width * (1 - 0.11f * deck), Length * (1 - 0.11f * deck));
            using var placing = m.At(new(0, deck, -0.015f * Length * deck));
            var outline = Outline(m, width, length);
            // Only the lowest deck carries its wall down past the foot, by 1.2 storeys.
            if (deck == 0)
                m.Stack(outline, new(-1.2f, Style.Upper), new(0, Style.Cabins), new(1, Style.Roof, 0.97f));
            else if (m.IsFine)
                m.Stack(
                    outline,
                    new(0, Style.Cabins),
                    new(0.92f, Style.Upper.Toned(1.1f), 0.97f),
                    new(1, Style.Roof, 1.06f)
                );
            else
                m.Block(outline, 0, 1, Style.Cabins, Style.Roof, 0.97f);
        }
    }

    /// <summary>A glazed room one storey high under an eave, with an open gallery round its foot.</summary>
    private void DrawCabin(Modeller m, float width, float length, float wings)
    {
        var outline = Outline(m, width, length);
        // The eave comes from the jump in spread from 1 to 1.09 between heights 0.9 and 0.92.
        if (m.IsFine)
            m.Stack(
                outline,
                new(0, Style.Windows, 0.94f),
                new(0.9f, Style.Upper),
                new(0.92f, Style.Upper.Toned(1.1f), 1.09f),
                new(1.02f, Style.Upper.Toned(0.85f), 1.06f)
            );
        else
            m.Block(outline, 0, 1, Style.Windows, Style.Roof);
        if (!m.IsCoarse)
            using (m.At(new(0, 0, -0.12f * length)))
                Fittings.Gallery(m, Style, m.Rounded(width * wings, length * 0.8f, 0.4f, 0.4f, isBevelled: true), 0);
    }

    private void DrawTower(Modeller m)
    {
        // One storey is held back for the cabin on top, so that it ends about where the director
        // stands, at TowerHeight.
        var (width, length, top) = (Width * 0.52f, Length * 0.4f, TowerHeight - 1);
        // Coarse detail draws a keep for every shape but the tripod. Each case ends by setting the
        // width and length that the cabin on top will use.
        switch (m.IsCoarse && Tower != TowerShape.Tripod ? TowerShape.Keep : Tower)
        {
            case TowerShape.Tripod:
                m.Rod(Vector3.Down, Vector3.Up * top, 0.34f, Style.Upper, 0.85f, 6);
                // The tower's foot is Decks + 1 up, so starting at -Decks - 1.1 puts the outer
                // legs 0.1 below the foot of the bridge.
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    m.Rod(
                        new(side * Width * 0.36f, -Decks - 1.1f, -Length * 0.45f),
                        new(side * 0.25f, top, -0.2f),
                        0.22f,
                        Style.Upper,
                        0.85f,
                        6
                    );
                (width, length) = (width * 0.85f, length * 0.8f);
                break;
            case TowerShape.Keep:
                m.Block(
                    m.Rounded(width * 1.35f, length * 1.4f, 0.6f, 0.4f, isBevelled: true),
                    -1,
                    top,
                    Style.Upper.With(Pattern.Plates),
                    Style.Roof,
                    0.86f
                );
                (width, length) = (width * 1.15f, length * 1.1f);
                break;
            case TowerShape.Column:
                m.Block(m.Oval(width * 1.15f, length * 1.25f), -1, top, Style.Upper, Style.Roof, 0.58f);
                (width, length) = (width * 0.85f, length * 0.8f);
                break;
            default:
                m.Block(Outline(m, width * 0.8f, length), -1, top, Style.Upper.Toned(0.85f), Style.Roof, 0.8f);
                // Terraces hang from the top down, each larger and further forward than the last.
                // A TowerHeight of 5 gives top = 4 and cabins at 2.55 and 1.1; the next, at -0.35,
                // is past the limit.
                for (var (y, terrace) = (top - 1.45f, 1); y > -0.2f; y -= 1.45f, terrace++)
                    using (m.At(new(0, y, 0.22f * terrace)))
                        DrawCabin(
                            m,
                            width * (0.85f + 0.09f * terrace),
                            length * (0.85f + 0.1f * terrace),
                            terrace % 2 == 0 ? 1.3f : 1.65f
                        );
                (width, length) = (width * 0.85f, length * 0.85f);
                break;
        }
        // Terraces already get galleries from their own cabins. For the others, the gallery is
        // sized from the width and length that the case above has left.
        if (Tower != TowerShape.Terraces && top > 2.2f && !m.IsCoarse)
            using (m.At(new(0, 0, 0.3f)))
                Fittings.Gallery(m, Style, m.Oval(width * 1.55f, length * 1.45f, 10), top * 0.42f);
        using (m.At(Vector3.Up * top))
            DrawCabin(m, width, length, wings: 1.45f);
    }
}
