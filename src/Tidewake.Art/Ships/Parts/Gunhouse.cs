/*
 * Works out a turret's size from its battery's calibre and number of barrels, and draws it at the
 * modeller's detail. The radius is fixed at construction, and height, reach and barrel spacing
 * follow from it. Draw makes the house, then the barrels, then any roof fittings. OnBarrel gives
 * both the drawn barrels and Muzzles their points, so outside the coarse mesh the muzzles lie at
 * the barrels' ends.
 */
using Tidewake.Sheets;

namespace Tidewake.Art.Ships;

/// <summary>A turret with its barrels, in storeys from its pivot.</summary>
internal sealed class Gunhouse(Battery guns, ShipStyle style, float widest, bool isEarly)
{
    /// <summary>
    /// A slope, not an angle: the rise for each unit of z, about 5 degrees.
    /// </summary>
    private const float Elevation = 0.09f;
    private const int HeavyCalibre = 175;

    /// <summary>
    /// Two barrels of calibre 265 give (0.58 + 1) * (0.8 + 0.2) = 1.58, unless the widest allowed
    /// is less.
    /// </summary>
    public float Radius { get; } = MathF.Min((0.58f + guns.Calibre / 265f) * (0.8f + 0.1f * guns.Barrels), widest);
    public float Height => 0.42f + Radius * 0.44f;
    public bool IsHeavy => guns.Calibre >= HeavyCalibre;

    /// <summary>From the pivot to the muzzles.</summary>
    public float Reach => Radius + 1 + guns.Calibre / 115f;

    /// <summary>
    /// In the turret's own frame, before any yaw, and built anew at each read.
    /// </summary>
    public Vector3[] Muzzles => [.. Enumerable.Range(0, guns.Barrels).Select(barrel => OnBarrel(barrel, Reach))];

    private float Bore => 0.068f + guns.Calibre / 3200f;

    public void Draw(Modeller m)
    {
        // Only the house sits aft of the pivot. The placement ends before the barrels are drawn,
        // because OnBarrel measures from the pivot itself.
        using (m.At(new(0, 0, -0.22f * Radius)))
            DrawHouse(m);
        if (m.IsCoarse)
        {
            // One thick rod stands for all the barrels. Barrel 0 is off centre when there are
            // several, hence the X of 0.
            m.Rod(Vector3.Up * Height / 2, OnBarrel(0, Reach) with { X = 0 }, Bore * 1.6f, style.Upper.Toned(0.56f));
            return;
        }
        for (var barrel = 0; barrel < guns.Barrels; barrel++)
            DrawBarrel(m, barrel);
        if (m.IsFine && Radius > 1.05f)
            DrawRoofFittings(m);
    }

    private Vector3 OnBarrel(int barrel, float z)
    {
        // Centres the row on x = 0: two barrels at a radius of 1 are 0.63 apart, at about -0.315
        // and 0.315.
        var spacing = Radius * 1.45f / (guns.Barrels + 0.3f);
        return new((barrel - (guns.Barrels - 1) / 2f) * spacing, Height * 0.48f + (z - Radius) * Elevation, z);
    }

    private void DrawHouse(Modeller m)
    {
        var (r, h, wall) = (Radius, Height, style.Upper);
        var roof = style.MarksTurrets && guns is { IsSided: false } ? style.Accent : wall.Toned(0.92f);
        // Early guns below the heavy calibre are domed whatever the style says.
        var shape = isEarly && !IsHeavy ? TurretShape.Domed : style.Turret;
        var outline = shape switch
        {
            TurretShape.Domed => m.Rounded(2 * r, 2.5f * r, 0.7f * r, 0.9f * r),
            TurretShape.Wedge => m.Rounded(2 * r, 2.6f * r, 1.1f * r, 0.25f * r, isBevelled: true),
            _ => m.Rounded(2 * r, 2.55f * r, 0.5f * r, 0.5f * r, isBevelled: true),
        };
        Course foot = new(0, wall.Toned(0.92f));
        // Only fine domed and faceted houses have courses of their own. The rest share a sloping
        // roof, though their outline still follows the shape.
        Course[] courses = (m.IsFine, shape) switch
        {
            (true, TurretShape.Domed) =>
            [
                foot,
                new(0.62f * h, wall, 0.95f, -0.04f * r),
                new(0.9f * h, roof, 0.84f, -0.1f * r),
                new(h, roof, 0.62f, -0.14f * r),
            ],
            (true, TurretShape.Faceted) => [foot, new(0.55f * h, wall, 0.98f), new(h, roof, 0.7f, -0.1f * r)],
            _ => [foot, new(0.93f * h, roof, 0.82f, -0.18f * r, Tilt: -0.07f)],
        };
        m.Stack(outline, courses);
    }

    private void DrawBarrel(Modeller m, int barrel)
    {
        var steel = style.Upper.Toned(0.56f);
        if (!m.IsFine)
        {
            m.Rod(OnBarrel(barrel, Radius * 0.6f), OnBarrel(barrel, Reach), Bore * 1.15f, steel);
            return;
        }
        // Distances from the pivot where the canvas ends and the thicker part of the barrel ends.
        // Neighbouring rods share these points, so they join without a gap.
        var (bag, sleeve) = (Radius * 1.3f, Maths.Lerp(Radius, Reach, 0.45f));
        if (guns.IsSided)
        {
            m.Rod(OnBarrel(barrel, Radius * 0.6f), OnBarrel(barrel, Reach), Bore * 1.15f, steel, 0.7f);
            return;
        }
        m.Rod(OnBarrel(barrel, Radius * 0.62f), OnBarrel(barrel, bag), Bore * 2.3f, Surface.Canvas, 0.52f, 6);
        m.Rod(OnBarrel(barrel, bag), OnBarrel(barrel, sleeve), Bore * 1.2f, steel, 0.92f, 6);
        m.Rod(OnBarrel(barrel, sleeve), OnBarrel(barrel, Reach), Bore * 0.95f, steel, 0.8f, 6, Surface.Soot);
    }

    private void DrawRoofFittings(Modeller m)
    {
        // At 2.35 radii wide against the house's 2, the box sticks out on both sides.
        if (IsHeavy)
            m.Box(
                new(0, Height * 0.58f, -0.95f * Radius),
                new(2.35f * Radius, Height * 0.3f, 0.32f * Radius),
                style.Upper
            );
        m.Box(
            new(0.3f * Radius, Height * 0.85f, -0.3f * Radius),
            new Vector3(0.25f, 0.2f, 0.34f) * Radius,
            style.Upper,
            0.75f
        );
    }
}
