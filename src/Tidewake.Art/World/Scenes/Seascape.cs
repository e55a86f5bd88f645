/*
 * Poses one view for the loading screen: a flagship at the stage's origin, two escorts, three
 * islands and a camera behind them. Offsets are measured across and ahead of the line of sight and
 * turned by Outlook, while the ships keep heading north, so Bearing decides which side of them
 * shows. All of it must hang under the stage, as LoadingPictures sets the layer on the whole stage
 * and lays the sea under the camera's parent.
 */
namespace Tidewake.Art.World;

/// <summary>A posed view of a squadron steaming north among islands.</summary>
/// <param name="Bearing">Where the camera looks, in degrees clockwise from north.</param>
/// <param name="SunOffset">How far to the right of that the sun stands.</param>
internal sealed record Seascape(
    SkyPalette Sky,
    LandPalette Land,
    ShipClass Flagship,
    int Nation,
    float Bearing,
    float SunOffset,
    float Height = 1.1f
)
{
    public Weather Weather => Weather.Of(Sky) with { SunBearing = Bearing + SunOffset };

    private Quaternion Outlook => Quaternion.Euler(0, Bearing, 0);

    public Camera AddCamera(Transform stage)
    {
        var camera = SceneObject.Under(stage, "Main Camera").AddComponent<Camera>();
        camera.FieldOfView = 34;
        camera.Transform.LocalPosition = Outlook * new Vector3(-0.2f, Height, -12.2f);
        // The pitch grows with the height: 1.1 gives about -1 degree, slightly upward, and 2.6
        // gives about 4.4 degrees downward.
        camera.Transform.LocalEulerAngles = new Vector3(Height * 3.6f - 5, Bearing, 0);
        return camera;
    }

    public void AddShipsAndLand(Transform stage)
    {
        Squadron.Add(stage, Flagship, Nation, Vector3.Zero);
        Squadron.Add(stage, ShipClass.Cruiser, Nation, Outlook * new Vector3(-12, 0, 20));
        Squadron.Add(stage, ShipClass.Destroyer, Nation, Outlook * new Vector3(15, 0, 27));

        var landscape = new Landscape(Biome.Of(Land), Weather);
        foreach (
            var (across, ahead, length, height) in ((float, float, float, float)[])
                [(-78, 150, 85, 14), (150, 290, 170, 24), (-40, 360, 120, 13)]
        )
        {
            var place = Outlook * new Vector3(across, 0, ahead);
            // Only the island 150 ahead is given trees, as those at 290 and 360 lie beyond the
            // limit of 200.
            landscape.Raise(
                stage,
                new Island(place.X, place.Z, length, length / 2, height, Nation * 7 + (int)ahead, Bearing + 80),
                cells: 48,
                trees: ahead < 200 ? 2000 : 0
            );
        }
    }
}
