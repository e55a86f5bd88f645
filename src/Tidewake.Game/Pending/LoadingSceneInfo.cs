/*
 * Carries the data of the scene to load; null until assigned.
 */
namespace Tidewake.Game.Core;

public partial class LoadingSceneInfo
{
    public SceneInfoData? SceneInfo;
}
