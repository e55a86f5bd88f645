/*
 * Draws one plane into a Modeller from spindles, lofts and rods, with proportions and paint chosen
 * by kind and nation. Draw first lifts the origin to the fuselage's axis, and the part methods
 * measure from there, so a height of -axis is the ground. It then adds the fuselage, a wing and
 * tailplane on each side, the fin and the load. Coarser levels leave out the propeller, the legs
 * and the bands on the wings.
 */
namespace Tidewake.Art.Aircraft;

/// <summary>A single-engined plane in its nation's colours, in metres.</summary>
internal sealed class Airframe(AircraftKind kind, int nation)
{
    /// <summary>
    /// The divisor that turns metres into world units: 0.45 / 12 is 0.0375 a metre, so a fighter of
    /// 10.6 m comes out about 0.4 wide.
    /// </summary>
    public const float UsualSpan = 12;

    private static readonly Surface sGlazing = Surface.Glass.Toned(1.15f);
    private readonly ShipStyle mStyle = ShipStyle.Of(nation);

    private (float Span, float Length, float Canopy) Size =>
        kind switch
        {
            AircraftKind.Fighter => (10.6f, 8.6f, 1.8f),
            AircraftKind.Bomber => (12.2f, 9.8f, 3.2f),
            AircraftKind.TorpedoBomber => (13.6f, 10.8f, 4),
            _ => (11.2f, 9.2f, 2.8f),
        };

    /// <summary>
    /// Fighters take a brightened upper colour. The others blend hull towards accent, by 40% for a
    /// bomber and 15% for the torpedo bomber and float plane.
    /// </summary>
    private Surface Skin =>
        new(
            kind == AircraftKind.Fighter
                ? mStyle.Upper.Colour * 1.1f
                : Color.Lerp(mStyle.Hull.Colour, mStyle.Accent.Colour, kind == AircraftKind.Bomber ? 0.4f : 0.15f)
        );

