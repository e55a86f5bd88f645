/*
 * Lays out a whole waterfront and returns it as one mesh. Build runs from the quay outwards
 * through piers, sheds, cargo, cranes, tanks and breakwaters to the ships, and Finish copies out
 * what the mason has gathered. The helpers share the mason's Site, which MoveTo replaces, so a
 * step that follows a call to another helper must place itself again unless it wants the Site left
 * behind. They also share one seeded Dice, so the order of calls is part of the result.
 */
namespace Tidewake.Art.World;

/// <summary>The waterfront: quay, piers, sheds, tanks and the breakwater with its lighthouse.</summary>
internal sealed partial class Dockyard(TownStyle style, int seed) : Masonry(style, seed)
{
    private const float Edge = -18;
    private const float Back = -36;
    private const float South = -40;
    private const float North = 30;

    private static readonly uint[] sCargo = [0xA8483A, 0x3C6C90, 0xC89848, 0x5C7C58, 0x9A8468, 0xC8C4B8];
    private static readonly uint[] sSheds = [0xA4604A, 0xB8B0A0, 0x8C9AA4, 0x98543E];
    private static readonly Color sPaving = Color.Hex(0x8E8C86);

    /// <summary>
    /// Height is ignored. The landward side and both ends are drawn in by 1, so x = -35.5 is not
    /// covered, while the seaward side counts right up to Edge.
    /// </summary>
    public static bool Covers(Vector3 place) => place is { X: > Back + 1 and < Edge, Z: > South + 1 and < North - 1 };

    /// <summary>
    /// Meant for one call per instance: the mason keeps its vertices and the dice roll on, so a
    /// second call would add another dockyard on top of the first.
    /// </summary>
    public Mesh Build()
    {
        Quay(new Vector3((Edge + Back) / 2, 0, (South + North) / 2), Edge - Back, North - South);
        foreach (var z in (float[])[-17.5f, 19])
            Pier(z);
        for (var z = South + 3; z < North - 4; z += 5.2f)
            Shed(z);
        for (var z = South + 1; z < North; z += 1.3f)
            Quayside(z);
        // Heading 90 points a jib straight out to sea, and the whole range from 35 to 150 keeps it
        // turned away from the sheds.
        foreach (var z in (float[])[-33, -26, -10.5f, -4.5f, 3, 11, 25])
            Crane(new Vector3(Edge - 0.75f, Street, z), Between(35, 150), Between(0.9f, 1.15f));
        Works();
        Breakwater(new Vector3(Edge, 0, South + 1), new Vector3(-10.5f, 0, -29), sRed);
        Breakwater(new Vector3(Edge, 0, North - 1), new Vector3(12, 0, 42), Color.Hex(0x2C8458));
        Shipping();
        return Mason.Finish("Docks");
    }

    private void Quay(Vector3 middle, float width, float length)
    {
        Mason.MoveTo(middle);
        Mason.Block(new Vector3(0, -0.05f, 0), new Vector3(width + 0.02f, 0.1f, length + 0.02f), Color.Hex(0x3E4638));
        Mason.Block(Vector3.Zero, new Vector3(width, Street, length), sStone, sPaving);
    }

    private void Pier(float z)
    {
        Quay(new Vector3(Edge + 4.5f, 0, z), 9, 1.7f);
        // The posts rely on the Site that Quay left at the pier's middle. They are centred 0.02
        // outside its edges, which lie at 0.85 to either side.
        for (var x = -4.2f; x < 4.5f; x += 0.6f)
            foreach (var side in (float[])[-0.87f, 0.87f])
                Mason.Block(new Vector3(x, 0, side), new Vector3(0.07f, Street + 0.04f, 0.07f), sIron);
        Mason.MoveTo(new Vector3(Edge + 2.4f, Street, z), 90);
        House(Vector3.Zero, new Vector3(0.9f, 0.38f, 2.8f), OneOf(sSheds), OneOf(Style.Roofs), 0.25f);
        Cargo(new Vector3(Edge + 4.8f, Street, z));
        Crane(new Vector3(Edge + 6.6f, Street, z), z < 0 ? 130 : 40, 0.85f);
        Lamp(new Vector3(Edge + 8.7f, Street, z));
    }

    private void Shed(float z)
    {
        // Rolled once, outside the loop, so that the three bays match and read as one shed.
        var (wall, roof, height) = (OneOf(sSheds), OneOf([0x68727C, 0x7C8488, Style.Roofs[0]]), Between(0.45f, 0.8f));
        for (var bay = 0; bay < 3; bay++)
        {
            Mason.MoveTo(new Vector3(Edge - 4.2f, Street, z + bay * 1.25f), -90);
            House(Vector3.Zero, new Vector3(1.25f, height, 2.8f), wall, roof, 0.24f);
            // Turned by -90, the wall at local -z faces the water. The door is centred on it, so
            // half of its thickness stands proud.
            Mason.Block(new Vector3(0, 0, -1.4f), new Vector3(0.5f, 0.33f, 0.04f), sIron * 1.3f);
        }
    }

    private void Quayside(float z)
    {
        Mason.MoveTo(new Vector3(Edge, 0, z));
        Mason.Block(Vector3.Zero, new Vector3(0.08f, Street + 0.05f, 0.09f), sIron);
        // Two times in three there is cargo, set back between the cranes' legs, which reach about
        // 1.25 from the edge, and the shed fronts at 2.8.
        if (Dice.Next(3) > 0)
            Cargo(new Vector3(Edge - Between(1.6f, 2.1f), Street, z));
        else
            Lamp(new Vector3(Edge - 0.3f, Street, z));
    }

