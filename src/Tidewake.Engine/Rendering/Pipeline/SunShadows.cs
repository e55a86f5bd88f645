/*
 * Renders a depth map from the sun's side and hands it to the scene's shaders through global
 * properties. One call settles whether there are shadows at all, fits a square view of the sun's
 * over the ground ahead of the camera, fills the queue with casters and draws them. The map is
 * kept between calls, while the queue and the device's target are left as the shadow pass used
 * them, so a caller sets both anew before drawing its scene.
 */
namespace Tidewake.Engine.Rendering;

/// <summary>Draws the depth of what lies ahead of a camera as the sun sees it.</summary>
internal static class SunShadows
{
    private const string Keyword = "SUN_SHADOWS";

    // Casters this many radii towards the sun still reach the shadowed area.
    private const float Reach = 4f;

    private static readonly ShaderProperty sMapProperty = "_ShadowMap",
        sWorldToShadow = "_WorldToShadow",
        sSettings = "_ShadowSettings";
    /// <summary>
    /// Takes clip space from -1..1 to 0..1 on each axis: -1 becomes 0, and 1 becomes 1.
    /// </summary>
    private static readonly Matrix4x4 sClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    private static readonly Material sCaster = new("Engine/ShadowCaster");
    private static readonly List<Renderer> sCasters = [];
    private static RenderTexture? sMap;

    public static void Prepare(IGraphicsDevice device, DrawQueue queue, in CameraView view, int layers)
    {
        var sun =
            layers != 0 && Graphics.ShadowDistance > 0 && Lighting.Sun is { ShadowStrength: > 0 } casting
                ? casting
                : null;
        // Set before the early return, so that without a sun shaders stop reading the map of an
        // earlier call.
        Shader.SetGlobalKeyword(Keyword, sun is not null);
        if (sun is null)
            return;
        // Also true while there is no map yet, as a null width equals no number.
        if (sMap?.Width != Graphics.ShadowResolution)
        {
            sMap?.Release();
            sMap = new RenderTexture(
                Graphics.ShadowResolution,
                Graphics.ShadowResolution,
                hasDepth: true,
                RenderTextureFormat.ShadowMap
            );
        }
        // Centred one radius ahead, the area runs from the camera to the full shadow distance: at
        // 100 with 1024 texels, the radius is 50 and a texel about 0.098 wide.
        var radius = Graphics.ShadowDistance / 2;
        var texel = 2 * radius / sMap.Width;
        var fromSun = ViewFromSun(sun.Transform.Rotation, view.Position + view.Forward * radius, radius, texel);
        EnqueueCasters(queue, fromSun, view, layers);
        fromSun.Publish();
        device.SetTarget(sMap, PixelArea.Of(sMap));
        device.Clear(null, depth: true);
        device.Draw(queue, invertCulling: false);
        Shader.Globals.SetTexture(sMapProperty, sMap);
        Shader.Globals.SetMatrix(sWorldToShadow, fromSun.ViewProjection * sClipToTexture);
        Shader.Globals.SetVector(sSettings, new Vector4(sun.ShadowStrength, texel, 0, 0));
    }

    // It moves in whole texels, or the shadows' edges would crawl as the camera moves.
    private static CameraView ViewFromSun(Quaternion rotation, Vector3 centre, float radius, float texel)
    {
        // Rounded along the sun's own axes, where the texels lie, then turned back into the world.
        var snapped = Vector3.Round(Vector3.Transform(centre, Quaternion.Conjugate(rotation)) / texel) * texel;
        return new CameraView(
            Camera.ViewFrom(Vector3.Transform(snapped, rotation), rotation),
            Camera.Orthographic(radius, 1, -Reach * radius, Reach * radius)
        );
    }

    private static void EnqueueCasters(DrawQueue queue, in CameraView fromSun, in CameraView view, int layers)
    {
        // Culled by the sun's frustum, so that what the camera doesn't see can still cast into its
        // view.
        CameraPipeline.Cull(new Frustum(fromSun.ViewProjection), view, layers, sCasters);
        // A shadow map is drawn whole: no triangle of it is tested against its texels.
        queue.Begin(fromSun, default);
        foreach (var renderer in sCasters)
        {
            if (renderer is not MeshRenderer { CastsShadows: true, Mesh: { } mesh })
                continue;
            for (var i = 0; i < Math.Min(mesh.SubMeshCount, renderer.SharedMaterials.Length); i++)
            {
                // The renderer's material only decides whether the part casts; a missing or
                // transparent one casts nothing.
                if (renderer.SharedMaterials[i] is { Queue: <= RenderQueue.LastOpaque })
                    queue.AddMesh(renderer, mesh, i, sCaster, renderer.Transform.LocalToWorld);
            }
        }
        queue.Finish(null);
        sCasters.Clear();
    }
}