    public void Draw(Modeller m)
    {
        // A wheeled leg ends at -axis, which is y = 0. For the float plane the main float's centre
        // is 2 m below the axis and its radius 0.52, so its underside also comes to about y = 0.
        var axis = kind == AircraftKind.FloatPlane ? 2.5f : 1.7f;
        // Held until Draw returns, so it raises every part below.
        using var placing = m.At(Vector3.Up * axis);
        DrawFuselage(m);
        var (span, length, _) = Size;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The tip is higher than the root, which tilts the wings upwards. A fighter's tip lies
            // 5.3 m out, while its tailplane on the next line reaches 0.19 of the span, about 2 m.
            DrawWing(m, new(0, -0.4f, length * 0.12f), new(side * span / 2, 0.15f, length * 0.11f), 2.5f);
            DrawWing(m, new(0, 0.25f, -length * 0.46f), new(side * span * 0.19f, 0.3f, -length * 0.49f), 1.3f);
            if (m.IsFine)
                DrawLeg(m, side, axis);
        }
        // Root and tip both have x = 0, which DrawWing takes as the sign of an upright fin.
        DrawWing(m, new(0, 0.2f, -length * 0.45f), new(0, 2, -length * 0.51f), 1.7f);
        DrawLoad(m, axis);
    }

    private void DrawFuselage(Modeller m)
    {
        var (_, length, canopy) = Size;
        var nose = length * 0.42f;
        // Seven stations run from nose to tail, and the six surfaces match the six gaps between
        // them, so a new station needs a surface in the same place.
        m.Spindle(
            8,
            [Surface.Soot, mStyle.Accent, Skin, Skin, Surface.White, Skin],
            (new(0, 0, nose + 0.45f), 0.02f, 0.02f),
            (new(0, 0, nose), 0.58f, 0.58f),
            (new(0, 0, nose - 0.9f), 0.72f, 0.74f),
            (new(0, 0, 0), 0.66f, 0.76f),
            (new(0, 0.1f, -length * 0.24f), 0.46f, 0.55f),
            (new(0, 0.12f, -length * 0.3f), 0.39f, 0.48f),
            (new(0, 0.25f, -length * 0.57f), 0.04f, 0.12f)
        );
        // The glazing is placed from its front edge: on a fighter it starts at z = 1.72, has its
        // full section from 1.02 to -0.08 and closes at -0.98.
        var front = length * 0.2f;
        m.Spindle(
            6,
            [sGlazing],
            (new(0, 0.6f, front), 0.1f, 0.05f),
            (new(0, 0.65f, front - 0.7f), 0.4f, 0.58f),
            (new(0, 0.6f, front - canopy), 0.36f, 0.55f),
            (new(0, 0.5f, front - canopy - 0.9f), 0.08f, 0.05f)
        );
        // Blades stand at 20, 140 and 260 degrees.
        for (var blade = 0; m.IsFine && blade < 3; blade++)
            using (m.At(new(0, 0, nose + 0.2f), roll: 20 + blade * 120))
                m.Rod(default, Vector3.Up * 1.5f, 0.13f, Surface.Soot, 0.5f, 3);
    }

    /// <summary>A tapering aerofoil with a band of the nation's colour near its rounded tip.</summary>
    private void DrawWing(Modeller m, Vector3 root, Vector3 tip, float chord)
    {
        // Thickness must lie across the surface: sideways for a fin, upwards for a wing.
        var thick = (tip.X == 0 ? Vector3.Right : Vector3.Up) * 0.07f;
        Vector3[] Section(float share, float size)
        {
            // A section is a four-cornered outline: leading edge, one side of the spar, trailing
            // edge, other side. The spar sits 0.2 of the chord ahead of the centre, so 30% back
            // from the leading edge.
            var (centre, c) = (Vector3.Lerp(root, tip, share), chord * size);
            var spar = centre + Vector3.Forward * c * 0.2f;
            return
            [
                centre + Vector3.Forward * c / 2,
                spar + thick * c,
                centre + Vector3.Back * c / 2,
                spar - thick * c,
            ];
        }
        if (m.IsFine)
            m.Loft(
                [Section(0, 1), Section(0.62f, 0.82f), Section(0.8f, 0.73f), Section(0.94f, 0.58f), Section(1, 0.15f)],
                [Skin, mStyle.Accent, Skin]
            );
        else
            m.Loft([Section(0, 1), Section(1, 0.55f)], [Skin]);
    }

    private void DrawLeg(Modeller m, float side, float axis)
    {
        // These are the small outer floats; the main one comes from DrawLoad and so survives at
        // coarser levels.
        if (kind == AircraftKind.FloatPlane)
        {
            var x = side * Size.Span * 0.36f;
            m.Rod(new(x, 0, 1), new(x, -1.2f, 1), 0.08f, Skin, 1, 3);
            DrawPod(m, new(x, -1.3f, 1), 1.8f, 0.25f, Surface.White);
            return;
        }
        m.Rod(new(side * 1.5f, -0.3f, 1.6f), new(side * 1.5f, -axis, 1.8f), 0.16f, Surface.Soot, 1.6f, 3);
    }

    private void DrawLoad(Modeller m, float axis)
    {
        if (kind == AircraftKind.FloatPlane)
        {
            m.Box(new(0, 0.6f - axis, 0.9f), new(0.2f, axis - 1.1f, 1.8f), Skin);
            DrawPod(m, new(0, 0.5f - axis, 0.8f), 7.4f, 0.52f, Surface.White);
        }
        else if (kind == AircraftKind.TorpedoBomber)
            DrawPod(m, new(0, -1.05f, 0.6f), 5.4f, 0.3f, Surface.Brass);
        else if (kind == AircraftKind.Bomber)
            DrawPod(m, new(0, -1.1f, 1), 2.2f, 0.36f, Surface.Soot);
    }

    /// <summary>
    /// Full radius runs from 0.36 of the length ahead of the centre to 0.15 behind it, which leaves
    /// a blunt nose and a long tapering tail.
    /// </summary>
    private static void DrawPod(Modeller m, Vector3 centre, float length, float radius, Surface surface)
    {
        Vector3 Along(float share) => centre + Vector3.Forward * share * length;
        m.Spindle(
            6,
            [surface],
            (Along(0.5f), 0.02f, 0.02f),
            (Along(0.36f), radius, radius),
            (Along(-0.15f), radius, radius),
            (Along(-0.5f), 0.03f, 0.03f)
        );
    }
}
