/*
 * A condition that never holds, so an EnableForVelmoraChannel listing it is never enabled.
 */
namespace Tidewake.Game.Platform.ZentrixSdk;

public class EnableForNoMatchingInfo : EnableForVelmoraCondition
{
    public override bool IsEnable() => false;
}
