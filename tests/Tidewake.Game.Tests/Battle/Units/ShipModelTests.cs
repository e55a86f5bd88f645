/*
 * Checks how ship models are loaded, hidden and painted, on ships that the base class launches.
 * ShipLoader finds the hull by name among the built-in prefabs, here the one that Skiff supplies.
 * Both tests must run simulated time before they read a collider or renderer, as loading is spread
 * over time.
 */
namespace Tidewake.Game.Tests;

public class ShipModelTests : ShipTest
{
    public ShipModelTests()
    {
        new SceneObject("Network").AddComponent<NetworkManager>();
        QualityManager.sInstance.CurrentConfig.QualityLevel = 3;
    }

    [Fact]
    public void Models_load_in_turn_and_stay_hidden_until_their_ship_is_spotted_and_near()
    {
        var (first, second) = (Launch(), Launch());
        first.SceneObject.Layer = Layer.INGAME_ENEMY_TEAM;
        ShipLoader.LoadingIntervalTime = 0.5f;
        ShipLoader.LoadShip("Skiff", first, null);
        ShipLoader.LoadShip("Skiff", second, null);
        // At 0.4 s the 0.5 s interval has not passed, so the second ship still waits; by 0.8 s her
        // turn has come.
        RunFor(0.4f);
        Assert.Null(second.ShipModel);
        RunFor(0.4f);
        Assert.NotNull(second.ShipCollider);

        var hull = first.ShipCollider!.GetComponent<Renderer>()!;
        Assert.Equal(Layer.INGAME_ENEMY_TEAM, hull.SceneObject.Layer);
        first.Materials.VisibleInSight = true;
        Assert.False(hull.Enabled);
        // Sighting alone leaves the renderer off until this call weighs the range, with the camera
        // distance of 10 that Launch set.
        first.Materials.UpdateVisibleInRange();
        Assert.True(hull.Enabled);
    }

    [Fact]
    public void Paint_and_damage_show_on_one_ship_alone()
    {
        ShipController[] ships = [Launch(), Launch()];
        Array.ForEach(ships, ship => ShipLoader.LoadShip("Skiff", ship, null));
        RunFor(0.5f);
        var paint = new Texture(1, 1);

        ships[0].Materials.ChangePaint(paint, 2);
        ships[0].SyncAttribute(new() { Attr = new() { CurLife = 250 } });

        var materials = Array.ConvertAll(ships, ship => ship.ShipCollider!.GetComponent<Renderer>()!.SharedMaterial!);
        // Life of 250 out of 1000 gives 0.25, while the second ship keeps no paint and a full 1.
        Assert.Equal(
            [(paint, 0.25f), (null, 1)],
            materials.Select(material => (material.GetTexture("_Paint"), material.GetFloat("_Damage")))
        );
    }

    [BuiltIn("Prefab/Ship/Body/Skiff")]
    private static SceneObject Skiff()
    {
        var material = new Material("Engine/Blended");
        material.SetTag("ShipPaint", "1");
        return Model(material).SceneObject;
    }
}
