/*
 * Turns the result record of a random player battle into one end record. Notification first
 * collects all it needs and gives up silently if a part is missing, so no half-described battle is
 * reported. The Describe methods then copy outcome, totals and weapon figures into mData, and
 * BattleAnalytics adds the fields shared with the start record. The hand-over comes last, from a
 * callback of the fleet lookup.
 */
using static Tidewake.Game.Platform.AnalyticsManager;

namespace Tidewake.Game.Platform;

/// <summary>Gathers the end record of one random battle.</summary>
public class AnalyticsMultiplayerBattleEndedSender
{
    /// <summary>
    /// One record per sender. It is still in use while the fleet replies are awaited, and values of
    /// an earlier battle would remain in it, so each battle needs a new sender.
    /// </summary>
    private readonly AnalyticsMultiplayerBattleEndedData mData = new();

    public void Notification(battle_result_record_info record)
    {
        var account = PlayerDataManager.sInstance;
        // These tests need no parsing and come first, so that other game modes and a stopped
        // service cost little. The player bound here is also the one whom AddFleet reads without a
        // test.
        if (
            !IsRunning
            || !GameMatchManager.IsRandomPvpMode((GAME_MODE)record.GameMode)
            || account.CurrentPlayerData is not { } player
            || record.PvpResult?.ScoreDetailed is not { ResultBattleInfo: not null } score
        )
            return;
        var battle = new BattleInfo();
        // The battle has to be read from its message before the player's entry can be looked up in
        // it by role id.
        battle.InitFromProto(score.ResultBattleInfo);
        var result = new PvpBattleResult(record.PvpResult);
        if (
            battle.GetUserDataByRoleId(player.RoleId) is not { } user
            || SceneManager.sInstance.GetSceneInfo((int)score.SceneId) is not { } scene
            || result.ShipDataCount is not { } statistics
            || account.ShipPackage.GetOwnShipData((int)statistics.ShipId, 0) is not { } ship
        )
            return;

        mData.mapId = scene.Id.ToString();
        mData.multiplayerBattleId = record.BattleIndex.ToString();
        mData.multiplayerBattleType = record.GameMode.ToString();
        mData.shipElite = ship.ReformFull;
        (mData.mvp, mData.score) = (user.IsMvp, (int)user.Score);
        mData.userIsPremium = player.ExAccountLeftTime > 0;
        (mData.userIsSpender, mData.userLtv) = (player.RechargeTotal != 0, (int)player.RechargeTotal);
        // Runs after every lookup has succeeded, so the methods below can rely on battle, result,
        // scene and statistics being there.
        DescribeOutcome(battle, result, scene);
        DescribeTotals(statistics);
        DescribeWeapons(statistics);
        BattleAnalytics.Describe(mData, scene, user, ship);
        // The lambda may run after this method has returned; it keeps mData, and with it the
        // sender, alive until then.
        BattleAnalytics.AddFleet(mData, () => MultiplayerBattleEnded(mData));
    }

    private void DescribeOutcome(BattleInfo battle, PvpBattleResult result, SceneInfoData scene)
    {
        // The duration is the scene's limit less the time left: a limit of 600 with 150 left gives
        // 450 seconds.
        mData.SetBattleDuration((int)(scene.limitTime - battle.LeftTime));
        // Copies the text made by the line above, so the order matters. It is the length of the
        // battle and does not depend on when the ship sank.
        mData.deathTime = mData.battleDuration;
        mData.SetMultiplayerBattleResult((int)result.Win);
        mData.modulesDestroyed = (int)result.KillAmount;
        // Team A is the first score and Team B the last of those after it. Scores of 700 and 450
        // give 700 and 450, a single 700 gives 700 and 0, and an empty list gives 0 for both.
        mData.multiplayerBattleScoreTeamA = (int)battle.TeamScores.FirstOrDefault();
        mData.multiplayerBattleScoreTeamB = (int)battle.TeamScores.Skip(1).LastOrDefault();
    }

    private void DescribeTotals(RodazeRiroDataCount statistics)
    {
        // Aircraft, captures and floodings are counted from the ribbons earned, while the damage
        // sums below are read from the statistics directly.
        mData.aircraftsDestroyed = (int)statistics.GetBattleEventAmount(BattleEventType.ribbon_plane);
        mData.captured = (int)statistics.GetBattleEventAmount(BattleEventType.ribbon_base_capture);
        mData.causedFlooding = (int)statistics.GetBattleEventAmount(BattleEventType.ribbon_flood);
        mData.damageCaused = (int)statistics.Damage;
        mData.fireDamage = (int)statistics.FireDamage;
        mData.floodingDamage = (int)statistics.WateringDamage;
        mData.setOnFire = (int)statistics.FireAmount;
        mData.hitsToCitadel = (int)statistics.TotalHitAmount;
    }

    /// <summary>
    /// Tally reads damage and hits for one mount group and one shell type. Left out, the shell is
    /// BULLET_TYPE.Normal, which the group figures use.
    /// </summary>
    private void DescribeWeapons(RodazeRiroDataCount statistics)
    {
        const ShipMountGroupType Main = ShipMountGroupType.NAVAL_GUN;
        const ShipMountGroupType Secondary = ShipMountGroupType.SUB_NAVAL_GUN;
        // Bombers and air strikes are separate mount groups, so their damage is added: 1200 and
        // 300 are reported as 1500.
        mData.bombDamage = Tally(ShipMountGroupType.PLANE_BOMBER).Damage + Tally(ShipMountGroupType.AIR_STRIKE).Damage;
        mData.mainBatteryGroupDamage = Tally(Main).Damage;
        // Takes the hits alone, as the record has no field for the main battery's He damage.
        mData.mainBatteryHeHits = Tally(Main, BULLET_TYPE.He).Hits;
        (mData.mainBatteryApDamage, mData.mainBatteryApHits) = Tally(Main, BULLET_TYPE.Ap);
        (mData.secondaryBatteryGroupDamage, mData.secondaryCaliberHits) = Tally(Secondary);
        (mData.secondaryBatteryApDamage, mData.secondaryBatteryApHits) = Tally(Secondary, BULLET_TYPE.Ap);
        (mData.secondaryBatteryHeDamage, mData.secondaryBatteryHeHits) = Tally(Secondary, BULLET_TYPE.He);
        (mData.torpedoDamage, mData.torpedoHits) = Tally(ShipMountGroupType.TORPEDO);

        (int Damage, int Hits) Tally(ShipMountGroupType group, BULLET_TYPE shell = BULLET_TYPE.Normal) =>
            ((int)statistics.GetDamage(group, shell), (int)statistics.GetHitAmount(group, shell));
    }
}
