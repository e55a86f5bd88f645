/*
 * Builds in code the flat meshes for the torpedo fan's handle, the air strike's sight and the area
 * of a strike under way, with a builder for each asset path. Frame and Chevron are put together
 * from Quads, and Mark wraps the combined mesh in a renderer that casts no shadow. Opacity is
 * stored in the vertex colours and the tint in the material, so a controller can recolour a mark
 * without rebuilding its mesh.
 */
namespace Tidewake.Game.Battle;

/// <summary>The templates of what the aircraft's sights lay on the sea.</summary>
public static class AircraftSightMeshes
{
    public const string HandlePath = "Prefab/Sight/DropHandle";
    public const string AirStrikeSightPath = "Prefab/Sight/AirStrikeSight";

    private const string TintedShader = "Sight/OnWater";
    /// <summary>
    /// Frame reaches from -Half to Half. AirStrikeSightController divides by the same
    /// AIR_STRIKE_SCALE to turn world sizes into scales, so the two must change together.
    /// </summary>
    private const float Half = GlobalDefine.AIR_STRIKE_SCALE / 2;

    // Clear of the swell.
    private const float Height = 0.12f;

    [BuiltIn(HandlePath)]
    private static SceneObject BuildHandle()
    {
        var handle = Mark(
            "DropHandle",
            Mesh.Combine([.. Chevron(-1.6f, 2, 0.9f, 1), .. Chevron(-0.1f, 2, 0.9f, 1)]),
            TintedShader
        );
        handle.SharedMaterial!.SetColor(SightTemplates.TintColor, Theme.Amber);
        return handle.SceneObject;
    }

    [BuiltIn(AirStrikeSightPath)]
    private static SceneObject BuildAirStrikeSight()
    {
        var root = new SceneObject("AirStrikeSight");
        var frame = Mark("Frame", Frame(0.14f), TintedShader, root.Transform);
        // The chevrons start at 1, 2.4 and 3.8 along z with opacities of 0.45, 0.65 and 0.85, so
        // the arrow grows stronger towards its front.
        var arrow = Mark(
            "Arrow",
            Mesh.Combine(Enumerable.Range(0, 3).SelectMany(i => Chevron(1 + 1.4f * i, 1.2f, 0.3f, 0.45f + 0.2f * i))),
            TintedShader,
            root.Transform
        );
        // AirStrikeSightController.SetColor reaches the meshes only through RendererList, so a
        // mark left out of it would keep its first tint.
        return root.AddComponent(
            new AirStrikeSightController
            {
                FrameTrans = frame.Transform,
                ArrowTrans = arrow.Transform,
                RendererList = [frame, arrow],
            }
        ).SceneObject;
    }

    [BuiltIn(GlobalDefine.AIR_STRIKE_AREA_PATH)]
    private static SceneObject BuildAirStrikeArea()
    {
        var area = Mark("AirStrikeArea", Frame(0.25f), "Engine/Blended");
        return area
            .SceneObject.AddComponent(new AirStrikeAreaController { MainRenderer = area, TimeTrans = area.Transform })
            .SceneObject;
    }

    private static MeshRenderer Mark(string name, Mesh mesh, string shader, Transform? parent = null)
    {
        var mark = MeshRenderer.Create(name, mesh, new Material(shader), parent);
        mark.CastsShadows = false;
        return mark;
    }

    private static Mesh Frame(float fill)
    {
        const float Inner = Half - 0.12f;
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        // One strip for each side, 0.12 wide, between the inner and the outer square. The modulo
        // closes the ring: the strip that leaves corner 3 ends at corner 0.
        var edges = corners.Select(
            (from, i) =>
                Quad(0.9f, from * Inner, from * Half, corners[(i + 1) % 4] * Half, corners[(i + 1) % 4] * Inner)
        );
        return Mesh.Combine([Quad(fill, [.. corners.Select(corner => corner * Inner)]), .. edges]);
    }

    /// <summary>Points along +z.</summary>
    private static IEnumerable<MeshPart> Chevron(float back, float halfWidth, float thickness, float alpha) =>
        new[] { -halfWidth, halfWidth }.Select(side =>
            Quad(
                alpha,
                new(side, back),
                new(side, back + thickness),
                new(0, back + thickness * 2.4f),
                new(0, back + thickness * 1.4f)
            )
        );

    /// <summary>
    /// Takes four corners in order around the outline, because the indices split them into the
    /// triangles 0-1-2 and 0-2-3. Any other order would fold the shape.
    /// </summary>
    private static MeshPart Quad(float alpha, params Vector2[] corners) =>
        new(
            new Mesh
            {
                Positions = [.. corners.Select(corner => corner.AtHeight(Height))],
                Colors = [.. corners.Select(_ => (Color32)Color.White.WithAlpha(alpha))],
                Indices = [0, 1, 2, 0, 2, 3],
            },
            Matrix4x4.Identity
        );
}
