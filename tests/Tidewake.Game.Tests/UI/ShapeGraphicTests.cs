/*
 * Compares the geometry that canvas graphics build with coordinates written out by hand. MeshOf
 * has a graphic fill a new MeshBuilder directly, without a frame being run, and Points turns the
 * vertices into text in the order they were added, so a change of vertex order fails a test as
 * surely as a change of shape.
 */
namespace Tidewake.Game.Tests;

public class ShapeGraphicTests : EngineTest
{
    private readonly SceneObject mObject;

    public ShapeGraphicTests() => mObject = RectTransform.Create("Shape").SceneObject;

    [Fact]
    public void A_line_covers_each_corner_once_and_ends_on_its_head()
    {
        var line = mObject.AddComponent(new UILineRenderer { Width = 2 });
        line.SetPoints([new(200, 300), new(300, 300), new(300, 400)], -1);
        Assert.Equal(new Vector2(200, 300), line.RectTransform.AnchoredPosition);
        // Relative to the first point, with a half width of 1: the first leg runs on to x = 101
        // and covers the corner, so the second starts at y = 1. It stops at 95, where the head of
        // 5 begins.
        Assert.Equal("0,1 0,-1 101,1 101,-1 99,1 101,1 99,95 101,95 95,95 105,95 100,100", Points(line));

        line.SetPoints([], -1);
        Assert.False(mObject.ActiveSelf);
    }

    [Theory]
    [InlineData(UICustomArrowLine.EArrowDirection.Horizontal, "0,15 280,15 280,-15 0,-15 300,0 270,30 270,-30")]
    [InlineData(
        UICustomArrowLine.EArrowDirection.Down,
        "-15,0 15,0 15,-200 -15,-200 15,-170 280,-170 280,-200 15,-200 300,-185 270,-155 270,-215"
    )]
    public void An_arrow_reaches_its_destination(UICustomArrowLine.EArrowDirection direction, string expected)
    {
        // The destination lies 300 right and 200 down. Horizontal ignores the drop; Down turns
        // with its lower edge at -200, so its tip is at -185, half the width of 30 higher.
        var arrow = mObject.AddComponent<UICustomArrowLine>();
        arrow.Init(new Vector2(100, 0), new Vector2(400, -200), direction, acquired: true);
        Assert.Equal(expected, Points(arrow));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_glow_grows_each_quad_and_carries_its_texture_on_into_the_margin(bool isEnabled)
    {
        var image = mObject.AddComponent(new RawImage { Texture = Texture.White });
        image.RectTransform.SizeDelta = new Vector2(10);
        mObject.AddComponent(new MeshModTextGlow { m_glowColor = new Color(1, 0.5f, 0, 0.8f) }).Enabled = isEnabled;

        // The sides at 5 from the centre move out by 3, whether or not the glow is enabled. On a
        // quad of 10 that is 0.3 of the texture, hence the coordinates -0.3 and 1.3.
        Assert.Equal("-8,8 8,8 8,-8 8,-8 -8,-8 -8,8", Points(image));
        var corner = MeshOf(image).Vertices[0];
        Assert.True(Vector2.Distance(new Vector2(-0.3f, 1.3f), corner.Uv0) < 1e-5f);
        // The tangent holds the texture bounds from before the growth, the normal the glow's red,
        // green and blue, and Z its alpha.
        Assert.Equal(
            (new Vector4(0, 0, 1, 1), new Vector3(1, 0.5f, 0), 0.8f),
            (corner.Tangent, corner.Normal, corner.Position.Z)
        );
    }

    [Fact]
    public void A_polygon_is_a_fan_of_corners_of_its_own_and_needs_three()
    {
        var polygon = mObject.AddComponent(
            new UIPolygonRenderer { Points = [new(0, 0), new(100, 0), new(100, 100), new(0, 100)] }
        );
        // Four corners give two triangles, and the shared corners are repeated rather than indexed
        // twice.
        Assert.Equal("0,0 100,0 100,100 0,0 100,100 0,100", Points(polygon));
        Assert.Equal([0, 1, 2, 3, 4, 5], MeshOf(polygon).Indices.ToArray());

        polygon.Points = [new(0, 0), new(100, 0)];
        Assert.Equal(0, MeshOf(polygon).VertexCount);
    }

    [Fact]
    public void A_mesh_on_the_canvas_takes_its_own_scale_the_tint_and_whole_triangles_alone()
    {
        mObject.Transform.LocalScale = new Vector3(2, 2, 1);
        var graphic = mObject.AddComponent(
            new UIMeshRenderer
            {
                mesh = new Mesh
                {
                    Positions = [new(10, 5, 3), new(0, 0, 0), new(1, 0, 0), new(1, 1, 0)],
                    Indices = [0, 1, 2, 2, 3, 0, 1],
                },
                Color = Color.Red,
            }
        );
        var built = MeshOf(graphic);
        Assert.Equal(new Vector3(20, 10, 3), built.Vertices[0].Position);
        // Seven indices make two triangles; the seventh is dropped.
        Assert.Equal([0, 1, 2, 2, 3, 0], built.Indices.ToArray());
        // The mesh brings no normals, texture coordinates or colours, so these are the values
        // filled in for it.
        Assert.All(built.Vertices.ToArray(), vertex =>
            Assert.Equal(
                (new Vector3(0, 0, -1), Vector2.Zero, (Color32)Color.Red),
                (vertex.Normal, vertex.Uv0, vertex.Color)
            )
        );
    }

    private static MeshBuilder MeshOf(Graphic graphic)
    {
        var mesh = new MeshBuilder();
        graphic.BuildMesh(mesh);
        return mesh;
    }

    private static string Points(Graphic graphic) =>
        string.Join(
            ' ',
            MeshOf(graphic).Vertices.ToArray().Select(vertex => $"{vertex.Position.X},{vertex.Position.Y}")
        );
}
