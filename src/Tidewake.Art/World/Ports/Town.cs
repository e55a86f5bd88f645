/*
 * Builds a port's town as one mesh. Build walks a jittered grid of plots and Settle fills those
 * that the dice allow, then the landmarks go up at fixed places. They share the inherited Mason:
 * MoveTo sets the spot that later parts are measured from, so it comes first, and Finish comes
 * last.
 */
namespace Tidewake.Art.World;

/// <summary>Streets behind the docks, thinning out up the hill, with a clock tower and a fort.</summary>
internal sealed class Town(TownStyle style, int seed) : Masonry(style, seed)
{
    public Mesh Build(HeightGrid hill)
    {
        for (var x = -25.5f; x > -62; x -= 1.45f)
        for (var z = -62f; z < 44; z += 1.5f)
        {
            var plot = new Vector3(x + Between(-0.25f, 0.25f), 0, z + Between(-0.3f, 0.3f));
            var isPaved = Dockyard.Covers(plot);
            // Unpaved ground below Street keeps its own height, so it fails the test below and
            // stays empty.
            plot.Y = MathF.Max(hill.HeightAt(plot.X, plot.Z), isPaved ? Street : -1);
            // The chance falls off in an ellipse: 1.05 at (-26, -12), 0.05 at (-62, -12), before
            // the thicket's share.
            var bustle = 1.05f - new Vector2((x + 26) / 36, (z + 12) / 56).Length() + Biome.Thicket(plot * 1.5f) * 0.5f;
            if (plot.Y >= Street && Dice.NextSingle() < bustle)
                Settle(plot, isPaved);
        }
        ClockTower(On(hill, -33, -21));
        ClockTower(On(hill, -38, 14));
        Fort(On(hill, -62, -44));
        return Mason.Finish("Town");
    }

    private static Vector3 On(HeightGrid hill, float x, float z) => new(x, MathF.Max(Street, hill.HeightAt(x, z)), z);

    /// <summary>
    /// Next leaves out its upper bound: downtown houses stand 0.37 to 0.88 high, the others at most
    /// 0.54.
    /// </summary>
    private void Settle(Vector3 plot, bool isDowntown)
    {
        Mason.MoveTo(plot, isDowntown ? 0 : Between(-25, 25));
        if (Dice.Next(6) == 0)
            Mason.Tree(
                Vector3.Zero,
                Between(0.6f, 0.9f),
                Color.Hex(0x3C6438) * Between(0.8f, 1.2f),
                Style == TownStyle.Northern
            );
        else
            House(
                Vector3.Zero,
                new Vector3(
                    Between(0.45f, 0.7f),
                    0.03f + 0.17f * Dice.Next(2, isDowntown ? 6 : 4),
                    Between(0.55f, 1.15f)
                ),
                OneOf(Style.Walls),
                OneOf(Style.Roofs)
            );
    }

    private void ClockTower(Vector3 plot)
    {
        var (wall, copper) = (Color.Hex(0xE6DCC6), Color.Hex(0x58A08C));
        Mason.MoveTo(plot);
        House(new Vector3(0, 0, 1.1f), new Vector3(0.9f, 0.9f, 2), wall, copper, 0.5f);
        Mason.Block(Vector3.Zero, new Vector3(0.5f, 2, 0.5f), wall);
        Mason.Block(new Vector3(0, 2, 0), new Vector3(0.6f, 0.07f, 0.6f), sStone);
        Mason.Block(new Vector3(0, 2.07f, 0), new Vector3(0.48f, 0.95f, 0.48f), copper, topSize: Vector2.Zero);
        // Two crossed bars, 0.52 long in a shaft 0.5 wide, stand just proud of all four faces.
        Mason.Block(new Vector3(0, 1.62f, 0), new Vector3(0.52f, 0.22f, 0.2f), sIron, glow: 1);
        Mason.Block(new Vector3(0, 1.62f, 0), new Vector3(0.2f, 0.22f, 0.52f), sIron, glow: 1);
    }

    private void Fort(Vector3 plot)
    {
        // Sunk by one, so that the base stays buried where the hill falls away; the 1.8 high body
        // shows 0.8.
        Mason.MoveTo(plot - Vector3.UnitY, 20);
        Mason.Block(Vector3.Zero, new Vector3(4, 1.8f, 6), sStone, topSize: new Vector2(3.6f, 5.6f));
        House(new Vector3(0, 1.8f, 0), new Vector3(1.4f, 0.8f, 2.2f), sStone, OneOf(Style.Roofs));
        foreach (var corner in (Vector3[])[new(2, 0, 3), new(2, 0, -3), new(-2, 0, 3), new(-2, 0, -3)])
        {
            Mason.Tube(corner, corner with { Y = 2.3f }, 0.55f, sStone, 8, 0.45f);
            Mason.Tube(corner with { Y = 2.3f }, corner with { Y = 2.9f }, 0.56f, Color.Hex(Style.Roofs[0]), 8, 0);
        }
    }
}
