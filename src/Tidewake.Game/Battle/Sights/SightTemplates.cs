/*
 * Builds in code the meshes, lines, textures and clips that sights are assembled from. Paint turns
 * a function of u and v into a white texture whose alpha is the shape, Tinted puts the texture
 * into a material with a tint, and Flat hangs that material and a generated mesh on a dormant
 * object. The static textures are painted once, when the type is initialised, and then shared.
 * Fans and lines leave here without a range or a place; the torpedo sight copies them and sets
 * both.
 */
namespace Tidewake.Game.Battle;

/// <summary>The pieces that sights are made of. Sectors, fans and lines are templates, to be copied.</summary>
public static class SightTemplates
{
    public const string ReadyClip = "GunSightAnim";
    public const string FiredClip = "GunSpawnAnim";
    public const string BoostClip = "GunAimAnim";
    public const string FlashNode = "Flash";
    private const float FrameShare = 0.1f;

    public static readonly ShaderProperty TintColor = "_TintColor";

    /// <summary>The centre, in x and z, and the inner and outer radius of a ring outside of which a mesh is not drawn.</summary>
    public static readonly ShaderProperty ClipRing = "_ClipRing";

    /// <summary>Framed along both edges, only along the end edge, only along the start edge, and along neither.</summary>
    public static readonly Texture[] SectorStyles =
    [
        Framed(true, true),
        Framed(false, true),
        Framed(true, false),
        Framed(false, false),
    ];

    /// <summary>
    /// Only the inside drops to 0.08; the frame is as strong as in the other styles, so the edges
    /// still show.
    /// </summary>
    public static readonly Texture Faint = Framed(true, true, 0.08f);

    private static readonly Texture Solid = Framed(true, true, 0.8f);
    /// <summary>
    /// Alpha rises from 0.25 to 1 between v 0.93 and 0.97, for example 0.625 at 0.95, which puts
    /// the rim at the outer edge.
    /// </summary>
    private static readonly Texture Rimmed = Paint((_, v) => 0.25f + 0.75f * Maths.InverseLerp(0.93f, 0.97f, v));
    /// <summary>
    /// Across v the line is opaque up to 0.3 from its middle and clear at 0.5; along u it fades out
    /// over the last twelfth.
    /// </summary>
    private static readonly Texture SoftLine = Paint(
        (u, v) => Maths.Clamp01(2.5f - 5 * MathF.Abs(v - 0.5f)) * Maths.Clamp01(12 * (1 - u))
    );
    private static readonly Texture ArrowHeads = Paint(Chevrons);

    /// <summary>A disc with a bright rim.</summary>
    public static SectorMesh Sector(Color colour)
    {
        var sector = Flat<SectorMesh>("Sector", Rimmed, colour);
        (sector.minDis, sector.angle, sector.quality) = (0, 360, 96);
        return sector;
    }

    public static TorpedoSectorMesh Fan(Color colour, Texture? style = null)
    {
        // The mesh gets the same FrameShare that Framed paints with, so the painted border and the
        // mesh's border strips stay matched if the share changes.
        var fan = Flat<TorpedoSectorMesh>("Fan", style ?? Solid, colour);
        (fan.frameUV, fan.bottomframeUV, fan.frameWidth, fan.bottomFrameHeight) = (
            FrameShare,
            FrameShare,
            0.12f,
            0.12f
        );
        return fan;
    }

    public static LineRenderer Line()
    {
        using var asleep = Dormancy.ForTemplate();
        var line = new SceneObject("Line").AddComponent<LineRenderer>();
        (line.SharedMaterial, line.StartWidth, line.IsFlat) = (Tinted(SoftLine, Color.White), 0.1f, true);
        // The torpedo sight writes Positions[0] and Positions[1] by index, so both points have to
        // exist beforehand.
        line.Positions = [Vector3.Zero, Vector3.Zero];
        return line;
    }

    /// <summary>Each group of arrows starts at its own origin and points along +z, so the rear ones are to be turned round.</summary>
    public static DirectionMesh Arrows()
    {
        using var asleep = Dormancy.UntilBuilt();
        var arrows = new SceneObject("DirectionMesh").AddComponent<DirectionMesh>();
        var material = Tinted(ArrowHeads, Color.White.WithAlpha(0.55f));

        // Builds a group of three arrows that start hidden. The rear groups pass -1 for starboard
        // because turning them round also swaps left and right: their Right arrow is bent towards
        // -x and so ends up bending to +x.
        Transform Group(
            string name,
            int starboard,
            out SceneObject straight,
            out SceneObject right,
            out SceneObject left
        )
        {
            var group = SceneObject.Under(arrows.Transform, name).Transform;
            SceneObject Arrow(string arrowName, int bend)
            {
                var arrow = MeshRenderer.Create(arrowName, ArrowMesh(starboard * bend), material, group);
                arrow.CastsShadows = false;
                arrow.SceneObject.SetActive(false);
                return arrow.SceneObject;
            }
            (straight, right, left) = (Arrow("Straight", 0), Arrow("Right", 1), Arrow("Left", -1));
            return group;
        }

        arrows.ArrowTraF = Group("Front", 1, out arrows.F, out arrows.FR, out arrows.FL);
        arrows.ArrowTraB = Group("Back", -1, out arrows.B, out arrows.BR, out arrows.BL);
        arrows.MiniArrowTraF = Group("MiniFront", 1, out arrows.MiF, out arrows.MiFR, out arrows.MiFL).SceneObject;
        arrows.MiniArrowTraB = Group("MiniBack", -1, out arrows.MiB, out arrows.MiBR, out arrows.MiBL).SceneObject;
        return arrows;
    }

