/*
 * Builds the dockyard's cranes, freighters, tugs and lit floating marks from the mason's tubes,
 * blocks and faces. Crane, Shipping, Freighter and Tug set the mason's Site through MoveTo, while
 * Jib, Wheelhouse and Hull draw in whatever Site their caller left. Many sizes and colours come
 * from the shared Dice, so adding, dropping or reordering a draw changes what is rolled for
 * everything built afterwards.
 */
namespace Tidewake.Art.World;

internal sealed partial class Dockyard
{
    private void Crane(Vector3 foot, float heading, float scale)
    {
        const float deck = 0.85f;
        var paint = Color.Hex(Style.Cranes) * Between(0.88f, 1);
        Mason.MoveTo(foot, 0, scale);
        for (var leg = 0; leg < 4; leg++)
        {
            // Leg(4) is a full turn on from Leg(0), so the last leg braces to the first without
            // wrapping the number.
            var (here, next) = (Leg(leg), Leg(leg + 1));
            Mason.Tube(here, Head(here), 0.045f, paint);
            Mason.Tube(Vector3.Lerp(here, Head(here), 0.4f), Head(next), 0.02f, paint, 3);
            Mason.Tube(Vector3.Lerp(here, Head(here), 0.4f), Vector3.Lerp(next, Head(next), 0.4f), 0.025f, paint, 3);
        }
        Mason.Block(new Vector3(0, deck, 0), new Vector3(0.52f, 0.07f, 0.52f), sIron);

        // MoveTo does not scale the place it is given, so the deck's height is scaled here: at
        // 0.85 the cab stands 0.92 * 0.85 = 0.78 above the foot. Only this upper part turns to the
        // heading.
        Mason.MoveTo(foot + Vector3.UnitY * (deck + 0.07f) * scale, heading, scale);
        Mason.Block(new Vector3(0, 0, -0.1f), new Vector3(0.38f, 0.3f, 0.66f), paint, sWhite * 0.8f);
        Mason.Block(new Vector3(0, 0.14f, 0.12f), new Vector3(0.39f, 0.1f, 0.24f), sIron, glow: 1);
        Mason.Block(new Vector3(0, 0.03f, -0.55f), new Vector3(0.32f, 0.2f, 0.24f), sStone * 0.7f);
        var (mast, tip) = (new Vector3(0, 0.95f, -0.18f), new Vector3(0, Between(1.1f, 1.7f), Between(1.3f, 1.7f)));
        Mason.Tube(new Vector3(0, 0.3f, 0.1f), mast, 0.028f, paint);
        Mason.Tube(new Vector3(0, 0.2f, -0.55f), mast, 0.022f, paint);
        Mason.Tube(mast, tip, 0.011f, sIron, 3);
        Jib(new Vector3(0, 0.1f, 0.22f), tip, paint);
        // At worst the load's underside is at 1.1 - 1.4 - 0.1 = -0.4 from the deck's top, still
        // 0.52 above the crane's foot before scaling.
        var hook = tip - Vector3.UnitY * Between(0.7f, 1.4f);
        Mason.Tube(tip, hook, 0.01f, sIron, 3);
        Mason.Block(
            hook - Vector3.UnitY * 0.1f,
            Dice.Next(2) == 0 ? new Vector3(0.16f, 0.12f, 0.4f) : new Vector3(0.06f, 0.1f, 0.06f),
            OneOf(sCargo)
        );

        static Vector3 Leg(int number) => Quaternion.Euler(0, 45 + 90 * number, 0) * Vector3.UnitZ * 0.55f;
        static Vector3 Head(Vector3 leg) => leg * 0.55f + Vector3.UnitY * deck;
    }

    private void Jib(Vector3 heel, Vector3 tip, Color paint)
    {
        const int bays = 9;
        var knee = heel + new Vector3(0, 0.22f, -0.1f);
        Mason.Tube(heel, tip, 0.03f, paint);
        Mason.Tube(knee, tip, 0.024f, paint);
        // The braces zigzag between the two chords, each starting where the last ended: heel at 0
        // to knee at 1/9, then knee at 1/9 to heel at 2/9. They stop at 8/9, because the chords
        // meet at the tip.
        for (var bay = 0; bay < bays - 1; bay++)
            Mason.Tube(
                Vector3.Lerp(bay % 2 == 0 ? heel : knee, tip, (float)bay / bays),
                Vector3.Lerp(bay % 2 == 0 ? knee : heel, tip, (bay + 1f) / bays),
                0.015f,
                paint,
                3
            );
    }

