/*
 * Builds a glow as a mesh of spokes around the centre, each joined band by band to the spoke
 * before it. Alpha falls to 0 at the rim, and a sine over the angle makes 14 brighter rays.
 */
namespace Tidewake.Game.Battle;

/// <summary>A glow with rays that fade towards the rim of its box.</summary>
public class Sunburst : Graphic
{
    private const int Rays = 14;
    private const int StepsPerRay = 8;
    private const int Bands = 5;

    public Sunburst() => RaycastTarget = false;

    protected override void FillMesh(MeshBuilder mesh)
    {
        var box = RectTransform.Rect;
        // The last step repeats the first angle, which closes the circle.
        for (var step = 0; step <= Rays * StepsPerRay; step++)
        {
            var (x, y) = MathF.SinCos(MathF.Tau * step / (Rays * StepsPerRay));
            var ray = Math.Clamp(0.5f + MathF.Sin(MathF.Tau * step / StepsPerRay), 0, 1);
            for (var band = 0; band <= Bands; band++)
            {
                var reach = (float)band / Bands;
                var strength = (1 - reach) * (1 - reach) * (band == 0 ? 0.8f : float.Lerp(0.35f, 1, ray));
                mesh.AddVertex(
                    box.Center + new Vector2(x, y) * box.Size * reach / 2,
                    Color.WithAlpha(Color.A * strength)
                );
                if (step == 0 || band == 0)
                    continue;
                var last = mesh.VertexCount - 1;
                // A spoke has Bands + 1 = 6 vertices, so last - 6 is the same band on the previous
                // spoke, and last - 7 the band inside it.
                mesh.AddTriangle(last, last - 1, last - Bands - 2);
                mesh.AddTriangle(last - Bands - 2, last - Bands - 1, last);
            }
        }
    }
}
