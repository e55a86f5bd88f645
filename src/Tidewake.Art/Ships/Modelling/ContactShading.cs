/*
 * Darkens a model's corners where its own roofs and decks lie above the space around them. The
 * constructor lays a grid over the plan of the corners, and Raise writes the highest upward-facing
 * surface into each cell. LightAt then tests points round a corner against that grid.
 * Modeller.Finish builds one instance when the parts are in place and asks it about each corner,
 * in the model's units before scaling.
 */
namespace Tidewake.Art.Ships;

/// <summary>Tells how much of the sky a point sees, from a plan of the heights of a model's roofs and decks.</summary>
internal sealed class ContactShading
{
    private const float Cell = 0.3f;
    private const float Darkest = 0.55f;

    private static readonly Vector3[] sProbes =
    [
        .. Enumerable
            .Range(0, 12)
            .Select(i => (Turn: MathF.SinCos(i * MathF.Tau / 12), Reach: i % 2 == 0 ? 0.55f : 1.3f))
            .Select(probe => new Vector3(probe.Turn.Sin, probe.Turn.Cos, 0.6f) * probe.Reach),
    ];

    private readonly Vector2 mOrigin;
    private readonly int mWidth;
    private readonly int mLength;
    private readonly float[] mHeights;

    public ContactShading(List<Corner> corners, List<int> indices)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
            (least, most) = (Vector2.Min(least, corner.Position.XZ), Vector2.Max(most, corner.Position.XZ));
        (mOrigin, mWidth, mLength) = (
            least,
            (int)((most.X - least.X) / Cell) + 2,
            (int)((most.Y - least.Y) / Cell) + 2
        );
        // The two extra cells each way leave room for rounding up: an extent of 3.2 spans 10.67
        // cells, so its far edge rounds to index 11 of 12.
        mHeights = new float[mWidth * mLength];
        Array.Fill(mHeights, float.MinValue);
        for (var i = 0; i < indices.Count; i += 3)
            if (corners[indices[i]].Normal.Y > 0.9f)
                Raise(corners[indices[i]].Position, corners[indices[i + 1]].Position, corners[indices[i + 2]].Position);
    }

    public float LightAt(Vector3 point, Vector3 normal)
    {
        // Up crossed with a nearly vertical normal would be close to zero and give no usable
        // direction, so such normals use Forward.
        var across = Vector3.Normalize(
            Vector3.Cross(MathF.Abs(normal.Y) > 0.9f ? Vector3.Forward : Vector3.Up, normal)
        );
        var along = Vector3.Cross(normal, across);
        var covered = 0f;
        foreach (var probe in sProbes)
        {
            var sample = point + across * probe.X + along * probe.Y + normal * probe.Z;
            var cell = Vector2.Round((sample.XZ - mOrigin) / Cell);
            if (cell.X >= 0 && cell.X < mWidth && cell.Y >= 0 && cell.Y < mLength)
                covered += Cover(mHeights[(int)cell.Y * mWidth + (int)cell.X] - sample.Y);
        }
        // What faces down is under its own deck, and gets its light from the water.
        var strength = normal.Y < -0.05f ? 0.45f : 1.2f;
        // With six of the twelve probes covered, an upward face goes 0.5 * 1.2 = 0.6 of the way
        // from 1 to 0.55, which is 0.73.
        return Maths.Lerp(1, Darkest, covered / sProbes.Length * strength);
    }

    /// <summary>
    /// A roof a quarter of a unit above the sample already counts in full.
    /// </summary>
    private static float Cover(float depthBelowRoof) => Maths.Clamp01(depthBelowRoof * 4);

    private void Raise(Vector3 a, Vector3 b, Vector3 c)
    {
        var flat = new FlatTriangle((a.XZ - mOrigin) / Cell, (b.XZ - mOrigin) / Cell, (c.XZ - mOrigin) / Cell);
        for (var (y, lastRow) = flat.Rows(mLength); y <= lastRow; y++)
        for (var (x, last) = flat.Columns(y, mWidth); x <= last; x++)
        {
            ref var height = ref mHeights[y * mWidth + x];
            height = MathF.Max(height, Vector3.Dot(flat.ShareAt(x, y), new(a.Y, b.Y, c.Y)));
        }
    }
}
