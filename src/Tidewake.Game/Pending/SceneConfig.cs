/*
 * Scene configuration singleton; FixPositionBySceneSize returns the position unchanged, with no
 * clamping.
 */
namespace Tidewake.Game.Battle;

public partial class SceneConfig : MonoSingleton<SceneConfig>
{
    public Vector3 FixPositionBySceneSize(Vector3 position) => position;
}
