/*
 * Checks how a unit's attributes, life, sightings and buffs follow the messages it is sent. Each
 * test sends messages in sequence and compares the state or the events raised, since the outcome
 * depends on what came before. Tests of life and attributes launch a whole ship, while those of
 * sightings and buffs need only a bare UnitAttribute with no owner.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Tests;

public class UnitAttributeTests : ShipTest
{
    [Fact]
    public void Later_messages_change_only_dynamic_values_and_raise_their_events_in_order()
    {
        var ship = Launch(alter: attr => attr.Armor = 3);
        List<string> events = [];
        ship.OnHpChangedListener += (_, delta, hp) => events.Add($"hp {delta} {hp}");
        ship.OnObjectAttributeChangedListener += (_, id, value) => events.Add($"{id} {value}");
        ship.OnObjectNewAttributeChangedListener += (_, id, before, now) => events.Add($"{id} {before}>{now}");

        ship.SyncAttribute(
            new()
            {
                Attr = new()
                {
                    Gun1Status = 2,
                    Armor = 9,
                    SpeedMax = 5,
                    CurLife = 800,
                    Model = 4,
                },
            }
        );

        // Events follow the unit's own order, not that of the initializer: life first, by 800 -
        // 1000 = -200, then speed. The gun status raises its before-and-after event ahead of the
        // plain one.
        Assert.Equal(["hp -200 800", "AttrSpeedMax 5", "AttrGun1Status 0>2", "AttrGun1Status 2"], events);
        // Armor keeps the 3 it was launched with despite the 9 sent, and the model stays 0; only
        // the speed takes its new value.
        Assert.Equal([3f, 5, 0], new[] { AttrArmor, AttrSpeedMax, AttrModel }.Select(ship.ShipProperty.GetProperty));
        Assert.Equal(800, ship.Property.CurrentHp);
    }

    [Fact]
    public void Ship_dies_once_and_a_message_without_status_leaves_it_dead()
    {
        var ship = Launch();
        var deaths = 0;
        ship.OnObjectDeadListener += _ => deaths++;
        Sink(ship);
        Sink(ship);
        // An absent status must not be read as alive; only the explicit message further down
        // revives her.
        ship.SyncAttribute(new());
        Assert.Equal((1, false), (deaths, ship.IsAlive()));
        ship.SyncAttribute(Status(role_status.Types.alive_status.StatusAlive));
        Assert.True(ship.IsAlive());
    }

    [Fact]
    public void Side_that_a_message_leaves_out_keeps_its_sighting()
    {
        var unit = new UnitAttribute(null);
        List<string> told = [];
        unit.OnObservationChangedListener += (_, sides) =>
            told.Add(string.Join(' ', sides.Select(side => side.Observation)));
        // Four messages raise three events: the second report on side 2 repeats what is known and
        // is passed over. Each event lists both sides once known, though a message names just one.
        foreach (var (side, isSeen) in new[] { (1u, true), (2u, true), (2u, true), (2u, false) })
            unit.SyncStatus(
                new()
                {
                    ObservationList =
                    {
                        new role_status.Types.observation_side { Side = side, Observation = isSeen },
                    },
                }
            );
        Assert.Equal(["True", "True True", "True False"], told);
    }

    [Fact]
    public void Buffs_are_added_once_updated_and_deleted()
    {
        var unit = new UnitAttribute(null);
        uint? Apply(BUFFER_LIST_METHOD_E method, uint seconds)
        {
            unit.SyncBuffList(
                new()
                {
                    Boi =
                    {
                        new buffer_operate_info
                        {
                            Method = method,
                            Bi = new()
                            {
                                Uuid = 7,
                                Param1 = 30,
                                RemainTime = seconds,
                            },
                        },
                    },
                }
            );
            // The two collections must grow and shrink together, so this is checked after each
            // operation.
            Assert.Equal(unit.Buffers.Count, unit.BuffersLeftTimeList.Count);
            // Times are looked up by Param1, here 30, and not by the Uuid of 7; null means that no
            // time is held.
            return unit.BuffersTime.TryGetValue(30, out var left) ? left : null;
        }
        // An update for an unknown buff adds it with 10 seconds. Adding it again with 20 changes
        // nothing, a further update sets 5, and deletion removes the entry.
        Assert.Equal(10u, Apply(BUFFER_LIST_METHOD_E.BlmeUpdate, 10));
        Assert.Equal(10u, Apply(BUFFER_LIST_METHOD_E.BlmeAdd, 20));
        Assert.Equal(5u, Apply(BUFFER_LIST_METHOD_E.BlmeUpdate, 5));
        Assert.Null(Apply(BUFFER_LIST_METHOD_E.BlmeDelete, 0));
    }

    [Fact]
    public void Damaged_bot_appears_damaged()
    {
        var bot = Launch(alter: attr => attr.CurLife = 300).ShipProperty;
        // Applying the bot's data after launch sets her level to 6 but must not refill her life
        // from 300 to the maximum of 1000.
        bot.InitFromNpcData(new(new npc_ship_raw { level = 6 }));
        Assert.Equal((300f, 6), (bot.CurrentHp, bot.ShipLevel));
    }
}
