/*
 * A commander is placed in the account's barracks and assigned to the starter ship, then followed
 * through a random battle. His skills are checked in the entry message, in the ship's attributes,
 * in the buff woken by damage, and in the strength and cooldown of a repair kit. He must be added
 * before the match request, since the ship enters battle with his skills.
 */
using Tidewake.Server.Battles;
using Tidewake.Server.Commanders;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Tests;

/// <summary>A commander's skills aboard a ship in battle.</summary>
public class CrewTests() : PlayerTest(typeof(OwnedShips), typeof(BattleRooms), typeof(Commanders.Commanders))
{
    private const int Starter = 12001;

    // Of every nation: Quick Hands, Shipwright and Last Stand, of levels 1, 5 and 11.
    private const uint Commander = 201;
    private static readonly uint[] sSkills = [10, 51, 110];

    /// <summary>
    /// Looks up the newest battle on each use, so it fails until a match has been made.
    /// </summary>
    private Battle Room => Server.Feature<BattleRooms>().Battles[^1];

    [Fact]
    public void His_skills_come_with_the_ship_lengthen_its_kits_and_a_low_hull_wakes_the_triggered_one_once()
    {
        var (client, account) = NewPlayer();
        Do<Commanders.Commanders>(commanders =>
        {
            var barracks = account.Get<Barracks>();
            barracks.Commanders.Add(
                new captain_info
                {
                    Captainid = Commander,
                    Level = 11,
                    Leadshipid = Starter,
                    Holdshipid = Starter,
                    Skillset = { sSkills },
                }
            );
        });
        client.Ask<match_game_begin>(new req_match_game { ShipId = Starter, GameMode = GAME_MODE.GmTeamRandom });
        RunFor(TimeSpan.FromSeconds(9));
        var entry = client.Ask(new scene_ready());
        var crew = Assert.Single(entry.OfType<ship_seamon_skill>());
        Assert.Equal([1011u, 1052u, 1111u], crew.SeamonSkill.Select(skill => skill.Id));
        RunFor(TimeSpan.FromSeconds(3));
        // Earlier messages are discarded so that the trigger found later can only come from the
        // damage below.
        client.Receive();

        var (ship, design) = (Room.Seats[0].Ship, Server.Options.Design);
        Assert.Equal(-0.1f, ship[ROLE_ATTR_E.AttrItemCdScale], 3);
        var kit = design.Rows<item_info_raw>().First(item => item.id == RepairKit);
        var effect = design.Rows<effects_info_raw>().First(row => row.id == kit.effect_id);
        var enemy = Room.Ships.First(other => other.Side != ship.Side);
        // Losing 70% of the current life brings the hull low enough to wake the skill.
        Server.Call(() => Room.Hurt(ship, (uint)(ship.Life * 0.7f), enemy));
        Assert.Single(ship.Buffs, buff => buff.EffectId == 3111);
        // A second hit on the still low hull must not add another buff.
        Server.Call(() => Room.Hurt(ship, 10, enemy));
        Assert.Single(ship.Buffs, buff => buff.EffectId == 3111);
        Assert.Contains(client.Receive().OfType<role_skill_effect_trigger>(), trigger => trigger.SkillId == 1111);

        Assert.True(Server.Call(() => Room.Admits(ship, [kit])));
        Server.Call(() => Room.UseItem(ship, kit));
        // With num1_type 1 the amount is a share of MaxLife, otherwise a flat value; Math.Max
        // keeps an interval below 1 from inflating the rate or dividing by zero.
        var plain = effect.attr1_num * (effect.num1_type == 1 ? ship.MaxLife : 1) / Math.Max(effect.interval, 1);
        var repair = ship.Buffs.Last(buff => buff.EffectId == effect.id);
        Assert.Equal(plain * (1 + ship.Entrant.Ship.repair_factor) * 1.15f, repair.LifeRate, 2);
        // Only the cooldown left after the effect is shortened: with CD 60 and duration 10, the
        // wait is 10 + 50 * 0.9 = 55, not 54.
        var expectedReady = Room.Now + effect.duration + (kit.CD - effect.duration) * 0.9f;
        Assert.Equal(expectedReady, ship.ItemReadyAt[kit.sub_tpye], 2);
    }
}
