namespace Tidewake.Game.Battle;

/// <summary>Finds the ships that a projectile has endangered, which counts towards their battle results.</summary>
public static class NearMiss
{
    private const int RadiusSetting = 181;

    // Its one caller fills it and sends it at once, and a send writes it out before it returns.
    private static readonly potential_attack sReport = new();

    /// <summary>
    /// The beginning of a report, naming the shooter and the ships. Null when there are none, and for the shots of other
    /// players, who report their own. The report is reused by the next call.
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
            report ??= Begin(shooter);
            report.DstRdList.Add(ship.Attribute?.Data ?? new());
        }
        return report;
    }

    private static potential_attack Begin(ShipController shooter)
    {
        sReport.SrcRd = shooter.Attribute?.Data;
        sReport.DstRdList.Clear();
        sReport.ClearSkillId();
        sReport.HitWeapon.Clear();
        sReport.BulletIndex.Clear();
        sReport.BulletType.Clear();
        sReport.SvrHead = null;
        return sReport;
    }
}
