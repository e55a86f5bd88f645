using System.Buffers;
using System.Runtime.CompilerServices;

namespace Tidewake.Art.Ships;

/// <summary>Draws what is above the water of a ship, on a clear ground and without a graphics device.</summary>
internal sealed class Rasteriser
{
    private const int Samples = 2;
    private const float Margin = 0.02f;

    /// <summary>The rows of pixels that one thread draws at a time.</summary>
    private const int BandHeight = 32;

    private static readonly Vector3 sSun = Vector3.Normalize(new(0.8f, 0.55f, 0.05f));
    private static readonly Vector3 sSunColour = new(0.72f, 0.64f, 0.52f);
    private static readonly Vector3 sSky = new(0.62f, 0.68f, 0.78f);
    private static readonly Vector3 sSea = new(0.44f, 0.51f, 0.6f);

    // The bands' working arrays, kept for the next card's bands: a page's cards are painted one after another. A pool
    // of their own, which a level's end lets go of before its collection: the runtime's shared pool lets go of what it
    // kept only after a full collection, once long unused, and what it let go of as the harbour's load ended lay on the
    // heap of large objects through the whole battle (60 MB).
    private static (ArrayPool<float> Nearness, ArrayPool<Color32> Samples) sScratch = NewScratch();

    private readonly Portrait mPortrait;
    private readonly int mWidth;
    private readonly int mHeight;
    private readonly Mesh mShip;
    private readonly Vector3[] mPoints;
    private readonly Vector3[] mLit;

    private Rasteriser(ShipPlan plan, Portrait portrait)
    {
        (mPortrait, mWidth, mHeight) = (portrait, portrait.Width * Samples, portrait.Height * Samples);
        mShip = Assemble(plan);
        mPoints = Project(mShip, plan.Design.Length * (portrait.IsElevation ? 40 : 1.15f));
        mLit = [.. mShip.Colors.Zip(mShip.Normals, Lit)];
    }

    public static Texture Draw(ShipPlan plan, Portrait portrait)
    {
        var (rasteriser, picture) = (new Rasteriser(plan, portrait), new Texture(portrait.Width, portrait.Height));
        Parallel.For(0, (portrait.Height + BandHeight - 1) / BandHeight, band => rasteriser.DrawBand(band, picture));
        return picture;
    }

    /// <summary>Lets go of the bands' working arrays kept for later cards; those of bands under way go as they end.</summary>
    public static void LetGoOfScratch() => sScratch = NewScratch();

    private static (ArrayPool<float>, ArrayPool<Color32>) NewScratch() =>
        (ArrayPool<float>.Create(), ArrayPool<Color32>.Create());

    private static Mesh Assemble(ShipPlan plan) =>
        Mesh.Combine([
            .. new[] { plan.Body, plan.ParkedPlanes }.Select(model => new MeshPart(
                model.MeshToRead(),
                Matrix4x4.Identity
            )),
            .. plan
                .Mounts.Where(mount => mount.Model is not null)
                .Select(mount => new MeshPart(
                    mount.Model!.MeshToRead(),
                    Matrix4x4.CreateRotationY(mount.RestYaw * Maths.DegToRad)
                        * Matrix4x4.CreateTranslation(mount.Position)
                )),
        ]);

