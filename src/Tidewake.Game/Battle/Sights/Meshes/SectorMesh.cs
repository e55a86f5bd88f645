namespace Tidewake.Game.Battle;

/// <summary>A sector of a ring, or a whole disc. Its u runs along the arc and its v outwards.</summary>
public partial class SectorMesh : GeneratedMesh
{
    public float minDis = 1;
    public float maxDis = 2;
    public float startAngle;
    public float angle = 180;

    /// <summary>The number of segments.</summary>
    public int quality = 200;

    public void GenerateSectorMesh()
    {
        for (var i = 0; i < quality; i++)
        {
            var u = new Vector2(i, i + 1) / quality;
            Vector3 edge = Bearing(startAngle + angle * u.X),
                next = Bearing(startAngle + angle * u.Y);
            AddBand(edge * minDis, edge * maxDis, next * maxDis, next * minDis, u, new(0, 1));
        }
    }

    protected override void Build() => GenerateSectorMesh();
}
