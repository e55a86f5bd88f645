namespace Tidewake.Game.Render;

public partial class OceanWaterController : IWillRender
{
    private static bool s_InsideWater;

    /// <summary>
    /// The finest level of detail at which the mirrors show a ship. Their pictures have a fraction of the screen's
    /// pixels, and the sea shows them bent by every ripple and at a fraction of its colour: the finest level's railings
    /// and small steps would cost the driver their vertices there and nothing that a player sees.
    /// </summary>
    private const int MirroredFinestLod = 1;

    private readonly Dictionary<Camera, Camera> m_ReflectionCameras = [];
    private RenderTexture? m_ReflectionTexture;
    private RenderTexture? m_WaveReflectionTexture;
    private int m_OldReflectionTextureSize;
    private int m_OldWaveReflectionTextureSize;

    /// <param name="plane">Its normal, and the distance of the origin above it.</param>
    public static Matrix4x4 CalculateReflectionMatrix(Vector4 plane) => Matrix4x4.CreateReflection(new Plane(plane));

    /// <summary>Tilts the near plane onto a plane in camera space, so that nothing under water is mirrored.</summary>
    public static Matrix4x4 CalculateObliqueMatrix(Matrix4x4 projection, Vector4 clipPlane)
    {
        Matrix4x4.Invert(projection, out var inverse);
        var corner = Vector4.Transform(new Vector4(sgn(clipPlane.X), sgn(clipPlane.Y), 1, 1), inverse);
        var scaled = clipPlane * (2 / Vector4.Dot(clipPlane, corner));
        for (var row = 0; row < 4; row++)
            projection[row, 2] = scaled[row] - projection[row, 3];
        return projection;
    }

    public static float sgn(float value) =>
        value > 0 ? 1
        : value < 0 ? -1
        : 0;

    public Vector4 CameraSpacePlane(Camera camera, Vector3 position, Vector3 normal, float sideSign)
    {
        var view = camera.WorldToCamera;
        var point = Vector3.Transform(position + normal * m_ClipPlaneOffset, view);
        var facing = Vector3.TransformNormal(normal, view).Normalized * sideSign;
        return new Vector4(facing, -Vector3.Dot(point, facing));
    }

    public void OnWillRender(Camera camera)
    {
        if (s_InsideWater || CreateWaterObjects(camera) is not { } mirror)
            return;
        // A frame that is not drawn, or a camera under a still backdrop, still leaves the material as the quality
        // wants it; only the passes wait.
        if ((!Graphics.DrawsFrames || camera.IsCovered) && camera.TargetTexture == null)
            return;
        var before = (Graphics.LampLimit, Graphics.ShadowDistance, Graphics.InvertCulling, Graphics.FinestLod);
        s_InsideWater = true;
        try
        {
            if (m_DisablePixelLights)
                Graphics.LampLimit = 0;
            (Graphics.ShadowDistance, Graphics.InvertCulling, Graphics.FinestLod) = (
                0,
                true,
                Math.Max(before.FinestLod, MirroredFinestLod)
            );
            RenderReflections(camera, mirror);
        }
        finally
        {
            (Graphics.LampLimit, Graphics.ShadowDistance, Graphics.InvertCulling, Graphics.FinestLod) = before;
            s_InsideWater = false;
        }
    }

    /// <summary>Brings the textures to their sizes, and gives the camera that mirrors this one; null while reflections are off.</summary>
    public Camera? CreateWaterObjects(Camera camera)
    {
        if (!m_Reflection)
            return null;
        if (Resize(ref m_ReflectionTexture, ref m_OldReflectionTextureSize, m_TextureSize, "__WaterReflection"))
            SetTextureOnSharedMatInPlaying();
        if (
            Resize(
                ref m_WaveReflectionTexture,
                ref m_OldWaveReflectionTextureSize,
                m_WaveTextureSize,
                "__WaveReflection"
            )
        )
            ShowWakes(mSharedMat, m_WaveTextureSize > 0 ? m_WaveReflectionTexture : null);
        if (m_ReflectionCameras.GetValueOrDefault(camera) is { IsDestroyed: false } known)
            return known;

        var mirror = new SceneObject(
            $"Water Refl Camera id{InstanceId} for {camera.InstanceId}"
        ).AddComponent<Camera>();
        mirror.Enabled = false;
        (mirror.Transform.Position, mirror.Transform.Rotation) = (Transform.Position, Transform.Rotation);
        return m_ReflectionCameras[camera] = mirror;
    }

    public void UpdateCameraModes(Camera source, Camera? destination)
    {
        if (destination == null)
            return;
        destination.Clear = CameraClear.Color;
        destination.BackgroundColor = source.BackgroundColor = BackgroundColor;
        (destination.NearClip, destination.FarClip) = (source.NearClip, source.FarClip);
        (destination.FieldOfView, destination.Aspect) = (source.FieldOfView, source.Aspect);
        (destination.IsOrthographic, destination.OrthographicSize) = (source.IsOrthographic, source.OrthographicSize);
    }

    private void RenderReflections(Camera camera, Camera mirror)
    {
        UpdateCameraModes(camera, mirror);
        var reflection = ReflectionAbout(ReflictPlaneNormal);
        mirror.WorldToCamera = reflection * camera.WorldToCamera;
        mirror.Projection = CalculateObliqueMatrix(
            camera.Projection,
            CameraSpacePlane(mirror, Transform.Position, ReflictPlaneNormal, 1)
        );
        mirror.Transform.Position = Vector3.Transform(camera.Transform.Position, reflection);
        mirror.Transform.EulerAngles = camera.Transform.EulerAngles * new Vector3(-1, 1, 1);

        if (m_TextureSize > 0)
            Render(mirror, m_ReflectLayers, m_ReflectionTexture, IsInTown ? null : mReplacementShader);
        if (m_WaveTextureSize > 0)
            RenderWakes(camera, mirror);
    }

    // With no wake in view the picture would be all black, which is what the sea shows without one.
    private void RenderWakes(Camera camera, Camera mirror)
    {
        mirror.WorldToCamera = ReflectionAbout(Vector3.UnitY) * camera.WorldToCamera;
        mirror.BackgroundColor = Color.Black;
        mirror.CullingMask = m_WaveReflectLayers & ~Layer.WATER_MASK;
        var seesWakes = mirror.SeesAnything();
        ShowWakes(mSharedMat, seesWakes ? m_WaveReflectionTexture : null);
        if (seesWakes)
            Render(mirror, m_WaveReflectLayers, m_WaveReflectionTexture, null);
    }

    private static void Render(Camera mirror, int layers, RenderTexture? target, Shader? replacement)
    {
        (mirror.CullingMask, mirror.TargetTexture) = (layers & ~Layer.WATER_MASK, target);
        mirror.SetReplacementShader(replacement, "RenderType");
        mirror.Render();
    }

    private Matrix4x4 ReflectionAbout(Vector3 normal) =>
        CalculateReflectionMatrix(new Vector4(normal, -Vector3.Dot(normal, Transform.Position) - m_ClipPlaneOffset));

    private bool Resize(ref RenderTexture? texture, ref int madeAt, int size, string name)
    {
        if (texture != null && madeAt == size)
            return false;
        Destroy(texture);
        (texture, madeAt) = (new RenderTexture(size, size, hasDepth: true) { Name = name + InstanceId }, size);
        return true;
    }
}
