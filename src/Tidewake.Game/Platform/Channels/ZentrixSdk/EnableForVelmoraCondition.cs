/*
 * Base condition that holds unless a subclass overrides IsEnable; EnableForVelmoraChannel needs
 * all to hold.
 */
namespace Tidewake.Game.Platform.ZentrixSdk;

public class EnableForVelmoraCondition : Component, IGameObjectEnable
{
    public virtual bool IsEnable() => true;
}
