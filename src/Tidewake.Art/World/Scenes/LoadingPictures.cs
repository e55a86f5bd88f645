using System.Diagnostics;
using Tidewake.Art.Icons;

namespace Tidewake.Art.World;

/// <summary>Photographs seascapes for the loading screen. Without a graphics device the painted ones stand in.</summary>
internal static class LoadingPictures
{
    private const int Width = 1920;
    private const int Height = 1080;

    /// <summary>The brightest light is the sun, whatever else the scene of the moment holds.</summary>
    private const float Outshining = 1000;

    private static readonly Seascape[] sViews =
    [
        new(SkyPalette.Day, LandPalette.Tropical, ShipClass.Battleship, 2, 235, -115),
        new(SkyPalette.Dusk, LandPalette.Arid, ShipClass.Cruiser, 3, 120, 20),
        new(SkyPalette.Overcast, LandPalette.Frozen, ShipClass.Battleship, 4, 140, 130, Height: 0.8f),
        new(SkyPalette.Day, LandPalette.Temperate, ShipClass.Carrier, 1, 130, 120, Height: 2.6f),
        new(SkyPalette.Dusk, LandPalette.Volcanic, ShipClass.Battleship, 5, 240, -100),
        new(SkyPalette.Day, LandPalette.Arid, ShipClass.Cruiser, 5, 305, -150, Height: 2.2f),
        new(SkyPalette.Dusk, LandPalette.Tropical, ShipClass.Carrier, 2, 228, -20),
        new(SkyPalette.Day, LandPalette.Frozen, ShipClass.Battleship, 3, 125, 110),
    ];

    [BuiltIn(GlobalDefine.LOADINGSCREEN_BG_PATH + "*")]
    private static Texture? Picture(string number) =>
        Graphics.Device is not null && ViewOf(GlobalDefine.LOADINGSCREEN_BG_PATH + number) is { } index
            ? View(index)
            : null;

    /// <summary>How long a picture is waited for from the photographer before it is photographed here after all.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private const int PollMilliseconds = 10;

    private static Task<bool>? sPhotographer;

    private static Texture View(int index)
    {
        AwaitPhotographer(index);
        return PictureCache.Fetch(FileOf(index), () => Make(index), canBeMadeAgain: true, onDeviceThread: true);
    }

    // Photographed here, a picture takes a target of four times its pixels, colour and depth, whose memory the
    // software renderer kept long after the device had deleted it: some 60 MB through the first minute of a battle
    // whose load had photographed the next load's picture. So those not kept yet are taken in a process of the game's
    // own, started as the login shows, the two that the first load may show first, each in the cache as it is taken.
    [Scene(GlobalDefine.LOGIN_MENU_SCENE_NAME)]
    private static void StartPhotographer()
    {
        if (sPhotographer != null || Graphics.Device is null || IconAssets.PhotographsApart is not { } apart)
            return;
        var (one, other) = LoadingScreen.FirstPictures;
        List<string> unkept = [.. Paths.Where(IsUnkept).OrderBy(path => path != PathOf(one) && path != PathOf(other))];
        if (unkept.Count > 0)
            sPhotographer = apart(unkept);
    }

    // A picture that the photographer is still to take is waited for, for as long as that may take on a slow machine;
    // where it fails, or is slower, the picture is photographed here as before.
    private static void AwaitPhotographer(int index)
    {
        if (sPhotographer is not { IsCompleted: false } photographer)
            return;
        var waited = Stopwatch.StartNew();
        while (PictureCache.KeptFile(FileOf(index)) == null && !photographer.IsCompleted && waited.Elapsed < Patience)
            Thread.Sleep(PollMilliseconds);
    }

    /// <summary>The paths of the loading screen's pictures, each of a view of its own.</summary>
    private static IEnumerable<string> Paths => Enumerable.Range(0, sViews.Length).Select(PathOf);

    private static string PathOf(int number) => $"{GlobalDefine.LOADINGSCREEN_BG_PATH}{number:D2}";

    /// <summary>The view that a path of the loading screen's pictures shows; null for another path.</summary>
    private static int? ViewOf(string path) =>
        path.StartsWith(GlobalDefine.LOADINGSCREEN_BG_PATH, StringComparison.Ordinal)
        && int.TryParse(path.AsSpan(GlobalDefine.LOADINGSCREEN_BG_PATH.Length), out var index)
        && index >= 0
            ? index % sViews.Length
            : null;

