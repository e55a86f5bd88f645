namespace Tidewake.Game.Battle;

public class ShipHydroPhoneSkill : ShipSkillEffectController
{
    /// <summary>A ship without a radar has nothing to switch.</summary>
    protected override void Switch(bool isOn)
    {
        if (mHost != null && mHost.Radar != null)
            mHost.Radar.IsUsingHydroPhone = isOn;
    }
}
