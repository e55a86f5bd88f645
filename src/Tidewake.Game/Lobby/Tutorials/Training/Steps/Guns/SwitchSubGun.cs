namespace Tidewake.Game.Lobby;

/// <summary>Points at the weapon switch with the battle standing still, and ends once the secondaries are chosen.</summary>
public class SwitchSubGun : SwitchMainGun
{
    protected override ShipMountGroupType Wanted => ShipMountGroupType.SUB_NAVAL_GUN;

    protected override void OnChosen()
    {
        Time.Scale = 1;
        EndStep();
    }

    // However it ends, the battle runs again.
    public override void EndStep()
    {
        if (!IsRunning)
            return;
        Time.Scale = 1;
        base.EndStep();
    }

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        Time.Scale = 0;
    }
}
