/*
 * The question whether an object may be enabled, which EnableForVelmoraCondition answers.
 */
namespace Tidewake.Game.Platform.ZentrixSdk;

public interface IGameObjectEnable
{
    bool IsEnable();
}
