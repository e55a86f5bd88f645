/*
 * Follows a commander's skills from the server's record into a battle and back out as EXP.
 * SeatCommander writes his level, skills and retraining state on the server and pushes them; each
 * scenario waits for the client to show this before it arranges the battle. One scenario then
 * measures three skills by their effects and plays the battle to its end, and the other checks
 * that a retraining silences the upper skill and leaves the lower one working.
 */
using Tidewake.Server.Battles;
using Tidewake.Server.Commanders;
using Tidewake.Server.Ships;
using CommanderFeature = Tidewake.Server.Commanders.Commanders;

namespace Tidewake.Scenarios;

public static class CommanderSkillsAtSeaScenarios
{
    // A commander of every nation; his skills of levels 1, 5 and 12.
    private const int Commander = 201;
    /// <summary>
    /// Seen as ItemCdScale -0.1 on the ship's attribute, which makes item reloads a tenth shorter.
    /// </summary>
    private const uint QuickHands = 10;
    /// <summary>
    /// Seen as a share of 0.15 added to the repair kit's effect.
    /// </summary>
    private const uint Shipwright = 51;
    /// <summary>
    /// Acts on a sinking by the player's ship, by cutting the main guns' running reload.
    /// </summary>
    private const uint MasterGunner = 120;
    private const int RepairKitEffect = 501;

    private static InGameHudManager Hud => InGameHudManager.sInstance;

    [Scenario(IsLengthy = true)]
    public static void A_commanders_skills_act_in_battle_and_he_earns_its_exp(Player player)
    {
        player.SignIn(Account.Veteran);
        SeatCommander(player, isRetraining: false, QuickHands, Shipwright, MasterGunner);
        player.WaitUntil(
            () => PlayerDataManager.sInstance.CommanderManager.GetCommanderInfoById(Commander)?.ShipId > 0,
            10,
            "the commander aboard"
        );

        player.Arrange(new(Seed: 5, Mode: GAME_MODE.GmTeamMultiFlag, HasCarriers: false));
        player.EnterBattle();
        player.WaitUntil(() => Hud.IsBattleStarted, 10, "the HUD");
        player.Wait(3);
        var own = player.Room.Seats[0].Ship;
        var skills = PlayerDataManager.sInstance.PlayerSkill;

        // Shipwright's share is summed by the HUD's kits, Quick Hands came as the ship's attribute.
        Assert.Equal(0.15f, skills.GetEffectValueBuffPercent(RepairKitEffect), 3);
        Assert.Equal(-0.1f, CurrentBattle.Avatar!.Attribute!.Attribute.ItemCdScale, 3);
        var repair = Hud.PropSelect.GetPropItem(UIPropItem.RepairKind)!;
        var room = player.Room;
        var hitter = room.Ships.First(ship => ship.Side != own.Side);
        // Noted before the strike, so that the wait can tell when the damage has reached the
        // client.
        var hp = CurrentBattle.Avatar.Property.CurrentHp;
        // A third of the ship's life is taken first, so that the repair kit has damage to repair.
        player.Server.Call(() => room.Strike(own, (uint)(own.Life / 3), hitter));
        player.WaitUntil(() => CurrentBattle.Avatar.Property.CurrentHp < hp, 5, "the damage");
        player.Press(Key.R);
        player.WaitUntil(() => repair.CurrentCD > 0, 60, "the repair kit's reload");
        var full = repair.Data!.ItemInfo!.CD;
        // With a full reload of 100 seconds, Quick Hands starts it at 90. The range of 80 to 90.1
        // leaves room for time already run off and for a small error.
        Assert.InRange(repair.CurrentCD, 0.8f * full, 0.9f * full + 0.1f);
        player.Picture("quick hands");

        // A sinking cuts the running reload of the main guns by half its length.
        var guns = CurrentBattle
            .Avatar.GetMountGroup(ShipMountGroupType.NAVAL_GUN)!
            .Mounts.Select(mount => mount.MountListener)
            .OfType<ShipCDListener>()
            .ToList();
        // Puts each gun at the start of its reload, so that the cut is measured from a known
        // value.
        guns.ForEach(gun => gun.SetupCurrentCoolDownTime(gun.CoolDownTime));
        var enemies = player.Room.Ships.FindAll(ship => ship.Side != own.Side);
        ResultScenarios.Sink(player, enemies[0], own);
        // A reload of 20 seconds must fall to 11 or less. Running down by itself it would need 9
        // seconds, so the limit of 3 shows that the sinking did it.
        player.WaitUntil(
            () => guns.TrueForAll(gun => gun.CurrentCoolDownTime <= gun.CoolDownTime * 0.55f),
            3,
            "the cut reload"
        );
        player.Picture("reload cut", 0.2f);

        var ally = player.Room.Ships.First(ship => ship.Side == own.Side && ship != own && ship.IsAfloat);
        // Indexes 0 to 2 count for the player's ship and the rest for an ally. With the other side
        // sunk, the battle can end.
        foreach (var (i, enemy) in enemies.Index())
            ResultScenarios.Sink(player, enemy, i < 3 ? own : ally);
        player.WaitFor(Loc.Text("LOC_RESULT_PLAY_AGAIN"), 60);
        player.CloseLeagueScore();
        var earned = BattleDataManager.sInstance.PvpResult!.Reward!.GetRealMoney(MONEY_TYPE.Captain);
        Assert.True(earned > 0);
        player.Click("Breakdown");
        player.WaitFor("Earned in battle");
        Assert.Contains(Util.ToThousand(earned), player.Texts());
        player.Picture("commander xp", 1.5f);
        // He was seated at level 11 with no EXP. Both values are checked because a level gained
        // may leave the EXP at zero.
        player.WaitUntil(
            () =>
                PlayerDataManager.sInstance.CommanderManager.GetCommanderInfoById(Commander) is { } commander
                && (commander.Level > 11 || commander.CurrentExp > 0),
            10,
            "his EXP"
        );
    }