    /// <summary>Each vertex as its sample's x and y and its nearness, scaled so that the ship fills the picture.</summary>
    private Vector3[] Project(Mesh ship, float distance)
    {
        var toView = Quaternion.Inverse(Quaternion.Euler(mPortrait.Elevation, mPortrait.Bearing + 180, 0));
        Vector3 Seen(Vector3 position)
        {
            var view = toView * position;
            return new Vector3(view.X, view.Y, 1) / (view.Z + distance);
        }

        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var position in ship.Positions)
        {
            var dry = Seen(position with { Y = MathF.Max(0, position.Y) }).XY;
            (least, most) = (Vector2.Min(least, dry), Vector2.Max(most, dry));
        }
        var size = new Vector2(mWidth, mHeight);
        var fit = size * (1 - 2 * Margin) / (most - least);
        var scale = mPortrait.IsElevation
            ? fit with
            {
                Y = MathF.Min(fit.X * 1.15f, fit.Y),
            }
            : new(MathF.Min(fit.X, fit.Y));
        var corner = mPortrait.IsElevation ? size * Margin : (size - (most - least) * scale) / 2;
        return Array.ConvertAll(ship.Positions, position =>
            Seen(position) is var seen ? ((seen.XY - least) * scale + corner).WithZ(seen.Z) : default
        );
    }

    private static Vector3 Lit(Color32 paint, Vector3 normal) =>
        ((Color)paint).ToVector4().AsVector3()
        * (Vector3.Lerp(sSea, sSky, normal.Y / 2 + 0.5f) + sSunColour * MathF.Max(0, Vector3.Dot(normal, sSun)));

    private void DrawBand(int band, Texture picture)
    {
        var count = mWidth * BandHeight * Samples;
        var scratch = sScratch;
        var (nearness, samples) = (scratch.Nearness.Rent(count), scratch.Samples.Rent(count));
        Array.Clear(nearness);
        Array.Clear(samples);
        Fill(band * BandHeight * Samples, nearness, samples);
        Resolve(band * BandHeight, samples, picture);
        scratch.Nearness.Return(nearness);
        scratch.Samples.Return(samples);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(int bottom, float[] nearest, Color32[] samples)
    {
        var (indices, positions, uvs) = (mShip.Indices, mShip.Positions, mShip.Uvs);
        var top = Math.Min(mHeight, bottom + BandHeight * Samples);
        for (var first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = (indices[first], indices[first + 1], indices[first + 2]);
            var flat = new FlatTriangle(mPoints[a].AsVector2(), mPoints[b].AsVector2(), mPoints[c].AsVector2());
            if (flat.SignedArea >= 0)
                continue;
            var nearness = new Vector3(mPoints[a].Z, mPoints[b].Z, mPoints[c].Z);
            var heights = new Vector3(positions[a].Y, positions[b].Y, positions[c].Y);
            var rows = flat.Rows(top);
            for (var y = Math.Max(bottom, rows.First); y <= rows.Last; y++)
            for (var (x, last) = flat.Columns(y, mWidth); x <= last; x++)
            {
                var (sample, share) = ((y - bottom) * mWidth + x, flat.ShareAt(x, y));
                var near = Vector3.Dot(share, nearness);
                if (near <= nearest[sample] || Vector3.Dot(share, heights) < 0)
                    continue;
                var uv = uvs[a] * share.X + uvs[b] * share.Y + uvs[c] * share.Z;
                var colour =
                    (mLit[a] * share.X + mLit[b] * share.Y + mLit[c] * share.Z)
                    * Patterns.Brightness(uv, mShip.Extras[a]);
                nearest[sample] = near;
                samples[sample] = new Color(colour.X, colour.Y, colour.Z);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Resolve(int bottom, Color32[] samples, Texture picture)
    {
        // Clear pixels get a colour like the ship's, or filtering would give it a dark rim.
        Color32 clear = Recoloured(Color.Grey).WithAlpha(0);
        for (var y = 0; y < Math.Min(BandHeight, picture.Height - bottom); y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Samples * Samples; sample++)
            {
                if (
                    samples[(y * Samples + sample / Samples) * mWidth + x * Samples + sample % Samples] is
                    { A: > 0 } covered
                )
                    sum += ((Color)covered).ToVector4();
            }
            picture.Pixels[(bottom + y) * picture.Width + x] =
                sum.W > 0
                    ? Recoloured(new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W))
                        .WithAlpha(sum.W / (Samples * Samples))
                    : clear;
        }
    }

    private Color Recoloured(Color colour) => mPortrait.Recolour?.Invoke(colour) ?? colour;
}
