/*
 * Checks the mesh and the geometry helper of a radar chart that draws scores against their maxima.
 * The constructor makes a chart for each test, Init gives it the two arrays, and Build then reads
 * the result from a fresh MeshBuilder. Vertices come in threes for each axis, followed by one
 * shared centre vertex, and the index checks depend on that order.
 */
namespace Tidewake.Game.Tests;

public class ComparisonChartTests : EngineTest
{
    private const int Axes = 7;
    private static readonly float[] Full = [.. Enumerable.Repeat(10f, Axes)];

    private readonly UICustomCompareImage mChart;

    public ComparisonChartTests() =>
        mChart = RectTransform
            .Create("Chart")
            .SceneObject.AddComponent(
                new UICustomCompareImage
                {
                    OutlineWidth = 4,
                    OutColor = new Color(1, 0.5f, 0),
                    InColor = new Color(0, 0, 1, 0.3f),
                }
            );

    [Fact]
    public void Full_scores_make_a_heptagon_with_its_band_inside_the_edges()
    {
        mChart.Init(Full, Full);
        var mesh = Build();
        Assert.Equal((3 * Axes + 1, 3 * Axes), (mesh.VertexCount, mesh.Indices.Length / 3));
        // The outline is 4 wide measured square to an edge, so along an axis, which ends in a
        // corner, it takes 4 / cos(pi/7), about 4.44.
        var inset = mChart.UIDistance - mChart.OutlineWidth / MathF.Cos(MathF.PI / Axes);
        for (var axis = 0; axis < Axes; axis++)
        {
            // Axis 0 points straight up, and the minus sign makes the later ones run
            // anticlockwise.
            var angle = -MathF.Tau / Axes * axis;
            var direction = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            Assert.Equal(direction * inset, Position(mesh, 3 * axis), new VectorNear(0.01f));
            Assert.Equal(direction * mChart.UIDistance, Position(mesh, 3 * axis + 1), new VectorNear(0.01f));
            // Halves go to the even number: 127.5 becomes 128 here, and 76.5 becomes 76 in the
            // fill below.
            Assert.Equal(new Color32(255, 128, 0), mesh.Vertices[3 * axis].Color);
            Assert.Equal(new Color32(0, 0, 255, 76), mesh.Vertices[3 * axis + 2].Color);
        }
        Assert.Equal(Vector2.Zero, Position(mesh, 3 * Axes));
        // Each axis adds two triangles for the band and one from centre 21 for the fill; the last
        // axis has to wrap round to vertices 0, 1 and 2.
        Assert.Equal([0, 3, 1, 3, 4, 1, 21, 2, 5], mesh.Indices[..9].ToArray());
        Assert.Equal([18, 0, 19, 0, 1, 19, 21, 20, 2], mesh.Indices[^9..].ToArray());
    }

    [Fact]
    public void Empty_scores_leave_a_small_ring_of_the_band_on_the_axes()
    {
        mChart.Init(Full, new float[Axes]);
        var mesh = Build();
        Assert.Equal(new Vector2(0, mChart.OutlineWidth), Position(mesh, 0), new VectorNear(0.001f));
        Assert.Equal(Vector2.Zero, Position(mesh, 1));
    }

    [Fact]
    public void An_axis_without_a_maximum_stays_at_the_centre_and_a_score_beyond_it_reaches_out()
    {
        float[] maxima = [0, 10, 10];
        mChart.Init(maxima, [5, 20, 10]);
        // A ratio of 1 lies at 200, so 20 out of 10 reaches 400, and a maximum of 0 gives distance
        // 0.
        Assert.Equal([0, 400, 200], mChart.Distances!);
        Assert.Equal(10, Build().VertexCount);

        mChart.Init([10, 10], [5, 5]);
        Assert.Equal(0, Build().VertexCount);
    }

    [Theory]
    [InlineData(0, 0, 2, 2, 0, 2, 2, 0, true, 1, 1)]
    [InlineData(0, 0, 2, 0, 2, 0, 2, 3, true, 2, 0)]
    [InlineData(0, 0, 2, 0, 3, 1, 3, -1, false, 0, 0)]
    [InlineData(0, 0, 2, 0, 1, 0, 3, 0, false, 0, 0)]
    [InlineData(0, 0, 2, 2, 0, 1, 2, 3, false, 0, 0)]
    public void Segments_meet_at_their_ends_and_parallel_ones_never(
        float x1,
        float y1,
        float x2,
        float y2,
        float x3,
        float y3,
        float x4,
        float y4,
        bool meets,
        float x,
        float y
    )
    {
        var point = Vector2.Zero;
        Assert.Equal(
            meets,
            UICustomCompareImage.LineIntersection(new(x1, y1), new(x2, y2), new(x3, y3), new(x4, y4), ref point)
        );
        // After a miss the point must still hold the zero it started with, even for the fourth
        // row, whose segments overlap on one line.
        Assert.Equal(new Vector2(x, y), point);
    }

    private MeshBuilder Build()
    {
        var mesh = new MeshBuilder();
        mChart.BuildMesh(mesh);
        return mesh;
    }

    private static Vector2 Position(MeshBuilder mesh, int index) =>
        new(mesh.Vertices[index].Position.X, mesh.Vertices[index].Position.Y);

    private sealed class VectorNear(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors near enough to count as equal must share a hash, so one value serves for all.
        /// </summary>
        public int GetHashCode(Vector2 vector) => 0;
    }
}
