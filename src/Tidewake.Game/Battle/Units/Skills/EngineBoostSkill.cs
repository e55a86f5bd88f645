/*
 * Starts and ends the funnels' boost smoke on the host, whoever owns it, and tells the input
 * manager only for the player's own skill.
 */
namespace Tidewake.Game.Battle;

public class EngineBoostSkill : ShipSkillEffectController
{
    protected override void Switch(bool isOn)
    {
        // A missing host, effect controller or smoke controller leaves this null, and the smoke is
        // skipped.
        var funnels =
            mHost != null && mHost.EffectController != null ? mHost.EffectController.EngineSmokeController : null;
        if (funnels != null && isOn)
            funnels.OnEngineBoostStart();
        else if (funnels != null)
            funnels.OnEngineBoostEnd();
        if (mIsAvatar && InputManager.sInstance != null)
            InputManager.sInstance.SetEngineBoost(isOn);
    }
}
