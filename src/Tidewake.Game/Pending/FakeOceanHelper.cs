/*
 * Switches ocean flare off and on through a singleton; both calls return without effect.
 */
namespace Tidewake.Game.Render;

public partial class FakeOceanHelper : MonoSingleton<FakeOceanHelper>
{
    public void DisableFlare() { }

    public void EnableFlare() { }
}
