/*
 * Places ships at chosen spots in a launched battle, then checks which claims of sight the server
 * accepts and which positions it passes on to clients. The tests first overwrite the ships'
 * detection attributes, so that the figures set here decide the outcome, and take their spots from
 * the map through Places. Claims are judged by reading the enemy's Sightings on the server. The
 * hearing tests send a move with Still and search what the other client received, after an earlier
 * Receive has cleared away older messages.
 */
using System.Numerics;
using Tidewake.Server.Battles;
using static Client.ROLE_ATTR_E;

namespace Tidewake.Server.Tests;

/// <summary>
/// What a battle believes of sight: a client's word that its side sees a ship counts only where the spotter or her
/// planes could have seen it, and a client hears where an enemy is only while its side may see her.
/// </summary>
public class SightTests : BattleTest
{
    /// <summary>
    /// The range at which the enemy can be seen in the open. It is kept well below Detection, so
    /// that a distance between the two tells which of them the server goes by.
    /// </summary>
    private const float Concealment = 80;
    private const float Detection = 200;
    private const float AssuredRange = 50;
    /// <summary>
    /// Shorter than Concealment, so that a claim across the island fails because of the land and
    /// not because of the distance.
    /// </summary>
    private const float AcrossIsland = 62;
    /// <summary>
    /// Names the deck both when the planes are launched and when they are reported landed, so the
    /// two messages must agree on it.
    /// </summary>
    private const uint SeaFighterDeck = 701;

    /// <summary>A player among bots, with the own ship and the nearest enemy bot set to see and be seen as given.</summary>
    private (TestClient Client, Warship Own, Warship Enemy) Meet()
    {
        var client = NewPlayer().Client;
        Launch(client);
        var own = Room.Seats[0].Ship;
        var enemy = Server.Call(() =>
        {
            var enemy = Room.Ships.Where(ship => ship.IsBot && ship.Side != own.Side).MinBy(own.DistanceTo)!;
            // Clears the abilities that could reveal a ship apart from detection and concealment,
            // on all ships; a test that wants the assured range sets it again afterwards.
            foreach (var ship in Room.Ships)
                (ship.Attributes[AttrDetectionAbsolute], ship.Attributes[AttrRadarRange]) = (0, 0);
            own.Attributes[AttrDetection] = Detection;
            // The two punish attributes go to zero together with this, so that the 80 set here
            // stays the figure that counts.
            enemy.Attributes[AttrConcealment] = Concealment;
            (enemy.Attributes[AttrFirePunish], enemy.Attributes[AttrTorpedoPunish]) = (0, 0);
            return enemy;
        });
        return (client, own, enemy);
    }

    /// <summary>Two places on open water the distance apart, with land between them or not.</summary>
    private (Vector3 From, Vector3 To) Places(float distance, bool acrossLand)
    {
        // Walks a grid in steps of 10 and tries eight bearings, 45 degrees apart, from each spot.
        // The first fit is returned, so the same map and arguments give the same places each time.
        var map = Room.Map;
        for (var x = -map.Size / 2; x < map.Size / 2; x += 10)
        {
            for (var z = -map.Size / 2; z < map.Size / 2; z += 10)
            {
                foreach (var bearing in Enumerable.Range(0, 8).Select(step => step * MathF.Tau / 8))
                {
                    var (from, to) = (
                        new Vector3(x, 0, z),
                        new Vector3(x + MathF.Sin(bearing) * distance, 0, z + MathF.Cos(bearing) * distance)
                    );
                    // Both ends need more than 12 of clearance, and the far end must also stay 20
                    // inside the map's edge. IsClear has to differ from acrossLand: with land
                    // wanted the line must be blocked, without it the line must be open.
                    if (
                        map.Clearance(from.X, from.Z) > 12
                        && map.Clearance(to.X, to.Z) > 12
                        && MathF.Max(MathF.Abs(to.X), MathF.Abs(to.Z)) < map.Size / 2 - 20
                        && map.IsClear(from, to) != acrossLand
                    )
                        return (from, to);
                }
            }
        }
        // Fails loudly on a map without a fitting pair, since a test run from a poor place would
        // prove nothing.
        throw new InvalidOperationException($"The map has no such places {distance} apart.");
    }

