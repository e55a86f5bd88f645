/*
 * Counts a cool-down to 0 in Update and lets the mount fire only then; Trigger and Reset both
 * start it anew in full.
 */
namespace Tidewake.Game.Battle;

/// <summary>Holds fire for a while after each shot, and before the first.</summary>
public class PlaneCellCDMountListener(PlaneCellMount mount, float coolDownTime) : PlaneCellMountListener(mount)
{
    public float CoolDownTime { get; } = coolDownTime;
    public float CurrentCoolDownTime { get; set; } = coolDownTime;
    /// <summary>
    /// The share still to wait: 1 right after a shot, 0.25 with 0.5 of 2 left. A cool-down of 0
    /// gives 0 instead of a division by zero.
    /// </summary>
    public float CurrentCoolDownRate => CoolDownTime == 0 ? 0 : Math.Clamp(CurrentCoolDownTime / CoolDownTime, 0, 1);

    public bool IsInCoolDownTime() => CurrentCoolDownTime > 0;

    public override bool CanTrigger() => !IsInCoolDownTime();

    public override void Update(float deltaTime)
    {
        if (IsInCoolDownTime())
            CurrentCoolDownTime = MathF.Max(CurrentCoolDownTime - deltaTime, 0);
    }

    public override void Trigger() => Reset();

    public override void Reset() => CurrentCoolDownTime = CoolDownTime;
}