    /// <summary>A line of a reticle, placed from its parent's centre. Its shadow keeps it readable against the sky.</summary>
    public static Node Stroke(float width, float height, float x, float y) =>
        new Node("Stroke")
            .With<Image>(line => (line.Color, line.RaycastTarget) = (Theme.Bright.WithAlpha(0.9f), false))
            .Shadowed()
            .Size(width, height)
            .At(Edge.Centre, x, y);

    /// <summary>The clips of a reload ring.</summary>
    public static void AddPulses(AnimationPlayer player)
    {
        const float Seconds = 0.3f;
        // The scale goes from 1 to the peak at 0.075 s and is back at 1 by 0.3 s; a peak below 1
        // gives a dip instead of a swell.
        static AnimationClip Pulse(string name, float peak) =>
            new AnimationClip(name, Seconds).Scale(
                "",
                (0, Vector3.One),
                (Seconds / 4, new Vector3(peak)),
                (Seconds, Vector3.One)
            );

        player.AddClip(Pulse(FiredClip, 1.25f)).AddClip(Pulse(BoostClip, 0.7f));
        // The flash is addressed by node name, so an object that plays this clip needs a child
        // named FlashNode. That child shrinks from 1.6 to 1 during the pulse.
        player.AddClip(
            Pulse(ReadyClip, 1.06f)
                .Show(FlashNode, 0, Seconds * 0.9f)
                .Scale(FlashNode, (0, new Vector3(1.6f)), (Seconds, Vector3.One))
        );
    }

    private static T Flat<T>(string name, Texture texture, Color colour)
        where T : GeneratedMesh, new()
    {
        using var asleep = Dormancy.ForTemplate();
        var holder = new SceneObject(name);
        var renderer = holder.AddComponent<MeshRenderer>();
        (renderer.SharedMaterial, renderer.CastsShadows) = (Tinted(texture, colour), false);
        return holder.AddComponent<T>();
    }

    private static Material Tinted(Texture texture, Color colour)
    {
        // A new material for each call lets two templates share a texture and still be tinted
        // separately.
        var material = new Material(Shader.Find("Sight/OnWater")) { MainTexture = texture };
        material.SetColor(TintColor, colour);
        return material;
    }

    private static Texture Paint(Func<float, float, float> alpha)
    {
        var texture = Texture.Generate(64, 128, (u, v) => Color.White.WithAlpha(alpha(u, v)));
        // With a repeating texture, filtering at one border would blend in the opposite one.
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }

    /// <summary>
    /// Here u runs from the start edge to the end edge and v runs outwards. The edges are tested
    /// first, so an unframed edge is clear, not filled, even in its inner corner. The last factor
    /// fades the outer quarter: a fill of 0.2 at v 0.9 becomes 0.2 * 0.4 = 0.08.
    /// </summary>
    private static Texture Framed(bool atStart, bool atEnd, float fill = 0.2f) =>
        Paint(
            (u, v) =>
                (
                    u < FrameShare ? (atStart ? 1 : 0)
                    : u > 1 - FrameShare ? (atEnd ? 1 : 0)
                    : v < FrameShare ? 1
                    : fill
                ) * Maths.Clamp01(4 * (1 - v))
        );

    private static float Chevrons(float u, float v)
    {
        // Equal values of place form a V with its tip towards +v. Bands centre on fractions of
        // 0.72, and the limit of 3 leaves three of them, crossing the middle at v of about 0.21,
        // 0.49 and 0.78.
        var place = 3.5f * v + MathF.Abs(u - 0.5f);
        var band = Maths.Clamp01(3 - 14 * MathF.Abs(place % 1 - 0.72f));
        return place < 3 ? band * (1 - 0.6f * v) * Maths.Clamp01(8 - 16 * MathF.Abs(u - 0.5f)) : 0;
    }

    private static Mesh ArrowMesh(int bend)
    {
        const int Rows = 8;
        const float HalfWidth = 0.085f;
        List<Vector3> positions = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        for (var row = 0; row <= Rows; row++)
        {
            // k is the index of this row's left vertex, so k + 1 is its right one and k - 2 and k
            // - 1 are the row before.
            var (v, k) = ((float)row / Rows, positions.Count);
            var centre = new Vector3(bend * 0.25f * v * v, 0, 0.7f * v);
            // The centre line moves by (0.5 * bend * v, 0.7) in x and z, so this vector is close
            // to square to it and the strip keeps its width through the bend.
            var across = new Vector3(1, 0, -bend * 0.7f * v).Normalized * HalfWidth;
            positions.AddRange(centre - across, centre + across);
            uvs.AddRange(new(0, v), new(1, v));
            // The first row has nothing behind it to join. Both triangles run clockwise as seen
            // from above.
            if (row > 0)
                indices.AddRange(k - 2, k, k + 1, k + 1, k - 1, k - 2);
        }
        return new Mesh
        {
            Positions = [.. positions],
            Uvs = [.. uvs],
            Indices = [.. indices],
        };
    }
}