    /// <summary>Has the ship launch the sea fighter that she is given.</summary>
    private void LaunchSeaFighter(TestClient client, Warship ship)
    {
        // The attribute comes first, so that the ship has a sea fighter to launch whatever her own
        // equipment is. The client must be the one that sails this ship, as the order names only
        // the deck.
        Server.Call(() => ship.Attributes[AttrSeafighterHp] = 100);
        client.Ask<attack_begin>(new attack_begin { RandSeed = 3, WeaponIndex = { SeaFighterDeck } });
    }

    private static detection_info Sighting(Warship spotter, Warship ship, OBSERVED_FLAG how) =>
        new()
        {
            SrcRd = spotter.Role,
            DstRd = ship.Role,
            ObservedFlag = (uint)how,
        };

    /// <summary>
    /// The text of a case also selects its setup, partly by whole match and partly by Contains, so
    /// rewording one here without the code below changes what it tests. The case of planes never
    /// launched, for example, claims a sighting by plane because it contains "planes", but matches
    /// no launch.
    /// </summary>
    [Theory]
    [InlineData("in the open within its concealment", true)]
    [InlineData("within the own ship's assured range, through an island", true)]
    [InlineData("by planes in the air near it", true)]
    [InlineData("by planes from a ship that launched none", false)]
    [InlineData("beyond its concealment though within detection", false)]
    [InlineData("through an island", false)]
    [InlineData("into smoke", false)]
    [InlineData("from a wreck", false)]
    public void A_claim_of_sight_counts_only_where_the_spotter_or_her_planes_could_have_seen_the_ship(
        string sighting,
        bool counts
    )
    {
        var (client, own, enemy) = Meet();
        var how = sighting.Contains("planes") ? OBSERVED_FLAG.Warplane : OBSERVED_FLAG.Normal;
        // The distances follow from the constants: (80 + 200) / 2 + 20 is 160, beyond concealment
        // but within detection; the default of 80 / 2 is 40, well within both. The default cases
        // therefore fail only through smoke, a wreck or missing planes.
        var (distance, acrossLand) = sighting switch
        {
            "beyond its concealment though within detection" => ((Concealment + Detection) / 2 + 20, false),
            "through an island" or "within the own ship's assured range, through an island" => (AcrossIsland, true),
            _ => (Concealment / 2, false),
        };
        var (from, to) = Places(distance, acrossLand);
        Server.Call(() => (own.Position, enemy.Position) = (from, to));
        if (sighting.Contains("assured range"))
            Server.Call(() => own.Attributes[AttrDetectionAbsolute] = AssuredRange);
        if (sighting == "into smoke")
            Server.Call(() =>
            {
                // Laying smoke needs a radius and a skill slot with a cloud left, so both are
                // given to the enemy before LaySmoke is called for slot 0. She then lies in her
                // own smoke.
                enemy.Attributes[AttrSmokeRadius] = 15;
                enemy.Skills.Add(new SkillSlot(new ship_skill_raw { fog_time_b = 60 }, 1, default) { CloudsLeft = 1 });
                Room.LaySmoke(enemy, new scene_object_fog_req(), 0);
            });
        if (sighting == "from a wreck")
            Server.Call(() => own.Life = 0);
        if (sighting == "by planes in the air near it")
            LaunchSeaFighter(client, own);

        client.Ask(new detection_list { Infos = { Sighting(own, enemy, how) } });

        // The answer is read from the server's record for the spotter's side, not from a reply to
        // the claim.
        Assert.Equal(counts, Server.Call(() => enemy.Sightings.By(own.Side)));
    }

    /// <summary>The ships of a side whose places a client is told, in the messages that it heard.</summary>
    private static HashSet<ulong> PlacesHeard(IEnumerable<IMessage> heard, IReadOnlyCollection<ulong> ships) =>
        [
            .. heard
                .OfType<role_move_msg>()
                .SelectMany(moves => moves.Mis)
                .Select(move => (ulong)move.Rds.InstId)
                .Concat(heard.OfType<role_move_pos_msg>().Select(move => move.InstId))
                .Where(ships.Contains),
        ];

