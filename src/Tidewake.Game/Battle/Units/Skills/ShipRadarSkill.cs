/*
 * Sets a flag on the host's radar while the skill runs; without a host nothing is assigned.
 */
namespace Tidewake.Game.Battle;

public class ShipRadarSkill : ShipSkillEffectController
{
    protected override void Switch(bool isOn) => mHost?.Radar.IsUsingRadar = isOn;
}
