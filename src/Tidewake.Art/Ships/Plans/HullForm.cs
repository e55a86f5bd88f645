namespace Tidewake.Art.Ships;

/// <summary>The lines of a hull, in storeys: the bow is towards +z and the waterline at y = 0.</summary>
internal sealed record HullForm(float Length, float Beam, float Freeboard)
{
    private const float BootTop = 0.32f;
    private const float BreakLength = 0.5f;
    private static readonly Surface sBottom = new(Color.Hex(0x8A3A30), Pattern.Plates);

    /// <summary>How much higher the deck is at the stem than amidships.</summary>
    public float Sheer { get; init; }

    /// <summary>How far the stem's head stands ahead of its foot; negative for a ram.</summary>
    public float Overhang { get; init; }

    /// <summary>The deck is a step higher ahead of this place.</summary>
    public float? Break { get; init; }
    public bool HasTransom { get; init; }

    /// <summary>The deck's share of the beam; well below 1 for a submarine's casing.</summary>
    public float DeckShare { get; init; } = 1;

    /// <summary>How blunt the bow is: about 2 for a fast ship and 3 for a heavy one.</summary>
    public float Fullness { get; init; } = 2.4f;

    /// <summary>How much lower the deck is at the stern than amidships.</summary>
    public float Droop { get; init; }

    public float Draught => Beam * 0.24f + 0.3f;
    public float Bow => Length / 2;
    public float Stern => -Length / 2;

    public float DeckAt(float z)
    {
        var (ahead, astern) = (Maths.InverseLerp(-0.1f * Length, Bow, z), Maths.InverseLerp(-0.2f * Length, Stern, z));
        var step = Break is { } at ? 0.85f * Maths.InverseLerp(at - BreakLength, at, z) : 0;
        return Freeboard + step + Sheer * MathF.Pow(ahead, 2.4f) - Droop * astern * astern;
    }

    public Vector3 OnDeck(float x, float z) => new(x, DeckAt(z), z);

    /// <summary>The point of the deck's edge to starboard, or so far inboard of it.</summary>
    public Vector3 Edge(float z, float inset = 0) => OnDeck(MathF.Max(0, Breadth(z, Fullness) * DeckShare - inset), z);

    /// <summary>The places along the keel where the hull's sections stand, from the bow aft.</summary>
    public float[] Stations(int count)
    {
        var even = Enumerable
            .Range(0, count + 1)
            .Select(i => (float)i / count)
            .Select(t => Maths.Lerp(Bow, Stern, Maths.Lerp(t, (1 - MathF.Cos(MathF.PI * t)) / 2, 0.7f)));
        return Break is { } at
            ?
            [
                .. even.Where(z => z > at + 0.2f || z < at - BreakLength - 0.2f)
                    .Concat([at, at - BreakLength])
                    .OrderDescending(),
            ]
            : [.. even];
    }

    public void Draw(Modeller m, ShipStyle style)
    {
        var stations = Stations(m.ByDetail(36, 11, 5));
        var (side, hasCabins) = (style.Hull.With(Pattern.Plates), DeckShare == 1);
        (Func<float, float> Height, Surface Above)[] lines = m.Detail switch
        {
            Detail.Fine =>
            [
                (_ => -Draught, sBottom),
                (_ => -Draught * 0.7f, sBottom),
                (_ => -0.15f, Surface.Soot),
                (z => MathF.Min(BootTop, DeckAt(z) * 0.3f), side.Toned(0.9f)),
                (z => MathF.Max(DeckAt(z) - 1.05f, DeckAt(z) * 0.5f), hasCabins ? side.With(Pattern.Portholes) : side),
                (z => DeckAt(z) - MathF.Min(0.16f, DeckAt(z) * 0.2f), side.Toned(1.2f)),
                (DeckAt, side),
            ],
            Detail.Medium =>
            [
                (_ => -Draught, sBottom),
                (_ => -0.15f, Surface.Soot),
                (z => MathF.Min(BootTop, DeckAt(z) * 0.3f), side),
                (DeckAt, side),
            ],
            _ => [(_ => -Draught * 0.5f, side.Toned(0.85f)), (DeckAt, side)],
        };
        var rings = Array.ConvertAll(lines, line => Waterline(stations, line.Height));
        m.Loft(rings, Array.ConvertAll(lines, line => line.Above), crease: 0.6f);
        m.Patch(
            Array.ConvertAll(stations, z => Modeller.Between(Edge(z), Mirrored(Edge(z)), m.ByDetail(8, 2, 1))),
            Vector3.Up,
            style.Deck
        );
        if (m.IsFine)
            m.Patch([rings[0][..stations.Length], [.. rings[0][stations.Length..].Reverse()]], Vector3.Down, sBottom);
    }

    /// <summary>The point of the starboard side at a station and a height.</summary>
    public Vector3 Side(float z, float y)
    {
        var rise = y / DeckAt(z);
        var (above, below) = (Maths.Clamp01(rise), Maths.Clamp01(-y / Draught));
        var (ahead, astern) = (Maths.InverseLerp(0, Bow, z), Maths.InverseLerp(0, Stern, z));
        var atWater = Breadth(z, Fullness * 0.66f) * (1 - 0.22f * astern * astern);
        var breadth =
            Maths.Lerp(atWater, Edge(z).X, MathF.Pow(above, 1.7f))
            * (1 - 0.45f * MathF.Pow(below, 4) - 0.5f * below * astern);

        // The stem curves forward as it rises; the counter is cut away under water.
        var stem = MathF.Max(Overhang, 0) - Overhang * MathF.Pow(above, 1.4f) - MathF.Max(-Overhang, 0) + below * below;
        var counter = (HasTransom ? 0.2f : 0.9f) * (1 - above) + 4 * below;
        return new(breadth, y, z - stem * MathF.Pow(ahead, 3) + counter * MathF.Pow(astern, 3));
    }

    public static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    private Vector3[] Waterline(float[] stations, Func<float, float> height)
    {
        var starboard = Array.ConvertAll(stations, z => Side(z, height(z)));
        return [.. starboard, .. starboard.Select(Mirrored).Reverse()];
    }

    /// <summary>Half the width at a station.</summary>
    private float Breadth(float z, float fullness)
    {
        var (ahead, astern) = (Maths.InverseLerp(0, Bow, z), Maths.InverseLerp(-0.08f * Length, Stern, z));
        var counter = Maths.InverseLerp(Stern + Beam * 0.45f, Stern, z);
        var rounding = Maths.Lerp(HasTransom ? 0.8f : 0.15f, 1, MathF.Sqrt(1 - counter * counter));
        var share = (1 - MathF.Pow(ahead, fullness)) * (1 - 0.42f * MathF.Pow(astern, 2.2f)) * rounding;
        return MathF.Max(0.05f, Beam / 2 * share);
    }
}
