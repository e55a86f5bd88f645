/*
 * Draws 48 drifting diamonds of light as one mesh, marked for a rebuild on each update. A mote's
 * place, speed and size follow from its index and the current time, so nothing is stored between
 * frames.
 */
namespace Tidewake.Game.Battle;

/// <summary>Motes of light that drift up through its box.</summary>
public class Sparks : Graphic
{
    private const int Count = 48;

    public Sparks() => RaycastTarget = false;

    protected override void Update() => SetVerticesDirty();

    protected override void FillMesh(MeshBuilder mesh)
    {
        var box = RectTransform.Rect;
        for (var i = 0; i < Count; i++)
        {
            // Multiples of irrational numbers scatter evenly, and need no state.
            var (across, pace) = (i * 0.618034f % 1, i * 0.754878f % 1);
            var height = (i * 0.414214f + Time.Now * (0.04f + 0.06f * pace)) % 1;
            var centre = new Vector2(
                box.X + box.Width * across + 12 * MathF.Sin(Time.Now + i),
                box.Y + box.Height * height
            );
            var (first, size) = (mesh.VertexCount, 3 + 5 * pace);
            // The sine is 0 at both ends of the climb, so a mote is invisible when its height
            // wraps from 1 back to 0.
            mesh.AddVertex(centre, Color.WithAlpha(Color.A * MathF.Sin(height * MathF.PI)));
            foreach (
                var corner in (ReadOnlySpan<Vector2>)[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY]
            )
                mesh.AddVertex(centre + corner * size, Color.WithAlpha(0));
            // The modulo closes the diamond: corner 3 joins vertex first + 4 to first + 1.
            for (var corner = 0; corner < 4; corner++)
                mesh.AddTriangle(first, first + 1 + corner, first + 1 + (corner + 1) % 4);
        }
    }
}
