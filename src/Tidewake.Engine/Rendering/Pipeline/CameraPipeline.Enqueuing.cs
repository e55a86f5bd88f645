namespace Tidewake.Engine.Rendering;

// What the camera sees is queued for its draw, but for the meshes that would fill no pixel.
internal static partial class CameraPipeline
{
    private static void Enqueue(
        Camera camera,
        in CameraView view,
        List<Renderer> visible,
        PixelArea grid,
        bool stillOnly
    )
    {
        foreach (var renderer in visible)
        {
            if (
                renderer.IsActiveAndEnabled
                && renderer.HasGeometry
                && (!stillOnly || DrawsStill(renderer))
                && !(renderer is MeshRenderer { Mesh: { } mesh } shown && FillsNoPixel(shown, mesh, camera, view, grid))
            )
                renderer.Enqueue(sQueue);
        }
    }

    /// <summary>How far behind a triangle's plane the eye must be, as a share of its distance, for the triangle to count as turned away.</summary>
    private const float TurnedAwayMargin = 1e-3f;

    // A mesh is tested triangle by triangle only where that is likely cheaper than what its draw costs the driver.
    private const int MostTrianglesTested = 4096;

    /// <summary>
    /// Whether a mesh would fill no pixel: too small, or too far to one side, to cover the middle of any, turned away
    /// from the view, or, where it opts in and has few enough triangles to test, with no triangle that covers one. A shader
    /// that replaces its own may move its corners, so its triangles are then not tested.
    /// </summary>
    private static bool FillsNoPixel(MeshRenderer shown, Mesh mesh, Camera camera, in CameraView view, PixelArea grid)
    {
        var toWorld = shown.Transform.LocalToWorld;
        return view.MissesEveryPixel(mesh.Bounds, toWorld, grid.Width, grid.Height)
            || IsTurnedAway(shown, mesh, camera, view)
            || (
                shown.IsTestedByItsTriangles
                && MeshRenderer.AreTrianglesTested
                && camera.Replacement is null
                && mesh.Indices.Length <= MostTrianglesTested * 3
                && view.TrianglesMissEveryPixel(mesh, toWorld, grid.Width, grid.Height, ref shown.CoveringTriangle)
            );
    }

    /// <summary>
    /// Whether every triangle of a mesh that opts in shows its back to the view, so that culling would draw none. Only
    /// where that culling is plain: a perspective view, not mirrored, drawn with the mesh's own materials, each of
    /// which culls back faces, and a placement that turns no face inside out. The margin keeps a triangle seen almost
    /// edge on, which rounding may turn either way.
    /// </summary>
    private static bool IsTurnedAway(MeshRenderer shown, Mesh mesh, Camera camera, in CameraView view)
    {
        if (
            !shown.IsLeftOutWhenTurnedAway
            || !view.IsPerspective
            || Graphics.InvertCulling
            || camera.Replacement is not null
        )
            return false;
        foreach (var material in shown.SharedMaterials)
        {
            if (material?.Shader is not { } shader)
                return false;
            foreach (var pass in shader.Passes)
            {
                if (pass.State.Cull != CullMode.Back)
                    return false;
            }
        }
        var toWorld = shown.Transform.LocalToWorld;
        if (toWorld.GetDeterminant() <= 0 || !Matrix4x4.Invert(toWorld, out var toLocal))
            return false;
        var eye = Vector3.Transform(view.Position, toLocal);
        var bounds = mesh.Bounds;
        var margin = TurnedAwayMargin * (Vector3.Distance(eye, bounds.Center) + bounds.Extents.Length() + 1);
        return mesh.ShowsOnlyBacksTo(eye, margin);
    }
}
