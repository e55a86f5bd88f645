namespace Tidewake.Art.Ships;

/// <summary>Draws what is above the water of a ship, on a clear ground and without a graphics device.</summary>
internal sealed class Rasteriser
{
    private const int Samples = 2;
    private const float Margin = 0.02f;

    private static readonly Vector3 sSun = Vector3.Normalize(new(0.8f, 0.55f, 0.05f));
    private static readonly Vector3 sSunColour = new(0.72f, 0.64f, 0.52f);
    private static readonly Vector3 sSky = new(0.62f, 0.68f, 0.78f);
    private static readonly Vector3 sSea = new(0.44f, 0.51f, 0.6f);

    private readonly Portrait mPortrait;
    private readonly int mWidth;
    private readonly int mHeight;
    private readonly float[] mNearness;
    private readonly Color32[] mSamples;

    private Rasteriser(Portrait portrait)
    {
        (mPortrait, mWidth, mHeight) = (portrait, portrait.Width * Samples, portrait.Height * Samples);
        (mNearness, mSamples) = (new float[mWidth * mHeight], new Color32[mWidth * mHeight]);
    }

    public static Texture Draw(ShipPlan plan, Portrait portrait)
    {
        var rasteriser = new Rasteriser(portrait);
        var ship = Assemble(plan);
        var points = rasteriser.Project(ship, plan.Design.Length * (portrait.IsElevation ? 40 : 1.15f));
        rasteriser.Fill(ship, points);
        return rasteriser.Resolve();
    }

    private static Mesh Assemble(ShipPlan plan) =>
        Mesh.Combine([
            .. new[] { plan.Body, plan.ParkedPlanes }.Select(model => new MeshPart(model.Mesh(), Matrix4x4.Identity)),
            .. plan
                .Mounts.Where(mount => mount.Model is not null)
                .Select(mount => new MeshPart(
                    mount.Model!.Mesh(),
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

    private void Fill(Mesh ship, Vector3[] points)
    {
        var lit = new Vector3[points.Length];
        for (var i = 0; i < lit.Length; i++)
        {
            var normal = ship.Normals[i];
            var light =
                Vector3.Lerp(sSea, sSky, normal.Y / 2 + 0.5f) + sSunColour * MathF.Max(0, Vector3.Dot(normal, sSun));
            lit[i] = ((Color)ship.Colors[i]).ToVector4().AsVector3() * light;
        }
        for (var first = 0; first < ship.Indices.Length; first += 3)
        {
            var (a, b, c) = (ship.Indices[first], ship.Indices[first + 1], ship.Indices[first + 2]);
            var flat = new FlatTriangle(points[a].XY, points[b].XY, points[c].XY);
            if (flat.SignedArea >= 0)
                continue;
            var nearness = new Vector3(points[a].Z, points[b].Z, points[c].Z);
            var heights = new Vector3(ship.Positions[a].Y, ship.Positions[b].Y, ship.Positions[c].Y);
            foreach (var (sample, share) in flat.Cover(mWidth, mHeight))
            {
                var near = Vector3.Dot(share, nearness);
                if (near <= mNearness[sample] || Vector3.Dot(share, heights) < 0)
                    continue;
                var uv = ship.Uvs[a] * share.X + ship.Uvs[b] * share.Y + ship.Uvs[c] * share.Z;
                var colour =
                    (lit[a] * share.X + lit[b] * share.Y + lit[c] * share.Z) * Patterns.Brightness(uv, ship.Extras[a]);
                (mNearness[sample], mSamples[sample]) = (near, new Color(colour.X, colour.Y, colour.Z));
            }
        }
    }

    private Texture Resolve()
    {
        var texture = new Texture(mPortrait.Width, mPortrait.Height);

        // Clear pixels get a colour like the ship's, or filtering would give it a dark rim.
        var clear = Color.Grey;
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++)
        {
            var sum = Color.Clear;
            for (var sample = 0; sample < Samples * Samples; sample++)
                if (
                    mSamples[(y * Samples + sample / Samples) * mWidth + x * Samples + sample % Samples] is
                    { A: > 0 } covered
                )
                    sum += covered;
            var colour = sum.A > 0 ? sum * (1 / sum.A) : clear;
            texture.SetPixel(
                x,
                y,
                (mPortrait.Recolour?.Invoke(colour) ?? colour).WithAlpha(sum.A / (Samples * Samples))
            );
        }
        return texture;
    }
}
