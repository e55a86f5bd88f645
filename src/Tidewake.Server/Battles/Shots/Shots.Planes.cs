namespace Tidewake.Server.Battles;

// Planes shot down: the killer's client claims a plane, and only the owner's client knows whether a player's plane still
// flies, so such a claim is put to it.
internal sealed partial class Shots
{
    /// <summary>Whom the owner's client said shot down each of its planes, by the owner and the plane's index.</summary>
    private readonly Dictionary<(ulong Owner, uint Plane), Warship> mPlaneLosses = [];

    /// <summary>
    /// The killer's client claims a bot's plane; the owner's client tells of its own plane's loss, which bears out the
    /// claim of the ship it names. Only the reporter's own ship is credited.
    /// </summary>
    public void ReportPlaneKill(Warship reporter, kill_plane_notify report)
    {
        if (ShotDown(reporter, report.SrcRd, report.DstRd, report.BulletIndex) is not var (killer, owner, plane))
            return;
        if (reporter == owner)
            OnPlaneLost(owner, plane, killer);
        else if (reporter == killer && owner.IsBot && IsWithinReach(killer, owner, plane))
            CreditPlane(killer, owner, plane);
    }

    /// <summary>Only its owner knows whether a player's plane still flies, so a kill is put to that client.</summary>
    public void AskAboutPlane(Warship reporter, kill_plane_by_attack_req report)
    {
        if (ShotDown(reporter, report.SrcRd, report.DstRd, report.BulletIndex) is not var (killer, owner, plane))
            return;
        // Every client that sees the plane fall says so, but only the killer's own may claim it, within its reach.
        if (killer != reporter || !IsWithinReach(killer, owner, plane))
            return;
        if (mPlaneLosses.GetValueOrDefault((owner.Id, plane)) == killer)
        {
            CreditPlane(killer, owner, plane);
            return;
        }
        // A bot's planes are claimed by word alone, and a plane is asked about once.
        if (owner.IsBot || owner.PlaneQuestions.Values.Any(question => question.BulletIndex[0] == plane))
            return;
        var key = NextBulletIndex();
        owner.PlaneQuestions[key] = report;
        mBattle.SendTo(
            owner,
            new kill_plane_ask_rsp
            {
                Key = key,
                SrcShipId = owner.Id,
                WeaponIndex = { report.WeaponIndex },
                WeaponOther = { report.WeaponOther },
            }
        );
    }

    public void ConfirmPlaneKill(Warship owner, kill_plane_ask_rsp answer)
    {
        if (!owner.PlaneQuestions.Remove(answer.Key, out var report) || mBattle.Find(report.SrcRd) is not { } killer)
            return;
        mBattle.Broadcast(
            new attack_cancel
            {
                SrcShipId = owner.Id,
                SrcRd = report.SrcRd,
                WeaponIndex = { report.WeaponIndex },
                WeaponOther = { report.WeaponOther },
            }
        );
        CreditPlane(killer, owner, report.BulletIndex[0]);
    }

    // The owner's word bears out a claim that came first, whose question its client, having lost the plane, will not answer.
    private void OnPlaneLost(Warship owner, uint plane, Warship killer)
    {
        mPlaneLosses[(owner.Id, plane)] = killer;
        foreach (
            var (key, _) in owner.PlaneQuestions.Where(question =>
                question.Value.BulletIndex[0] == plane && mBattle.Find(question.Value.SrcRd) == killer
            )
        )
        {
            owner.PlaneQuestions.Remove(key);
            CreditPlane(killer, owner, plane);
        }
    }

    /// <summary>The two ships of a report of a plane shot down, and the plane, which must have taken off; else none.</summary>
    private (Warship Killer, Warship Owner, uint Plane)? ShotDown(
        Warship reporter,
        role_data? killerRole,
        role_data? ownerRole,
        IList<uint> bullets
    )
    {
        if (
            !mBattle.IsRunning
            || mBattle.Find(killerRole) is not { } killer
            || mBattle.Find(ownerRole) is not { } owner
            || killer.Side == owner.Side
            || killer.IsObserver
            || owner.IsObserver
        )
            return null;
        if (bullets.Count == 0 || !mLedger.WasLaunched(owner, bullets[0]))
        {
            Refuse(reporter, "a plane shot down (no such plane took off)");
            return null;
        }
        return (killer, owner, bullets[0]);
    }

    private bool IsWithinReach(Warship killer, Warship owner, uint plane)
    {
        if (mLedger.CouldShootDown(killer, owner, plane))
            return true;
        Refuse(killer, "a plane shot down (beyond the reach of the killer's guns and fighters)");
        return false;
    }

    private void CreditPlane(Warship killer, Warship owner, uint plane)
    {
        if (mLedger.LaunchOf(owner, plane) is not { } launch)
            return;
        launch.Lost.Add(plane);
        killer.Tally.Counts.KillPlaneAmount++;
        mBattle.Broadcast(
            new kill_plane_notify
            {
                SrcRd = killer.Role,
                DstRd = owner.Role,
                BulletIndex = { plane },
            }
        );
        mBattle.Commend(killer, TEAMPLAY_SCORE_TYPE.TstKillPlane);
    }
}