    private void Cargo(Vector3 place)
    {
        Mason.MoveTo(place, Dice.Next(2) * 90);
        for (var row = -1; row <= 1; row++)
        for (int layer = 0, layers = Dice.Next(4); layer < layers; layer++)
            Mason.Block(
                new Vector3(row * 0.18f, layer * 0.12f, Between(-0.05f, 0.05f)),
                new Vector3(0.16f, 0.12f, 0.42f),
                OneOf(sCargo)
            );
    }

    private void Lamp(Vector3 foot)
    {
        Mason.MoveTo(foot);
        Mason.Tube(Vector3.Zero, new Vector3(0, 0.55f, 0), 0.016f, sIron, 3);
        Mason.Block(new Vector3(0, 0.55f, 0), new Vector3(0.08f), sWhite, glow: 1.3f);
    }

    private void Works()
    {
        for (var tank = 0; tank < 4; tank++)
        {
            // Two staggered rows of two: the remainder picks the row and the whole-number division
            // the place in it. Neighbours in a row are 2.3 apart, more than the 1.9 a tank is
            // wide.
            Mason.MoveTo(new Vector3(Edge - 7.5f - tank % 2 * 2.2f, Street, South + 2 + tank / 2 * 2.3f + tank % 2));
            Mason.Tube(Vector3.Zero, Vector3.UnitY * 1.1f, 0.95f, sWhite * 0.92f, 14);
            Mason.Tube(Vector3.UnitY * 0.8f, Vector3.UnitY * 0.9f, 0.96f, sRed, 14);
            Mason.Tube(Vector3.UnitY * 1.1f, Vector3.UnitY * 1.3f, 0.95f, sWhite * 0.8f, 14, 0);
        }
        foreach (var z in (float[])[-8, -6.8f, 22])
        {
            Mason.MoveTo(new Vector3(Edge - 6.4f, Street, z));
            Mason.Tube(Vector3.Zero, Vector3.UnitY * 2.5f, 0.17f, Color.Hex(0x98543E), 8, 0.1f);
            Mason.Tube(Vector3.UnitY * 2.3f, Vector3.UnitY * 2.52f, 0.12f, sIron, 8);
        }
    }

    private void Breakwater(Vector3 root, Vector3 head, Color paint)
    {
        var length = Vector3.Distance(root, head);
        // Heading 0 looks along +z, hence x before z in Atan2. From (-18, -39) to (-10.5, -29) it
        // gives about 37 degrees.
        Mason.MoveTo((root + head) / 2, float.RadiansToDegrees(MathF.Atan2(head.X - root.X, head.Z - root.Z)));
        Mason.Block(Vector3.Zero, new Vector3(0.9f, 0.3f, length), sStone, topSize: new Vector2(0.6f, length));
        // Runs 1 past the head, where Lerp carries on beyond its end point, so that stones also
        // lie round the tip. The length must not be 0, as it divides here.
        for (var gone = 0f; gone < length + 1; gone += 0.16f)
        {
            var place =
                Vector3.Lerp(root, head, gone / length)
                + new Vector3(Between(-0.3f, 0.3f), -0.05f, Between(0.4f, 0.75f) * (Dice.Next(2) * 2 - 1));
            Mason.MoveTo(place, Between(0, 90), Between(0.6f, 1.2f));
            Mason.Block(
                Vector3.Zero,
                new Vector3(0.5f, 0.24f, 0.4f),
                sStone * Between(0.6f, 0.9f),
                topSize: new Vector2(0.25f, 0.18f)
            );
        }
        Lighthouse(head, paint);
    }

    private void Lighthouse(Vector3 foot, Color paint)
    {
        const int bands = 5;
        const float top = 2.7f;
        Mason.MoveTo(foot);
        Drum(0, 0.38f, 0.85f, sStone);
        for (var band = 0; band < bands; band++)
        {
            var (low, high) = (
                float.Lerp(0.38f, top, (float)band / bands),
                float.Lerp(0.38f, top, (band + 1f) / bands)
            );
            // Both radii depend on height alone, so neighbouring bands meet without a step. With
            // an odd number of bands the lowest and highest are both white.
            Mason.Tube(
                Vector3.UnitY * low,
                Vector3.UnitY * high,
                0.4f - low * 0.07f,
                band % 2 == 0 ? sWhite : paint,
                12,
                0.4f - high * 0.07f
            );
        }
        Drum(top, top + 0.09f, 0.33f, sIron);
        Mason.Tube(Vector3.UnitY * top, Vector3.UnitY * (top + 0.36f), 0.17f, Color.Hex(0xFFF0B8), 8, glow: 1.4f);
        Mason.Tube(Vector3.UnitY * (top + 0.36f), Vector3.UnitY * (top + 0.6f), 0.25f, paint, 12, 0);
        House(new Vector3(-0.9f, 0.3f, -0.2f), new Vector3(0.5f, 0.3f, 0.6f), sWhite, paint);

        void Drum(float low, float high, float radius, Color colour)
        {
            Mason.Tube(Vector3.UnitY * low, Vector3.UnitY * high, radius, colour, 14);
            // Tubes are open at their ends, so a very shallow cone serves as the lid. It needs
            // some height, because Tube takes its axis from the distance between its ends.
            Mason.Tube(Vector3.UnitY * high, Vector3.UnitY * (high + 0.01f), radius, colour, 14, 0);
        }
    }
}
