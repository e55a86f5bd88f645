namespace Tidewake.Engine.UI;

/// <summary>Draws a shifted copy of a graphic, in one colour, behind it.</summary>
public class Shadow : MeshModifier
{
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

    public override int Copies => 1 + Directions.Length / 2;

    public override void ModifyMesh(MeshBuilder mesh)
    {
        var count = mesh.VertexCount;
        mesh.Repeat(Directions.Length / 2);
        for (var i = 0; i < Directions.Length; i += 2)
        {
            foreach (ref var vertex in mesh.Vertices.Slice(i / 2 * count, count))
            {
                vertex.Position += new Vector3(Distance.X * Directions[i], Distance.Y * Directions[i + 1], 0);
                vertex.Color = Color.WithAlpha(Color.A * vertex.Color.A / 255f);
            }
        }
    }
}