    private void Shipping()
    {
        Freighter(new Vector3(Edge + 0.6f, 0, -7.5f), 0, Color.Hex(0x2C3844));
        Freighter(new Vector3(Edge + 0.6f, 0, 7), 180, Color.Hex(0x38584C));
        Freighter(new Vector3(Edge + 0.6f, 0, -29), 0, Color.Hex(0x7C3830));
        Freighter(new Vector3(34, 0, -30), 40, Color.Hex(0x2C3844));
        Freighter(new Vector3(44, 0, 26), -20, Color.Hex(0x7C3830));
        Tug(new Vector3(-11, 0, -16.1f), 90);
        Tug(new Vector3(-15.6f, 0, -0.8f), 15);
        Tug(new Vector3(-12, 0, 17.6f), -90);
        Tug(new Vector3(4, 0, -24), 60);
        foreach (
            var place in (Vector3[])[new(-7, 0, -15), new(9, 0, -17), new(17, 0, 4), new(8, 0, 18), new(-6, 0, 16)]
        )
        {
            // Leaving out heading and scale resets them, or the marks would inherit the last tug's
            // 0.6.
            Mason.MoveTo(place);
            Mason.Tube(Vector3.Zero, Vector3.UnitY * 0.07f, 0.11f, sRed, 8, 0.05f);
            Mason.Tube(Vector3.Zero, Vector3.UnitY * 0.26f, 0.06f, sRed, 6, 0.015f);
            Mason.Block(Vector3.UnitY * 0.26f, new Vector3(0.035f), sWhite, glow: 1.3f);
        }
    }

    private void Freighter(Vector3 place, float heading, Color paint)
    {
        const float deck = 0.3f;
        Mason.MoveTo(place, heading);
        Hull(5.4f, 0.8f, deck, paint);
        Wheelhouse(new Vector3(0, deck, -1.5f), new Vector3(0.62f, 0.38f, 0.9f));
        for (var z = -0.5f; z < 1.8f; z += 0.7f)
            Mason.Block(new Vector3(0, deck, z), new Vector3(0.48f, Between(0.08f, 0.26f), 0.5f), OneOf(sCargo));
        // The loads are 0.5 long and 0.7 apart, centred on -0.5, 0.2, 0.9 and 1.6, so both masts
        // stand in the middle of a 0.2 gap.
        foreach (var z in (float[])[-0.15f, 1.25f])
        {
            Mason.Tube(new Vector3(0, deck, z), new Vector3(0, 1.25f, z), 0.022f, sWhite * 0.8f);
            Mason.Tube(new Vector3(0, deck + 0.2f, z), new Vector3(0, 0.95f, z + 0.6f), 0.014f, sWhite * 0.8f, 3);
        }
    }

    private void Tug(Vector3 place, float heading)
    {
        Mason.MoveTo(place, heading, 0.6f);
        Hull(2, 0.66f, 0.17f, sIron);
        Wheelhouse(new Vector3(0, 0.17f, 0.1f), new Vector3(0.4f, 0.2f, 0.75f));
    }

    private void Wheelhouse(Vector3 floor, Vector3 size)
    {
        House(floor, size, sWhite, sStone, pitch: 0);
        var roof = floor + Vector3.UnitY * size.Y;
        // The bridge's walls also go on below its floor, but being narrower and shorter they stay
        // hidden inside the house beneath. Its height of 0.18 is just enough for one row of
        // windows.
        House(
            roof + Vector3.UnitZ * size.Z * 0.25f,
            size with { Y = 0.18f } * new Vector3(0.9f, 1, 0.35f),
            sWhite,
            sStone,
            pitch: 0
        );
        var funnel = roof - Vector3.UnitZ * size.Z * 0.2f;
        Mason.Tube(funnel, funnel + Vector3.UnitY * 0.28f, 0.1f, sRed, 8);
        Mason.Tube(funnel + Vector3.UnitY * 0.28f, funnel + Vector3.UnitY * 0.36f, 0.1f, sIron, 8);
    }

    /// <summary>
    /// Skins the hull between cross-sections from stern to bow, which points along +z. Along is a
    /// share of the length, Breadth of the beam and Rise of the freeboard. Breadth 0 at both ends
    /// closes the hull to a point.
    /// </summary>
    private void Hull(float length, float beam, float freeboard, Color paint)
    {
        (float Along, float Breadth, float Rise)[] stations =
        [
            (-0.5f, 0, 1.1f),
            (-0.47f, 0.7f, 1.1f),
            (-0.36f, 1, 1),
            (0.25f, 1, 1),
            (0.4f, 0.65f, 1.2f),
            (0.52f, 0, 1.5f),
        ];
        for (var i = 1; i < stations.Length; i++)
        {
            // The two sides list their corners in opposite order so that both face outwards, with
            // the keel first because Face darkens the first two corners.
            Mason.Face(paint, [Keel(i, 1), Keel(i - 1, 1), Rail(i - 1, 1), Rail(i, 1)], 0.6f);
            Mason.Face(paint, [Keel(i - 1, -1), Keel(i, -1), Rail(i, -1), Rail(i - 1, -1)], 0.6f);
            Mason.Face(Color.Hex(0x9A7C5C), [Rail(i - 1, -1), Rail(i, -1), Rail(i, 1), Rail(i - 1, 1)]);
        }

        Vector3 Rail(int i, int side) =>
            new(side * stations[i].Breadth * beam / 2, stations[i].Rise * freeboard, stations[i].Along * length);
        // The keel lies at height 0 and slightly inside the rail, which makes the sides flare.
        Vector3 Keel(int i, int side) => Rail(i, side) * new Vector3(0.9f, 0, 0.94f);
    }
}
