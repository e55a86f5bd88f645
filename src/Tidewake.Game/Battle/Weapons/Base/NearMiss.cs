namespace Tidewake.Game.Battle;

/// <summary>Finds the ships that a projectile has endangered, which counts towards their battle results.</summary>
public static class NearMiss
{
    private const int RadiusSetting = 181;

    /// <summary>
    /// The beginning of a report, naming the shooter and the ships. Null when there are none, and for the shots of other
    /// players, who report their own.
    /// </summary>
    public static potential_attack? Report<T>(
        ShipController shooter,
        Vector3 position,
        T bullet,
        Func<T, ShipController, bool> counts
    )
    {
        var isBot = shooter.AIController.ControlType == ShipAIType.NPC_CONTROL;
        if (!CurrentBattle.Exists || !(isBot || CurrentBattle.IsAvatar(shooter)))
            return null;
        if (
            SystemConfigDataManager.sInstance.GetSystemConfigData((int)SYS_CONFIG_E.SysSys, RadiusSetting)
            is not { } radius
        )
            return null;
        var battle = BattleManager.sInstance;
        potential_attack? report = null;
        foreach (
            var ship in isBot && !battle.FriendlyShipList.Contains(shooter)
                ? battle.FriendlyShipList
                : battle.EnemyShipList
        )
        {
            if (
                ship == null
                || !ship.IsAlive()
                || Vector3.Distance(ship.Trans.Position, position) > radius.Value
                || !counts(bullet, ship)
            )
                continue;
            report ??= new() { SrcRd = shooter.Attribute?.Data };
            report.DstRdList.Add(ship.Attribute?.Data ?? new());
        }
        return report;
    }
}
