/*
 * Copies a mesh into the canvas builder, each position multiplied by the local scale, then its
 * indices in threes, so an incomplete last triangle is dropped.
 */
namespace Tidewake.Game.UI;

/// <summary>Shows a mesh on the canvas, textured by its material and tinted with its colour.</summary>
public class UIMeshRenderer : ShapeGraphic
{
    public Mesh? mesh;

    public override Texture MainTexture => base.MainTexture ?? Texture.White;

    protected override void FillMesh(MeshBuilder vh)
    {
        if (mesh == null)
            return;
        var vertex = UIVertex.Default with { Color = Color };
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            // The same vertex is reused, so positions past the end of Uvs keep the last UV, or the
            // default one.
            if (i < mesh.Uvs.Length)
                vertex.Uv0 = mesh.Uvs[i];
            if (i < mesh.Normals.Length)
                vertex.Normal = mesh.Normals[i];
            vertex.Position = mesh.Positions[i] * Transform.LocalScale;
            vh.AddVertex(vertex);
        }
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
            vh.AddTriangle(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
    }
}