    /// <summary>
    /// Reports the ship where she already is, in whole thousandths, so 12.5 goes out as 12500. She
    /// stays in place, yet the server gets a move that it may pass on or hold back.
    /// </summary>
    private static role_move_pos_msg Still(Warship ship) =>
        new()
        {
            PosX = (int)(ship.Position.X * 1000),
            PosZ = (int)(ship.Position.Z * 1000),
            DirZ = 1,
        };

    /// <summary>Where in what a client heard the news came that its side sees the ship, or no longer does.</summary>
    private static int NewsOf(List<IMessage> heard, Warship ship, int side, bool isSeen) =>
        heard.FindIndex(message =>
            message is multi_role_msg news
            && news.Rm.Any(role =>
                role.Rd.InstId == ship.Id
                && role.Status.ObservationList.Any(entry => entry.Side == side && entry.Observation == isSeen)
            )
        );

    [Fact]
    public void A_client_hears_where_an_enemy_is_only_while_its_side_sees_her_and_first_of_all_where_she_is()
    {
        var (first, second) = (NewPlayer().Client, NewPlayer().Client);
        Launch(first, second);
        var (own, enemy) = (Room.Seats[0].Ship, Room.Seats[1].Ship);
        // Gathers the whole side, bots included, since none of its ships may be given away while
        // the other side sees nothing.
        var sideOfOwn = Server.Call(() =>
            Room.Ships.Where(ship => ship.Side == own.Side).Select(ship => (ulong)ship.Id).ToList()
        );
        var (near, beside) = Places(Concealment / 2, acrossLand: false);
        Server.Call(() =>
        {
            // Blinds all ships first and then gives detection to the enemy alone, so that no bot
            // of her side can spot the player's ship for her.
            foreach (var ship in Room.Ships)
                ship.Attributes[AttrDetection] =
                    ship.Attributes[AttrDetectionAbsolute] =
                    ship.Attributes[AttrRadarRange] =
                        0;
            enemy.Attributes[AttrDetection] = Detection;
            own.Attributes[AttrConcealment] = Concealment;
            (own.Attributes[AttrFirePunish], own.Attributes[AttrTorpedoPunish]) = (0, 0);
            // Twice the detection range, 400 away along x, puts her out of sight whatever the
            // terrain.
            own.Position = near + new Vector3(Detection * 2, 0, 0);
            enemy.Position = beside;
        });
        // Leaves time for sightings from before the change to lapse; the Receive after it throws
        // away what was heard until then.
        RunFor(TimeSpan.FromSeconds(4));
        second.Receive();

        // Nobody on the second side sees the first: it hears nothing of where her ships, the bots' among them, sail,
        // nor when it loads the battle again.
        RunFor(TimeSpan.FromSeconds(3));
        first.Ask(Still(own));
        var heard = second.Receive();
        // Has the second client load the battle again, because the state sent on loading could
        // give away positions just as moves do.
        Server.Call(() => Room.Summon(Room.Seats[1]));
        heard.AddRange(second.Ask(new scene_ready()));
        Assert.Empty(PlacesHeard(heard, sideOfOwn));

        // In sight: the second client is told where she is before it hears that she is seen, and then of her moves.
        Server.Call(() => own.Position = near);
        first.Ask(Still(own));
        RunFor(TimeSpan.FromSeconds(1));
        heard = second.Receive();
        var told = heard.FindIndex(message =>
            message is role_move_msg moves && moves.Mis.Count(move => move.Rds.InstId == own.Id) == 2
        );
        // Both indexes are places in the list of messages, so the position must come earlier: with
        // the news at 7, told may be 0 to 6. If either message is missing its index is -1, and the
        // check fails too.
        Assert.InRange(told, 0, NewsOf(heard, own, enemy.Side, isSeen: true) - 1);
        first.Ask(Still(own));
        Assert.Contains(own.Id, PlacesHeard(second.Receive(), sideOfOwn));

        // Out of sight: it hears that she is no longer seen, and nothing more of her moves.
        Server.Call(() => own.Position = near + new Vector3(Detection * 2, 0, 0));
        first.Ask(Still(own));
        // Sight does not end at once, so the test waits before it looks for the news that she is
        // no longer seen.
        RunFor(TimeSpan.FromSeconds(4));
        Assert.NotEqual(-1, NewsOf(second.Receive(), own, enemy.Side, isSeen: false));
        first.Ask(Still(own));
        Assert.DoesNotContain(own.Id, PlacesHeard(second.Receive(), sideOfOwn));
    }

