/*
 * Stages two menu scenes. Login hangs its camera, ships and land under one moving Backdrops, and
 * makes the outdoors apart from it, so those keep their places to each other while the stage
 * moves. NationChoice has no such stage and raises its islands under the outdoors itself.
 */
namespace Tidewake.Art.World;

/// <summary>The seas behind the login and the choice of a nation.</summary>
internal sealed class Backdrops : Component
{
    private const float Speed = 0.55f;
    /// <summary>
    /// Brings the stage back to the origin after 4000 / 0.55, some 7270 seconds, so that its
    /// position stays bounded.
    /// </summary>
    private const float Lap = 4000;

    private static readonly Seascape sLogin = new(
        SkyPalette.Dusk,
        LandPalette.Temperate,
        ShipClass.Battleship,
        1,
        Bearing: 232,
        SunOffset: 19
    );

    // The whole stage steams ahead, distant land included, so that only the water goes by.
    protected override void Update() => Transform.Position = Vector3.UnitZ * (Time.SinceLevelLoad * Speed % Lap);

    [Scene(GlobalDefine.LOGIN_MENU_SCENE_NAME)]
    private static void Login()
    {
        var stage = new SceneObject("Squadron").AddComponent<Backdrops>().Transform;
        sLogin.AddCamera(stage).SceneObject.Tag = Camera.MainTag;
        sLogin.AddShipsAndLand(stage);
        Oceans.Outdoors<CameraFollower>("Outdoors", sLogin.Weather, isSheltered: true);
    }

    [Scene(GlobalDefine.SELECT_NATION_SCENE_NAME, Order = 10)]
    private static void NationChoice()
    {
        var weather = Weather.Of(SkyPalette.Day) with { SunBearing = 130 };
        var root = Oceans.Outdoors<SelectCountryCameraFollower>("Outdoors", weather, isSheltered: true).Transform;
        var landscape = new Landscape(Biome.Of(LandPalette.Temperate), weather);
        // The remainder is taken before the 55 is multiplied: the middle island lies at 190, the
        // other four at 245.
        for (var i = -2; i <= 2; i++)
            landscape.Raise(
                root,
                new Island(i * 105, 190 + i * i % 3 * 55, 120, 56, 17, 90 + i, Heading: 80),
                cells: 44,
                trees: 900
            );
    }
}
