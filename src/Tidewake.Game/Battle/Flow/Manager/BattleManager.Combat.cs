/*
 * Applies the server's combat messages to the ships of the running battle. Handlers look up the
 * ships a message names through ShipOf or GetShipController and drop what they can't resolve. They
 * then update the ship, the tallies in Data and, through events or ModePanel, the interface. The
 * torpedo and depth charge handlers differ: they answer a question from the server by sending it
 * back. Hits, submarine actions and deaths are ignored once Data.BattleEnd is set.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

public partial class BattleManager
{
    public int ScCount;
    public int BeltCount;
    public int BowCount;
    public int SternCount;
    public int DeckCount;

    /// <summary>In an arms race, the enemy ship whose buffs stand for her side's. 0 until one is known.</summary>
    private ulong mRivalId;

    /// <summary>
    /// Searches both sides, so friendly submarines are found too. Ships without a dive engine or
    /// not in the sink state are passed over, and a distance equal to the radius counts.
    /// </summary>
    public List<ShipController> GetDeepBombHitedSinkSubmarine(Vector3 position, float radius) =>
        [
            .. mFriendlyShipSortList
                .Concat(mEnemyShipSortList)
                .Where(ship =>
                    ship.DiveEngine is { SinkState: true } && Vector3.Distance(ship.Trans.Position, position) <= radius
                ),
        ];

    /// <summary>
    /// The discard is there because a switch expression must yield a value; the increments do the
    /// work. Other zones count nothing.
    /// </summary>
    public void UpdateCitadelCount(HIT_ZONE zone) =>
        _ = zone switch
        {
            HIT_ZONE.Deck => ++DeckCount,
            HIT_ZONE.Stern => ++SternCount,
            HIT_ZONE.Bow => ++BowCount,
            HIT_ZONE.Mainbelt => ++BeltCount,
            HIT_ZONE.Sc => ++ScCount,
            _ => 0,
        };

    public void OnShipAttack(attack_begin salvo)
    {
        if (ShipOf(salvo.SrcRd) is not { } ship)
            return;
        foreach (var weaponIndex in salvo.WeaponIndex)
        {
            if (ship.GetShipMount(weaponIndex) is not { } mount)
                continue;
            mount.OnAttackBegin(salvo);
            // The own ship has fired this salvo already.
            if (IsSteeredBy(ship, ShipAIType.MANNUAL_CONTROL))
                continue;
            // Uses only values from the message, so the seed is the same wherever it is received,
            // yet differs between the mounts of a salvo: index 3 with RandSeed 100 gives 103. A
            // sum too large for an int wraps instead of throwing. It must be set before
            // RemoteTrigger.
            mount.Seed = unchecked((int)(weaponIndex + salvo.RandSeed));
            mount.BindingSkill = null;
            mount.RemoteTrigger(salvo);
        }
    }

    public void OnNpcAttackBegin(npc_attack_begin order)
    {
        if (ShipOf(order.SrcRd) is not { } ship)
            return;
        // The event is an addition for the tower mode; the order still goes to the ship's AI
        // below.
        if (Data.GameMode == GmTower && ship.IsInvisibilityAirport)
            OnInvisibleAirportAttack?.Invoke(ship.ShipProperty!.NpcShipData!.Id);
        ship.AIController?.SyncNpcControl(order);
    }

    /// <summary>
    /// An unknown source drops the whole message, an unknown target only its own entry.
    /// </summary>
    public void OnShipHit(attack_rsp hits)
    {
        if (Data.BattleEnd || ShipOf(hits.SrcRd) is not { } source)
            return;
        foreach (var fight in hits.Fd)
        {
            if (ShipOf(fight.DstRd) is not { } target)
                continue;
            var hit = new DamageInfo
            {
                FightType = (int)fight.FightType,
                Damage = (int)fight.Data,
                WeaponIndex = (int)fight.WeaponIndex,
                HitType = fight.Critical,
                HitPosition = fight.DstPos.ToVector3(),
                BulletIndex = (int)fight.BulletIndex,
                DamageSource = source,
                hitSource = target,
            };
            // The bullet is synced even when the target is already sunk or the hit is harmless;
            // only the damage below depends on those.
            source.RemoteBulletPool.SyncHit(hit);
            if (target.IsAlive() && fight.FightType != fight_data.Types.TYPE.AttkCanNot)
                ApplyHit(source, target, hit);
            else if (FireLog.IsOn && fight.FightType == fight_data.Types.TYPE.AttkCanNot)
                FireLog.Harmless(target, hit);
            if (Match?.GameMode == GmPveTeamExistenceGuard)
                ShowHealthOfWard(target);
        }
    }

    /// <summary>
    /// Sends the question back as a yes when the source ship's pool still holds at least one of the
    /// bullets, and otherwise stays silent. The mount type decides where to look: dive bombers
    /// among plane bullets, torpedo mounts among ship bullets.
    /// </summary>
    public void OnTorpedoAttackConfirm(torpedo_attack_ask_rsp question)
    {
        if (HoldsAnyBullet(question.SrcRd, question.Info, IsRunning))
            NetworkManager.sInstance.Send(question);

        static bool IsRunning(ShipRemoteBulletPool pool, ShipMountGroupType mount, int bullet) =>
            mount switch
            {
                ShipMountGroupType.PLANE_DIVE or ShipMountGroupType.PLANE_TAS_DIVE => pool.IsContainsPlaneBullet(
                    bullet
                ),
                ShipMountGroupType.TORPEDO => pool.IsContainsShipBullet(bullet),
                _ => false,
            };
    }

    public void OnDepthChargeAttackConfirm(depthcharge_attack_ask_rsp question)
    {
        if (HoldsAnyBullet(question.SrcRd, question.Info, IsSinking))
            NetworkManager.sInstance.Send(question);

        static bool IsSinking(ShipRemoteBulletPool pool, ShipMountGroupType mount, int bullet) =>
            mount == ShipMountGroupType.DEPTHCHARGE && pool.IsContainsShipBullet(bullet);
    }

    public void OnBufferDamageNotify(buffer_damage_notify damage)
    {
        // Only damage dealt by the own ship counts towards its tally.
        if (GetShipController(damage.SrcRoleId) is not { } source || source != mAvatarShip)
            return;
        Data.RodazeRiroCount.UpdateDamage((int)damage.Value);
        if (FireLog.IsOn && GetShipController(damage.RoleId) is { } burning)
            FireLog.Burned(burning, damage.EffectId, damage.Value);
    }

    public void OnSubmarineAction(submarine_action_begin action)
    {
        if (Data.BattleEnd || ShipOf(action.SrcRd) is not { DiveEngine: { } dive } ship)
            return;
        dive.SyncSinkState(action.Sink);
        if (ship.InstanceId == mAvatarShip?.InstanceId)
            OnAvatarShipSinkAction?.Invoke();
    }

    public void OnShipDead(notify_kill_event kill)
    {
        if (Data.BattleEnd || GetShipController(kill.DeadId) is not { } sunk)
            return;
        // A missing position or direction leaves the earlier value in place.
        if (kill.RelivePos != null)
            sunk.ShipProperty?.RemoteRevivePos = kill.RelivePos.ToVector3();
        if (kill.ReliveDir != null)
            sunk.ShipProperty?.RemoteReviveDir = kill.ReliveDir.ToVector3();
        // A known killer is credited and announced, and id 0 is announced as a death without a
        // killer. Another id that matches no ship gives no announcement, but Data still records
        // the death.
        if (GetShipController(kill.KillerId) is { } killer)
            CreditKill(killer, sunk, kill);
        else if (kill.KillerId == 0)
            AnnounceDeath(null, sunk, kill);
        Data.OnShipDead(sunk);
    }

    public void OnUpdateBuff(buffer_list buffs)
    {
        if (ShipOf(buffs.Rd) is not { } ship)
            return;
        // Synced before the events, so that listeners find the ship's buffs up to date.
        ship.Attribute?.SyncBuffList(buffs);
        if (IsSteeredBy(ship, ShipAIType.MANNUAL_CONTROL))
            OnBufferChange?.Invoke(buffs);
        if (Data.GameMode is not (GmArmsRace or GmGameRoomArmsRace))
            return;
        // The first rival ship to send buffs is kept. If ship 7 comes first, later updates from
        // ship 9 raise no team event.
        if (mRivalId == 0 && mAvatarShip?.AIController?.IsRivalSide(ship) == true)
            mRivalId = ship.InstanceId;
        if (buffs.Rd.InstId == mRivalId)
            OnTeamBufferChange?.Invoke(buffs, false);
        if (ship == mAvatarShip)
            OnTeamBufferChange?.Invoke(buffs, true);
    }

    public void OnGetOnceBuffAttr(once_buff_attr_msg buff) =>
        ShipOf(buff.Rd)?.ShipProperty?.UpdateAlternateOnceBuffAttr(buff);

    private static bool IsSteeredBy(ShipController ship, ShipAIType control) =>
        ship.AIController?.ControlType == control;

    private void ApplyHit(ShipController source, ShipController target, DamageInfo hit)
    {
        target.SyncOnHit(hit);
        Data.GetBattleUserData(source)?.Damage += hit.Damage;
        OnShipHitListener?.Invoke(source, hit);
        if (source == mAvatarShip)
            Data.RodazeRiroCount.UpdateDamage(hit);
    }

    private void ShowHealthOfWard(ShipController target)
    {
        if (
            mFriendlyShipSortList.Contains(target)
            && IsSteeredBy(target, ShipAIType.NPC_CONTROL)
            && target.ShipProperty is { } ward
        )
            (ModePanel as UIPveInfo)?.UpdateNPCHP(ward.CurrentHp / ward.Hp);
    }

    /// <summary>
    /// Pairs weapons with bullets by position: weapons 2, 5 and bullets 11, 40 test 2 with 11, then
    /// 5 with 40. Zip stops at the shorter list, and the first bullet held settles it.
    /// </summary>
    private bool HoldsAnyBullet(
        role_data? source,
        attack_req? report,
        Func<ShipRemoteBulletPool, ShipMountGroupType, int, bool> isHeld
    )
    {
        if (ShipOf(source) is not { } ship || report == null)
            return false;
        foreach (var (weaponIndex, bullet) in report.HitWeapon.Zip(report.BulletIndex))
        {
            if (
                ship.GetShipMount(weaponIndex) is { } mount
                && isHeld(ship.RemoteBulletPool, mount.ShipMountType, (int)bullet)
            )
                return true;
        }
        return false;
    }

    private void CreditKill(ShipController killer, ShipController sunk, notify_kill_event kill)
    {
        // The kill tally rises here only in these modes, while the serial kill amount is updated
        // in all.
        if (
            GameMatchManager.IsCaptureMode(Data.GameMode)
            || Data.GameMode
                is GmPveCoop
                    or GmTeamMachine
                    or GmPveTutorial
                    or GmPveGuide
                    or GmRankBattle
                    or GmWorldCup
                    or GmReborn
                    or GmChiji
        )
            Data.UpdateBattleUserDataKill(killer);
        Data.UpdateSerialKill(killer, (int)kill.SeriesKillAmount);
        AnnounceDeath(killer, sunk, kill);
        if (killer == mAvatarShip)
        {
            // As the team play does, so that the next hit writes this kill and not the total of a return to the battle.
            Data.RodazeRiroCount.KillAmount++;
            Data.RodazeRiroCount.UpdateEvent(BattleEventType.ribbon_frag, 1);
        }
        if (Match is not { IsPveExistenceMode: true } || ModePanel is not UIPveInfo panel)
            return;
        // An enemy's loss and a friendly player's loss go to different panel calls; a sunk
        // friendly NPC triggers neither.
        if (!mFriendlyShipSortList.Contains(sunk))
            panel.OnShipDead();
        else if (!IsSteeredBy(sunk, ShipAIType.NPC_CONTROL))
            panel.OnTeamShipDead();
    }

    /// <summary>
    /// The two events take killer and sunk ship in opposite order, and the killer is null when
    /// there was none.
    /// </summary>
    private void AnnounceDeath(ShipController? killer, ShipController sunk, notify_kill_event kill)
    {
        OnShipDeadListerner?.Invoke(sunk, killer, (int)kill.SeriesKillAmount);
        OnShipDeadKillTypeListerner?.Invoke(killer, sunk, kill);
    }
}
