namespace Tidewake.Art.World;

/// <summary>The harbours. The ship lies at the origin heading north, with the quay and the town to her west.</summary>
internal static class Ports
{
    private const int PostcardWidth = 672;
    private const int PostcardHeight = 368;

    private static readonly Island sTownHill = new(-86, -12, 210, 118, 10, 31, Shape: IslandShape.Hill);

    private static readonly Island[] sSurroundings =
    [
        new(-215, -110, 260, 120, 30, 44, Heading: -25),
        new(-200, 120, 240, 110, 26, 52, Heading: 20),
        new(-50, -190, 130, 50, 13, 61, Heading: 70),
        new(95, -150, 60, 30, 8, 66, Heading: 50),
        new(210, 30, 150, 50, 17, 73, Heading: 10),
        new(60, 120, 50, 26, 8, 78, Heading: 110, Shape: IslandShape.Mesa),
        new(-20, 230, 150, 56, 18, 85, Heading: 80),
    ];

    [BuiltIn(GlobalDefine.SCENE_PORT_PATH_PREFIX + "Port_*")]
    private static SceneObject? Port(string name)
    {
        if (!Enum.TryParse(name, out SkyPalette sky))
            return null;
        var weather = SettingOf(sky).Weather;
        var root = Oceans.Outdoors<CameraFollower>("Port_" + name, weather, isSheltered: true);
        AddShore(root.Transform, sky, forMirror: true);
        AddShipLights(root, weather);
        AddBerth(root);
        PreparePostcards();
        // Behind the same screen, so that the first page over the harbour's blurred backdrop does not wait for it.
        Graphics.Device?.PrepareBackdrop();
        return root;
    }

    /// <summary>Without a graphics device a painted seascape stands in.</summary>
    [BuiltIn(GlobalDefine.SCENE_PORT_ICON_PATH + "Port_*")]
    private static Texture? Postcard(string name) =>
        Graphics.Device is not null && Enum.TryParse(name, out SkyPalette sky)
            ? PictureCache.Fetch(
                "Port" + sky,
                () => Photograph(sky),
                onDeviceThread: true,
                size: (PostcardWidth, PostcardHeight)
            )
            : null;

    // Behind the harbour's loading screen, the port page's postcards are photographed once for the cache, so that
    // opening the page reads them on a worker rather than photographing all three in its first frame.
    private static void PreparePostcards()
    {
        if (Graphics.Device is null)
            return;
        foreach (var sky in Enum.GetValues<SkyPalette>())
            PictureCache.Prepare("Port" + sky, () => Photograph(sky));
    }

    private static Texture Photograph(SkyPalette sky) =>
        Dormancy.Outside(() =>
            LoadingPictures.Photograph(SettingOf(sky).Weather, PostcardWidth, PostcardHeight, stage =>
            {
                AddShore(stage, sky, forMirror: false);
                var camera = SceneObject.Under(stage, "Camera").AddComponent<Camera>();
                (camera.Enabled, camera.FieldOfView) = (false, 30);
                camera.Transform.SetPose(new Vector3(4, 2, 4), Quaternion.Euler(1, 240, 0));
                return camera;
            })
        );

    internal static (Weather Weather, LandPalette Land, TownStyle Town) SettingOf(SkyPalette sky)
    {
        var (weather, land, town) = sky switch
        {
            SkyPalette.Dusk => (
                Weather.Of(sky) with
                {
                    SunBearing = 152,
                    SunHeight = 10,
                },
                LandPalette.Tropical,
                TownStyle.Whitewashed
            ),
            SkyPalette.Overcast => (Weather.Of(sky), LandPalette.Frozen, TownStyle.Northern),
            _ => (Weather.Of(sky) with { SunBearing = 108, SunHeight = 30 }, LandPalette.Temperate, TownStyle.Tiled),
        };
        return (weather with { Haze = weather.Haze * 1.7f }, land, town);
    }

    internal static void AddShore(Transform root, SkyPalette sky, bool forMirror)
    {
        var (weather, land, town) = SettingOf(sky);
        var shore = SceneObject.Under(root, "Shore").Transform;
        shore.SceneObject.Layer = Layer.TERRAIN_REFLECTION;

        var landscape = new Landscape(Biome.Of(land), weather) { IsSeenFromAfar = true };
        // The shores in the sea's small, rippled mirror need no more than half their ground.
        var hill = landscape.Raise(shore, sTownHill, cells: 64, trees: 11000, mirroredCells: forMirror ? 32 : 0);
        foreach (var island in sSurroundings)
            landscape.Raise(shore, island, cells: 40, trees: 0, mirroredCells: forMirror ? 20 : 0);
        var docks = new Dockyard(town, (int)sky);
        var glazed = new Material(landscape.Solid);
        glazed.EnableKeyword("WINDOWS");
        MeshRenderer.Create("Docks", docks.Build(), glazed, shore);
        MeshRenderer.Create("Town", new Town(town, (int)sky).Build(hill), glazed, shore).CastsShadows = false;
        foreach (var part in shore.SceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            // The shore's land and buildings never move, so the device may keep their picture while the camera stays.
            foreach (var material in part.SharedMaterials)
            {
                if (material?.GetTag("RenderType") == "Opaque")
                    material.SetTag(DrawQueue.StillTag, DrawQueue.IsStill);
            }
            Panorama.Slice(part);
        }
    }

    // A warm fill from the camera's side, placed to suit the length of the ship.
    private static void AddShipLights(SceneObject root, Weather weather)
    {
        var lights = root.AddComponent<ChangeLightByLodSize>();
        for (var size = LodSizeType.ShipSize220; size <= LodSizeType.ShipSize99; size++)
        {
            var reach = 5 - (int)size;
            var lamp = SceneObject.Under(root.Transform, "Lamp " + size).AddComponent<Light>();
            (lamp.Type, lamp.Range, lamp.Color) = (LightType.Point, reach * 3.5f, new Color(1, 0.84f, 0.62f));
            (lamp.Intensity, lamp.Transform.LocalPosition) = (
                0.12f + 0.3f * weather.LampsLit,
                new Vector3(0.9f, 0.6f, 0.6f) * reach
            );
            lamp.SceneObject.SetActive(size == LodSizeType.ShipSize150to219);
            lights.ShipLights.Add(new() { LodSize = (int)size, Light = lamp.SceneObject });
        }
    }

    private static void AddBerth(SceneObject root)
    {
        var berth = SceneObject.Under(root.Transform, "Berth").Transform;
        var port = root.AddComponent<PortInfoLoader>();
        port.CameraClippingPlanes = new Vector2(0.3f, 1000);
        port.ShipPointList =
        [
            .. Enum.GetValues<LodSizeType>()
                .Where(size => size <= LodSizeType.ShipSize99)
                .Select(size => new PortShipPoint { SizeType = size, ShipParentPoint = berth }),
        ];
    }
}
