namespace Tidewake.Engine.UI;

/// <summary>Draws a shifted copy of a graphic, in one colour, behind it.</summary>
public class Shadow : MeshModifier
{
    private static readonly List<UIVertex> sOriginal = [];

    [field: Copied]
    public Color Color
    {
        get;
        set => Set(ref field, value);
    } = new(0, 0, 0, 0.5f);

    [field: Copied]
    public Vector2 Distance
    {
        get;
        set => Set(ref field, value);
    } = new(1, -1);

    /// <summary>What <see cref="Distance"/> is multiplied by, for each copy.</summary>
    protected virtual ReadOnlySpan<float> Directions => [1, 1];

    public override void ModifyMesh(MeshBuilder mesh)
    {
        mesh.GetTriangleList(sOriginal);
        mesh.Clear();
        for (var i = 0; i < Directions.Length; i += 2)
        {
            var first = mesh.VertexCount;
            mesh.AddTriangleList(sOriginal);
            foreach (ref var vertex in mesh.Vertices[first..])
            {
                vertex.Position += new Vector3(Distance.X * Directions[i], Distance.Y * Directions[i + 1], 0);
                vertex.Color = Color.WithAlpha(Color.A * vertex.Color.A / 255f);
            }
        }
        mesh.AddTriangleList(sOriginal);
    }
}
