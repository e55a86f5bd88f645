/*
 * Checks textures, meshes, shaders and materials, mostly by making the same thing in two ways and
 * comparing the results. Several tests switch on static flags of Mesh and Texture that would
 * outlast them, so each of those tests clears its flags in a finally block. The shading tests
 * share Shaded, which makes equal meshes on demand, and AssertSameShading, whose reads are
 * themselves what brings dropped shading back.
 */
namespace Tidewake.Engine.Tests;

public class GraphicsAssetTests : EngineTest
{
    [Fact]
    public void A_png_keeps_every_pixel_and_a_broken_file_is_no_picture()
    {
        // Red runs 0, 40, 80 up to 200, so no two pixels are equal and a swapped row or column
        // would show.
        var picture = new Texture(2, 3, [.. Enumerable.Range(0, 6).Select(i => new Color32((byte)(40 * i), 0, 9, 7))]);
        Assert.Equal(picture.Pixels, Texture.Decode(picture.EncodePng())!.Pixels);
        // Only a width is passed here, so the height has to follow from the pixel count: 6 / 2 =
        // 3.
        Assert.Equal(picture.EncodePng(), Texture.EncodePng(picture.Width, picture.Pixels));
        // JPEG loses detail, so the size is compared and not the pixels.
        Assert.Equal(3, Texture.Decode(picture.EncodeJpeg())!.Height);
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    [Fact]
    public void Primitives_and_their_mirrored_combinations_face_the_way_their_normals_point()
    {
        // A negative scale on one axis reverses the winding, so the cube would come out inside out
        // unless its triangles were turned over too.
        var mirrored = Mesh.Combine([
            new(Primitives.Cube, Matrix4x4.CreateScale(-2, 1, 1)),
            new(Primitives.Quad, Matrix4x4.CreateTranslation(0, 3, 0)),
        ]);
        foreach (var mesh in new[] { Primitives.Cube, Primitives.Sphere, Primitives.Plane(2, 2), mirrored })
        {
            // A copy takes the new normals, since they would otherwise overwrite those of the
            // shared primitive they are compared with.
            var wound = EngineObject.Instantiate(mesh);
            wound.RecalculateNormals();
            // The mean leaves room for smooth normals that differ a little, while triangles wound
            // backwards would pull it towards -1.
            Assert.True(mesh.Normals.Zip(wound.Normals, Vector3.Dot).Average() > 0.9f, mesh.Name);
        }
        // The scaled cube is 2 wide and reaches down to -0.5, the raised quad up to 3.5: together
        // 2 x 4 x 1.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 4, 1), mirrored.Bounds.Size), 1e-4);
    }

    /// <summary>
    /// Each call gives a separate mesh with equal contents, so this serves both as a generator and
    /// as the expected result. Colours and extras carry the vertex index, which makes vertices out
    /// of order noticeable.
    /// </summary>
    private static Mesh Shaded()
    {
        var mesh = EngineObject.Instantiate(Primitives.Cube);
        (mesh.Colors, mesh.Extras) = (
            [.. mesh.Positions.Select((_, i) => new Color32((byte)i, 2, 3))],
            [.. mesh.Positions.Select((_, i) => new Vector4(i, 1, 1, 1))]
        );
        return mesh;
    }

    private static void AssertSameShading(Mesh expected, Mesh mesh)
    {
        Assert.Equal(expected.Normals, mesh.Normals);
        Assert.Equal(expected.Colors, mesh.Colors);
        Assert.Equal(expected.Uvs, mesh.Uvs);
        Assert.Equal(expected.Extras, mesh.Extras);
    }

    [Fact]
    public void A_mesh_that_can_be_made_again_lets_go_of_its_shading_once_sent_and_has_it_made_again_when_read()
    {
        // Counts what goes through Make; expected comes straight from Shaded and is left out.
        // Three are made at the start, a fourth when sent is read and a fifth when changed is
        // altered.
        var makings = 0;
        Mesh Make()
        {
            makings++;
            return Shaded();
        }
        Mesh.LetsGoOfShadingWhenSent = true;
        try
        {
            var (sent, changed, plain, expected) = (Make(), Make(), Make(), Shaded());
            sent.CanBeMadeBy(Make);
            changed.CanBeMadeBy(Make);
            var (positions, version, bytes) = (sent.Positions, sent.Version, sent.HeldBytes);

            // No maker is given to plain, so its shading could not be restored and has to stay.
            foreach (var mesh in new[] { sent, changed, plain })
                mesh.SentToDevice();
            // Its positions and triangles stay, for a view to leave out what it does not see.
            Assert.Equal((false, true), (sent.HoldsShading, plain.HoldsShading));
            Assert.Same(positions, sent.Positions);
            // Each vertex lets go of 12 bytes of normal, 4 of colour, 8 of uv and 16 of extras, 40
            // in all.
            Assert.Equal(bytes - positions.Length * (12 + 4 + 8 + 16), sent.HeldBytes);

            // Read again, it is the same mesh to the device: nothing to send.
            AssertSameShading(expected, sent);
            Assert.Equal((true, version, bytes, 4), (sent.HoldsShading, sent.Version, sent.HeldBytes, makings));

            // Changed, it is no longer what its generator makes, and keeps all of it.
            changed.SentToDevice();
            changed.Apply();
            changed.SentToDevice();
            // The count is checked before the shading is read, so the fifth making comes from the
            // change and not from the comparison that follows.
            Assert.Equal((true, 5), (changed.HoldsShading, makings));
            AssertSameShading(expected, changed);
        }
        finally
        {
            Mesh.LetsGoOfShadingWhenSent = false;
        }
    }

    [Fact]
    public void A_mesh_read_while_the_device_lets_go_of_its_shading_reads_it_whole()
    {
        var (mesh, expected) = (Shaded(), Shaded());
        mesh.CanBeMadeBy(Shaded);
        Mesh.LetsGoOfShadingWhenSent = true;
        try
        {
            using var done = new CancellationTokenSource();
            // Drops the shading over and over, so that readers can meet it at any stage of going
            // or coming back.
            var device = Task.Run(() =>
            {
                while (!done.IsCancellationRequested)
                    mesh.SentToDevice();
            });
            var readers = Enumerable
                .Range(0, 3)
                .Select(_ =>
                    Task.Run(() =>
                    {
                        for (var i = 0; i < 300; i++)
                            AssertSameShading(expected, mesh);
                    })
                )
                .ToArray();
            // The readers end first, so that the dropping goes on through all 900 comparisons.
            // Waiting for the device afterwards also brings out an exception from its loop.
            Task.WaitAll(readers);
            done.Cancel();
            device.Wait();
            AssertSameShading(expected, mesh);
        }
        finally
        {
            Mesh.LetsGoOfShadingWhenSent = false;
        }
    }

    [Fact]
    public void Passes_inherit_what_precedes_them_and_variants_follow_declared_keywords()
    {
        var shader = Shader.Parse(
            "@keywords FOAM\n@cull off\n@vertex\nshared stage\n@pass\n@blend alpha\n@pass\n@vertex\nown stage DETAIL"
        );
        var material = new Material(shader);
        material.EnableKeyword("FOAM");
        material.EnableKeyword("UNDECLARED");
        Shader.GlobalMaximumDetail = 300;

        var sources = shader.Passes.Select(pass => pass.VertexSource(pass.VariantFor(material.Keywords))).ToArray();

        // Neither pass mentions depth: writing it comes out off with alpha blending and on
        // without.
        Assert.Equal(
            [(BlendMode.Alpha, CullMode.Off, false), (BlendMode.Off, CullMode.Off, true)],
            shader.Passes.Select(pass => (pass.State.Blend, pass.State.Cull, pass.State.WritesDepth))
        );
        Assert.Equal([true, false], sources.Select(source => source.Contains("shared stage")));
        Assert.Contains("#define DETAIL 300\n#define FOAM\n", sources[1]);
        Assert.DoesNotContain("UNDECLARED", sources[1]);
        Assert.Throws<FormatException>(() => Shader.Parse("@blnd alpha"));
    }

    [Theory]
    [InlineData("@vertex\nvoid main() { v(); }\n@fragment\nvoid main() { shade(); }")]
    [InlineData("#ifdef VERTEX\nvoid main() { v(); }\n#else\nvoid main() { shade(); }\n#endif")]
    public void A_plain_shader_fills_its_pixels_with_one_grey_and_keeps_its_vertex_stage(string stages)
    {
        var shader = Shader.Parse(stages);
        var pass = shader.Passes[0];
        var (shaded, vertex) = (
            pass.FragmentSource(pass.VariantFor(default)),
            pass.VertexSource(pass.VariantFor(default))
        );

        // The variant carries the flag, so the ordinary sources had to be taken before this and
        // the variant is asked for anew after it.
        shader.IsPlain = true;
        var plain = pass.VariantFor(default);

        Assert.NotEqual(pass.VariantFor(default) with { IsPlain = false }, plain);
        Assert.Equal(vertex, pass.VertexSource(plain));
        Assert.EndsWith("void main() { oColor = vec4(0.5); }\n", pass.FragmentSource(plain));
        // Splitting gives one piece more than there are main functions, so equal lengths mean that
        // the grey one replaces another instead of joining it.
        Assert.Equal(shaded.Split("void main()").Length, pass.FragmentSource(plain).Split("void main()").Length);
    }

    [Fact]
    public void A_renderers_own_material_is_copied_once_and_spares_the_shared_one()
    {
        var shared = new Material("Engine/Blended");
        var renderer = MeshRenderer.Create("Flag", Primitives.Quad, shared);
        // The first read of Material puts a copy into the renderer, and later reads must return
        // that same copy for both changes to end up on it.
        renderer.Material.Color = Color.Red;
        renderer.Material.SetTextureOffset("_MainTex", new Vector2(0.5f, 0));
        Assert.Equal((Color.White, Color.Red), (shared.Color, renderer.SharedMaterial!.Color));
        // The scale comes first, still (1, 1), and the offset last, (0.5, 0).
        Assert.Equal(new Vector4(1, 1, 0.5f, 0), renderer.Material.GetVector("_MainTex_ST"));
    }

    [Fact]
    public void Only_meshes_and_pictures_made_while_counted_are_in_the_census_and_only_while_alive()
    {
        var before = new Mesh();
        Mesh.IsCounted = Texture.IsCounted = true;
        try
        {
            var (mesh, picture) = (new Mesh(), new Texture(4, 2));
            var dropped = MadeAndDropped();
            Mesh.IsCounted = Texture.IsCounted = false;
            var after = new Mesh();

            Assert.Contains((picture, 4L * 2 * 4), Texture.Census());
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.False(dropped.TryGetTarget(out _));
            Assert.Equal([mesh], Mesh.Census());
            // Holds both uncounted meshes past the census, so that their absence from it cannot be
            // due to collection.
            GC.KeepAlive((before, after));
        }
        finally
        {
            Mesh.IsCounted = Texture.IsCounted = false;
        }
    }

    /// <summary>
    /// If this were inlined, the caller's frame might still hold the mesh and keep it alive through
    /// the collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<Mesh> MadeAndDropped() => new(new Mesh());
}