    /// <summary>Whether the path is that of a loading screen's picture whose photograph is not kept yet.</summary>
    public static bool IsUnkept(string path) =>
        ViewOf(path) is { } index && PictureCache.KeptFile(FileOf(index)) == null;

    /// <summary>Photographs a loading screen's picture for the cache, where it is not kept yet, and lets go of it.</summary>
    /// <returns>Whether the path is that of a loading screen's picture.</returns>
    public static bool Prepare(string path)
    {
        if (ViewOf(path) is not { } index)
            return false;
        PictureCache.Prepare(FileOf(index), () => Make(index));
        return true;
    }

    private static string FileOf(int index) => $"Seascape{index}";

    private static Texture Make(int index) => Dormancy.Outside(() => Photograph(sViews[index]));

    private static Texture Photograph(Seascape view) => Photograph(view.Weather, Width, Height, stage =>
        {
            view.AddShipsAndLand(stage);
            return view.AddCamera(stage);
        });

    /// <param name="compose">Fills the stage, between sea and sky, and puts a camera on it.</param>
    /// <param name="sampling">How many pixels across the scene is drawn at for each of the picture's.</param>
    public static Texture Photograph(
        Weather weather,
        int width,
        int height,
        Func<Transform, Camera> compose,
        float sampling = 2
    )
    {
        var stage = new SceneObject("Seascape");
        var before = (
            Lighting.AmbientColor,
            Lighting.Fog,
            Lighting.FogColor,
            Lighting.FogMode,
            Lighting.FogDensity,
            Graphics.LampLimit
        );
        try
        {
            (
                Lighting.AmbientColor,
                Lighting.Fog,
                Lighting.FogColor,
                Lighting.FogMode,
                Lighting.FogDensity,
                Graphics.LampLimit
            ) = (weather.Ambient, true, weather.Horizon, FogMode.Exponential, weather.Haze, 0);
            var sun = Heavens.AddSun(stage.Transform, weather);
            (sun.Color, sun.Intensity) = (sun.Color * (1 / Outshining), Outshining);
            Heavens.AddDome(stage.Transform, weather);
            var camera = compose(stage.Transform);
            stage.SetLayerRecursively(Layer.LOADING_SCREEN);
            return Expose(camera, Oceans.WaterOf(weather, exposure: 0.7f), width, height, sampling);
        }
        finally
        {
            (
                Lighting.AmbientColor,
                Lighting.Fog,
                Lighting.FogColor,
                Lighting.FogMode,
                Lighting.FogDensity,
                Graphics.LampLimit
            ) = before;
            EngineObject.DestroyImmediate(stage);
        }
    }

    private static Texture Expose(Camera camera, Material water, int width, int height, float sampling)
    {
        var (mirrored, large) = (
            new RenderTexture(width / 2, height / 2, hasDepth: true),
            new RenderTexture((int)(width * sampling), (int)(height * sampling), hasDepth: true)
        );
        (camera.CullingMask, camera.Clear, camera.BackgroundColor, camera.TargetTexture) = (
            Layer.LOADING_SCREEN_MASK,
            CameraClear.Color,
            Color.Clear,
            mirrored
        );
        RenderMirrored(camera);

        water.SetTexture(OceanWaterController.ReflectionTexture, mirrored);
        water.EnableKeyword("WATER_REFLECTIVE_ON");
        water.EnableKeyword("SPCULAR_ON");
        MeshRenderer.Create("Sea", SeaSurface.Flat, water, camera.Transform.Parent).CastsShadows = false;
        camera.TargetTexture = large;
        camera.Render();

        var reduced = new RenderTexture(width, height);
        Graphics.Blit(large, reduced);
        var picture = reduced.Readable();
        picture.MakeOpaque();
        Array.ForEach([mirrored, large, reduced], texture => texture.Release());
        return picture;
    }

    private static void RenderMirrored(Camera camera)
    {
        var view = camera.WorldToCamera = Matrix4x4.CreateScale(1, -1, 1) * camera.WorldToCamera;
        var up = Vector3.TransformNormal(Vector3.UnitY, view);
        camera.Projection = OceanWaterController.CalculateObliqueMatrix(
            camera.Projection,
            new Vector4(up, -Vector3.Dot(view.Translation, up))
        );
        Graphics.InvertCulling = true;
        camera.Render();
        Graphics.InvertCulling = false;
        camera.ResetMatrices();
    }
}