    [Fact]
    public void A_side_hears_where_the_enemies_are_that_its_planes_in_the_air_could_see_until_they_land()
    {
        var (first, second) = (NewPlayer().Client, NewPlayer().Client);
        Launch(first, second);
        var (own, enemy) = (Room.Seats[0].Ship, Room.Seats[1].Ship);
        var (from, to) = Places(Concealment / 2, acrossLand: false);
        var (enemies, far) = Server.Call(() =>
        {
            // With all ships blind, whatever the first side hears afterwards can only come from
            // its planes.
            foreach (var ship in Room.Ships)
                ship.Attributes[AttrDetection] = ship.Attributes[AttrDetectionAbsolute] = 0;
            (own.Position, enemy.Position) = (from, to);
            enemy.Attributes[AttrConcealment] = Concealment;
            var enemies = Room.Ships.Where(ship => ship.Side == enemy.Side).Select(ship => (ulong)ship.Id).ToList();
            // The enemy ship farthest from the player serves as the counterexample: planes near
            // the player must not reveal her.
            return (enemies, Room.Ships.Where(ship => ship.Side == enemy.Side).MaxBy(own.DistanceTo)!);
        });
        RunFor(TimeSpan.FromSeconds(4));
        second.Ask(Still(enemy));
        // Makes sure that the side hears nothing before the launch; without this the later hearing
        // could not be credited to the planes.
        Assert.Empty(PlacesHeard(first.Receive(), enemies));

        LaunchSeaFighter(first, own);
        RunFor(TimeSpan.FromSeconds(1));
        second.Ask(Still(enemy));
        var heard = PlacesHeard(first.Receive(), enemies);
        Assert.Contains(enemy.Id, heard);
        Assert.DoesNotContain(far.Id, heard);
        Assert.False(Server.Call(() => enemy.Sightings.Any), "planes that see nothing spot nothing");

        // They have landed.
        first.Ask(new attack_update { WeaponIndex = SeaFighterDeck, Type = 9 });
        RunFor(TimeSpan.FromSeconds(1));
        // Drops what was heard while the planes were still up, so that only the move sent after
        // the landing is judged.
        first.Receive();
        second.Ask(Still(enemy));
        Assert.DoesNotContain(enemy.Id, PlacesHeard(first.Receive(), enemies));
    }

    [Fact]
    public void A_side_that_does_not_see_a_ship_is_told_where_she_is_as_she_fires_and_no_more()
    {
        var (first, second) = (NewPlayer().Client, NewPlayer().Client);
        Launch(first, second);
        var own = Room.Seats[0].Ship;
        Server.Call(() =>
        {
            // No ship can see another now, so the shot itself is the only reason left to tell the
            // second side where she is.
            foreach (var ship in Room.Ships)
                ship.Attributes[AttrDetection] = ship.Attributes[AttrDetectionAbsolute] = 0;
        });
        RunFor(TimeSpan.FromSeconds(4));
        second.Receive();

        first.Ask<attack_begin>(
            new attack_begin
            {
                RandSeed = 5,
                WeaponIndex = { 1 },
                BulletType = { BULLET_TYPE.He },
            }
        );
        var heard = second.Receive();
        var told = heard.FindIndex(message =>
            message is role_move_msg moves && moves.Mis.Any(move => move.Rds.InstId == own.Id)
        );
        // The position has to precede the attack in the list, so that the receiving client knows
        // where the shot comes from. A missing message gives -1 and fails the check as well.
        Assert.InRange(told, 0, heard.FindIndex(message => message is attack_begin) - 1);
        // A plain move after the shot must stay unheard: firing gives away one position and does
        // not open her to view.
        first.Ask(Still(own));
        Assert.DoesNotContain(own.Id, PlacesHeard(second.Receive(), [own.Id]));
    }
}
