namespace Tidewake.Game.Tests;

public class GunSightTests : ShipTest
{
    [Fact]
    public void Sight_without_rays_aims_a_salvo_where_it_points()
    {
        var sight = new SceneObject("Sight").AddComponent(new GunSightController { SightRays = [] });
        var target = Launch(at: new(0, 0, 60));
        target.ShipProperty.DistanceToAvatar = 60;
        sight.CurrentTarget = target;
        Assert.Equal(sight.CurrentSightPosition, sight.GetCurrBulletPointPosition());
    }
}
