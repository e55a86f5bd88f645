namespace Tidewake.Game.Battle;

public class ShipHydroPhoneSkill : ShipSkillEffectController
{
    protected override void Switch(bool isOn) => mHost?.Radar.IsUsingHydroPhone = isOn;
}