    [Scenario]
    public static void Skills_set_aside_by_a_retraining_do_nothing_in_battle(Player player)
    {
        player.SignIn(Account.Veteran);
        // Of two learnt skills one rests, the upper: Shipwright gives 0 below, while Quick Hands
        // keeps its -0.1.
        SeatCommander(player, isRetraining: true, QuickHands, Shipwright);
        player.WaitUntil(
            () => PlayerDataManager.sInstance.CommanderManager.GetCommanderInfoById(Commander)?.State == true,
            10,
            "the retraining"
        );
        player.Arrange(new(Seed: 5, Mode: GAME_MODE.GmTeamMultiFlag, HasCarriers: false));
        player.EnterBattle();
        player.WaitUntil(() => Hud.IsBattleStarted, 10, "the HUD");
        player.Wait(3);
        Assert.Equal(0f, PlayerDataManager.sInstance.PlayerSkill.GetEffectValueBuffPercent(RepairKitEffect));
        Assert.Equal(-0.1f, CurrentBattle.Avatar!.Attribute!.Attribute.ItemCdScale, 3);
        player.Picture("retraining");
    }

    /// <summary>
    /// Puts the commander, at level 11 with no EXP and these skills, aboard the active ship in place of whoever led
    /// it; a retraining one has none of its EXP yet.
    /// </summary>
    private static void SeatCommander(Player player, bool isRetraining, params uint[] skills) =>
        player.OnServer(account =>
        {
            var barracks = account.Get<Barracks>();
            var ship = (uint)account.Get<Shipyard>().ActiveShipId;
            // Whoever leads the ship is taken off first. If it is this same commander, the
            // assignment further down puts him back.
            if (barracks.Aboard(ship) is { } aboard)
                aboard.Leadshipid = 0;
            // A missing commander is created, and the same expression adds him to the barracks and
            // keeps him in the variable.
            if (barracks.Find(Commander) is not { } commander)
                barracks.Commanders.Add(commander = new captain_info { Captainid = Commander });
            (commander.Level, commander.Curexp, commander.Leadshipid, commander.Holdshipid) = (11, 0, ship, ship);
            (commander.State, commander.Retrainexp) = (isRetraining, 0);
            // An existing record may hold learnt skills, which would otherwise act in battle
            // beside the given ones.
            commander.Skillset.Clear();
            commander.Skillset.AddRange(skills);
            player.Server.Feature<CommanderFeature>().PushList(account);
        });
}
