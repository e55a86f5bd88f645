/*
 * Draws a row of quads in place of a solid line.
 */
namespace Tidewake.Game.Battle;

/// <summary>Dashes along the width of its box.</summary>
public class DottedLine : Graphic
{
    private const float Dash = 5;

    public DottedLine() => RaycastTarget = false;

    protected override void FillMesh(MeshBuilder mesh)
    {
        var box = RectTransform.Rect;
        // Each step is a dash and an equal gap. The last dash is cut at the edge: a width of 23
        // gives dashes of 5, 5 and 3.
        for (var along = 0f; along < box.Width; along += 2 * Dash)
            mesh.AddQuad(new Rect(box.X + along, box.Y, Math.Min(Dash, box.Width - along), box.Height), Color);
    }
}
