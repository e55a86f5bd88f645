using Tidewake.Art.Icons;

namespace Tidewake.Art.World;

/// <summary>
/// Photographs the banners of events, offers, modes and cards: each the ship of its scene, under its sky, among its
/// islands or in its harbour, as the battle and the harbour draw them. Each is made once, when a page first asks for
/// it, and then read from the cache.
/// </summary>
internal static class BannerPhotographs
{
    /// <summary>The ship's length, and the room about her, that the picture's width holds.</summary>
    private const float WidthInLengths = 1.55f;

    private const float LyingWidthInLengths = 1.2f;

    /// <summary>So that the ship stands right of the middle, clear of the banner's titles.</summary>
    private const float Aside = 7;

    private const float BackdropSampling = 1.5f;

    public static Texture Fetch(string name) =>
        PictureCache.Fetch(
            FileOf(name),
            () => Make(name, Emblem.ScenerySize),
            canBeMadeAgain: true,
            onDeviceThread: true,
            size: Emblem.ScenerySize,
            hasMipmaps: true
        );

    /// <summary>Photographs a banner or a backdrop for the cache, where it is not kept yet, and lets go of it.</summary>
    public static void Prepare(string name, (int Width, int Height) size) =>
        PictureCache.Prepare(FileOf(name), () => Make(name, size));

    /// <summary>The PNG file of a banner photographed before; null for one that is not kept.</summary>
    public static string? Kept(string name) => PictureCache.KeptFile(FileOf(name));

    private static string FileOf(string name) => "Banner." + name;

    private static Texture Make(string name, (int Width, int Height) size) =>
        Dormancy.Outside(() => Photograph(BannerScene.Of(name), size));

    public static Texture Photograph(BannerScene scene, (int Width, int Height) size)
    {
        var (width, height) = size;
        var weather =
            scene.Setting == BannerSetting.Harbour
                ? Ports.SettingOf(scene.Sky).Weather with
                {
                    SunBearing = scene.Weather.SunBearing,
                }
                : scene.Weather;
        // A backdrop, four times a banner's pixels, is drawn at less above its size, which the photographer's memory
        // would otherwise peak at for it.
        var sampling = width > Emblem.ScenerySize.Width ? BackdropSampling : 2;
        return LoadingPictures.Photograph(weather, width, height, stage => Compose(stage, scene, weather), sampling);
    }

    private static Camera Compose(Transform stage, BannerScene scene, Weather weather)
    {
        var ship = scene.Ship;
        var length = ship.Length;
        var dice = new Random(scene.Seed);
        var outlook = Quaternion.Euler(0, scene.Bearing, 0);
        var isLying = scene.Setting == BannerSetting.Harbour;
        if (scene.HasShip)
            Squadron.Add(stage, ship, Vector3.Zero, isUnderWay: !isLying);

        switch (scene.Setting)
        {
            case BannerSetting.Harbour:
                Ports.AddShore(stage, scene.Sky, forMirror: false);
                break;
            case BannerSetting.Column:
                for (var place = 1; place <= 3; place++)
                    Squadron.Add(stage, ship, new Vector3(0, 0, -place * length * 2.3f));
                break;
            case BannerSetting.Battle:
                Squadron.Add(stage, scene.Escort, new Vector3(length * 1.8f, 0, -length * 2.6f));
                foreach (var across in (float[])[-70, -40])
                    Squadron.Add(
                        stage,
                        scene.Enemy,
                        outlook * new Vector3(across + dice.Next(20), 0, 150 + dice.Next(40)),
                        heading: scene.Bearing + 90
                    );
                break;
            case BannerSetting.Sea:
                Squadron.Add(stage, scene.Escort, new Vector3(-length * 2, 0, -length * 3));
                Squadron.Add(stage, scene.Escort, new Vector3(length * 2.4f, 0, -length * 4.6f));
                break;
        }
        if (!isLying)
            AddIslands(stage, scene, outlook, dice, isNear: scene.Setting == BannerSetting.Islands);
        return AddCamera(stage, scene, length);
    }

    private static void AddIslands(Transform stage, BannerScene scene, Quaternion outlook, Random dice, bool isNear)
    {
        var landscape = new Landscape(Biome.Of(scene.Land), scene.Weather);
        (float Across, float Ahead, float Length, float Height)[] islands = isNear
            ? [(dice.Next(-40, 0), 120 + dice.Next(30), 130, 18), (dice.Next(60, 120), 240, 170, 26)]
            :
            [
                (dice.Next(-160, -80), 260 + dice.Next(60), 150, 18),
                (dice.Next(60, 160), 330 + dice.Next(80), 190, 26),
            ];
        foreach (var (across, ahead, length, height) in islands)
        {
            var place = outlook * new Vector3(across, 0, ahead);
            landscape.Raise(
                stage,
                new Island(place.X, place.Z, length, length / 2, height, scene.Seed + (int)ahead, scene.Bearing + 80),
                cells: 48,
                trees: ahead < 160 ? 2500 : 0
            );
        }
    }

    // Near the water, a little above the ship's deck, far enough back that she fills the middle of the picture.
    private static Camera AddCamera(Transform stage, BannerScene scene, float length)
    {
        var camera = SceneObject.Under(stage, "Camera").AddComponent<Camera>();
        camera.FieldOfView = 30;
        var (wide, high) = Emblem.ScenerySize;
        var across = 2 * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad) * wide / high;
        // A lying ship is seen closer and lower, as from a launch, so that she stands up against the town.
        var isLying = scene.Setting == BannerSetting.Harbour;
        var distance = length * (isLying ? LyingWidthInLengths : WidthInLengths) / across + length * 0.35f;
        var rise = 0.25f + length * (isLying ? 0.035f : 0.06f);
        camera.Transform.LocalPosition = Quaternion.Euler(0, scene.View, 0) * new Vector3(0, rise, distance);
        var pitch = MathF.Atan2(rise, distance) * Maths.RadToDeg * 0.55f;
        camera.Transform.LocalEulerAngles = new Vector3(pitch, scene.Bearing - Aside, 0);
        return camera;
    }
}
