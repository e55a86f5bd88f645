namespace Tidewake.Game.Battle;

public class EngineBoostSkill : ShipSkillEffectController
{
    protected override void Switch(bool isOn)
    {
        var funnels = mHost?.EffectController.EngineSmokeController;
        if (funnels != null && isOn)
            funnels.OnEngineBoostStart();
        else if (funnels != null)
            funnels.OnEngineBoostEnd();
        if (mIsAvatar && InputManager.sInstance != null)
            InputManager.sInstance.SetEngineBoost(isOn);
    }
}
