using System.Numerics;
using Tidewake.Server.Battles;
using static Client.ROLE_ATTR_E;

namespace Tidewake.Server.Tests;

/// <summary>
/// A hostile client among bots: one that never reports what the bots see of its ship or what they hit, and one that
/// says its ship is somewhere else. The battle goes as it would without a client there.
/// </summary>
public class HostileBattleTests : BattleTest
{
    private TestClient mClient = null!;
    private Warship mOwn = null!;
    private Warship mBot = null!;
    private skill_data_raw mGuns = null!;

    /// <summary>
    /// A player's client alone with the nearest enemy bot, the other bots sunk. The bot sees nothing by itself unless
    /// <paramref name="canSee"/>, so that it fires only when told.
    /// </summary>
    private void Enter(bool canSee = false)
    {
        mClient = NewPlayer().Client;
        Launch(mClient);
        mOwn = Room.Seats[0].Ship;
        mGuns = new Rulebook(Tidewake.Tests.TestDesign.Shared).BotSkills.Values.First(row => row.type == 11);
        Server.Call(() =>
        {
            mBot = Room.Ships.Where(ship => ship.IsBot && ship.Side != mOwn.Side).MinBy(mOwn.DistanceTo)!;
            foreach (var other in Room.Ships.Where(ship => ship.IsBot && ship != mBot))
                other.Life = 0;
            mBot.Attributes[AttrDetectionAbsolute] = mBot.Attributes[AttrRadarRange] = 0;
            mBot.Attributes[AttrGun1AmmoAmount] = 4;
            if (!canSee)
                mBot.Attributes[AttrDetection] = 0;
        });
        RunFor(TimeSpan.FromSeconds(3));
        mClient.Receive();
    }

    /// <summary>Puts the own ship at a distance from the bot, which sails on.</summary>
    private void Abeam(float distance) =>
        Server.Call(() => mOwn.Position = mBot.Position + new Vector3(distance, 0, 0));

    /// <summary>Has the bot fire its main guns at the own ship, and gives the order and the hits the server throws for it.</summary>
    private (npc_attack_begin Order, int Thrown, float Flight) Order(
        float? shellSpeed = null,
        BULLET_TYPE shells = BULLET_TYPE.He
    )
    {
        var (thrown, flight) = Server.Call(() =>
        {
            if (shellSpeed is { } speed)
                mBot.Attributes[AttrGun1Speed] = speed;
            mOwn.Position = mBot.Position + new Vector3(20, 0, 0);
            var salvo = BlindSalvo.Of(Weapon.MainGuns, mBot, mOwn);
            Room.OrderAttack(mBot, mOwn, mGuns, shells, salvo);
            return (salvo, salvo.FlightSeconds);
        });
        var order = Assert.Single(mClient.Receive().OfType<npc_attack_begin>());
        var count = Server.Call(() =>
            thrown.Roll(mBot, mOwn, shells, new Random(unchecked((int)order.RandSeed))).Count()
        );
        return (order, count, flight);
    }

    private npc_attack_hit Hit(npc_attack_begin order, int shell, HIT_ZONE zone = HIT_ZONE.Deck) =>
        new()
        {
            NpcRd = mBot.Role,
            DstRd = mOwn.Role,
            SkillId = order.SkillId,
            BulletIndex = { order.BulletIndex + (uint)shell },
            BulletType = { BULLET_TYPE.He },
            HitZone = { zone },
            DstPos = { mOwn.Position.ToWire() },
        };

    /// <summary>Every zone of the own ship alike, so that each hit of the bot's is worth one shell wherever it strikes.</summary>
    private void Unarmour() =>
        Server.Call(() =>
        {
            foreach (
                var plating in (ROLE_ATTR_E[])
                    [AttrDeckArmor, AttrSternArmor, AttrBowArmor, AttrMainbeltArmor, AttrScArmor, AttrArmor]
            )
                mOwn.Attributes[plating] = 0;
        });

    /// <summary>The bot's hits on the own ship that the client hears of.</summary>
    private static int Landed(IEnumerable<IMessage> messages, Warship bot, Warship own) =>
        messages
            .OfType<attack_rsp>()
            .Where(answer => answer.SrcShipId == bot.Id)
            .SelectMany(answer => answer.Fd)
            .Count(hit => hit.DstRd.InstId == own.Id && hit.FightType == fight_data.Types.TYPE.AttkNormal);

    private List<IMessage> Await(float flight)
    {
        List<IMessage> heard = [];
        for (var left = flight + 13; left > 0; left--)
        {
            RunFor(TimeSpan.FromSeconds(1));
            heard.AddRange(mClient.Ask(new heart()));
        }
        return heard;
    }

    [Fact]
    public void A_silent_ship_is_spotted_fired_on_and_hurt_by_bots_as_a_ship_without_a_client()
    {
        var player = NewPlayer();
        mClient = player.Client;
        // Bots at their best, which seek him out within the time.
        Server.Call(() => Roles.Of(player.Account).Level = BotSkill.SeasonedLevel);
        Launch(mClient);
        mOwn = Room.Seats[0].Ship;
        List<IMessage> heard = [];
        // It keeps its link alive, and says nothing else.
        for (var second = 0; second < 240 && mOwn.IsAfloat; second++)
        {
            RunFor(TimeSpan.FromSeconds(1));
            heard.AddRange(mClient.Receive());
            if (second % 10 == 0)
                mClient.Ask(new heart());
        }

        Assert.True(mOwn.WasEverSeen);
        Assert.Contains(heard.OfType<npc_attack_begin>(), order =>
            order.HatestRd.Any(target => target.InstId == mOwn.Id)
        );
        Assert.True(mOwn.Life < mOwn.MaxLife);
        Assert.DoesNotContain(Notes, note => note.Contains("refused"));
    }

    [Fact]
    public void A_bot_sees_a_silent_ship_within_its_detection_and_not_beyond()
    {
        Enter(canSee: true);
        var detection = mBot[AttrDetection];
        Server.Call(() => mOwn.Attributes[AttrConcealment] = detection);
        Abeam(detection * 3);
        RunFor(TimeSpan.FromSeconds(4));
        Assert.False(Server.Call(() => mOwn.Sightings.Any));

        Abeam(detection / 2);
        RunFor(TimeSpan.FromSeconds(1));
        Assert.True(Server.Call(() => mOwn.Sightings.Any));
    }

    // A silent ship that fires is seen farther by its guns' or its torpedoes' penalty, and at least out to its main guns'
    // range, as the clients reckon it, for 20 s. Distances are in quarters of the bot's detection; the ship's concealment
    // is one.
    [Theory]
    [InlineData("main guns", 1, 1, 0, 1.8f)]
    [InlineData("secondaries", 1, 1, 0, 1.8f)]
    [InlineData("torpedoes", 1, 0, 1, 1.8f)]
    [InlineData("main guns", 3, 0.25f, 0, 2.8f)]
    public void A_ship_that_fires_is_seen_farther_and_out_to_its_guns_range(
        string weapon,
        float gunRange,
        float gunPenalty,
        float torpedoPenalty,
        float seenAt
    )
    {
        Enter(canSee: true);
        var quarter = mBot[AttrDetection] / 4;
        var mount = weapon switch
        {
            "main guns" => Weapon.MainGuns.FirstMount,
            "secondaries" => Weapon.Secondaries.FirstMount,
            _ => Weapon.Torpedoes.FirstMount,
        };
        Server.Call(() =>
        {
            mOwn.Attributes[AttrConcealment] = quarter;
            (mOwn.Attributes[AttrFirePunish], mOwn.Attributes[AttrTorpedoPunish]) = (
                gunPenalty * quarter,
                torpedoPenalty * quarter
            );
            mOwn.Attributes[AttrGun1Range] = gunRange * quarter;
            (mOwn.Attributes[AttrGun2Amount], mOwn.Attributes[AttrTorpedoAmount]) = (1, 1);
        });
        Abeam(seenAt * quarter);
        RunFor(TimeSpan.FromSeconds(4));
        Assert.False(Server.Call(() => mOwn.Sightings.Any), "seen before it fired");

        mClient.Ask<attack_begin>(
            new attack_begin
            {
                RandSeed = 7,
                WeaponIndex = { mount },
                BulletType = { BULLET_TYPE.He },
                DstPos = new client_map_pos { X = mBot.Position.X, Z = mBot.Position.Z },
            }
        );
        Abeam(seenAt * quarter);
        RunFor(TimeSpan.FromSeconds(1));
        Assert.True(Server.Call(() => mOwn.Sightings.Any), "unseen after it fired");
        // The bot sails on: the ship is kept abeam of it until the penalty is over.
        for (var second = 0; second < 24; second++)
        {
            Abeam(seenAt * quarter);
            RunFor(TimeSpan.FromSeconds(1));
        }
        Assert.False(Server.Call(() => mOwn.Sightings.Any), "seen after its penalty");
    }

    [Fact]
    public void A_bots_order_lands_the_servers_fall_of_shot_on_a_silent_ship_and_an_honest_clients_hits_in_its_place()
    {
        Enter();
        Unarmour();

        // Silent: the server's own hits land once the shells are down and no report has come.
        var (order, thrown, flight) = Order();
        Assert.True(thrown > 1, $"{thrown} hits thrown");
        Assert.Equal(thrown, Landed(Await(flight), mBot, mOwn));

        // Honest, and as lucky as the server's dice: its reports land, and nothing more.
        (order, thrown, flight) = Order();
        RunFor(TimeSpan.FromSeconds(flight));
        var heard = Enumerable.Range(0, thrown).SelectMany(shell => mClient.Ask(Hit(order, shell))).ToList();
        heard.AddRange(Await(flight));
        Assert.Equal(thrown, Landed(heard, mBot, mOwn));

        // Honest and luckier: the hits beyond the server's are made up by the next order's.
        (order, thrown, flight) = Order();
        RunFor(TimeSpan.FromSeconds(flight));
        heard = [.. Enumerable.Range(0, thrown + 1).SelectMany(shell => mClient.Ask(Hit(order, shell)))];
        heard.AddRange(Await(flight));
        Assert.Equal(thrown + 1, Landed(heard, mBot, mOwn));
        (order, thrown, flight) = Order();
        RunFor(TimeSpan.FromSeconds(flight));
        heard = [.. Enumerable.Range(0, thrown - 2).SelectMany(shell => mClient.Ask(Hit(order, shell)))];
        heard.AddRange(Await(flight));
        Assert.Equal(thrown - 1, Landed(heard, mBot, mOwn));
        Assert.DoesNotContain(Notes, note => note.Contains("refused"));
    }

    [Fact]
    public void Piercing_shells_reported_to_glance_off_the_thickest_belt_make_up_for_none_of_the_servers_hits()
    {
        Enter();
        Unarmour();
        Server.Call(() =>
        {
            // Whatever strikes the belt glances off; anywhere else a piercing shell goes through.
            mOwn.Attributes[AttrMainbeltArmor] = 100_000;
            (mBot.Attributes[AttrGun1ApDamage], mBot.Attributes[AttrGun1ApHardness]) = (500, 1000);
            mBot.Attributes[AttrGun1ApHardnessMin] = 1000;
        });
        var (order, thrown, flight) = Order(shells: BULLET_TYPE.Ap);
        Assert.True(thrown > 1, $"{thrown} hits thrown");
        RunFor(TimeSpan.FromSeconds(flight));
        var heard = Enumerable
            .Range(0, thrown)
            .SelectMany(shell => mClient.Ask(Hit(order, shell, HIT_ZONE.Mainbelt)))
            .ToList();
        Assert.Equal(mOwn.MaxLife, Server.Call(() => mOwn.Life));

        heard.AddRange(Await(flight));
        Assert.True(Landed(heard, mBot, mOwn) > thrown, "the server's own hits made up the glancing reports");
        Assert.True(Server.Call(() => mOwn.Life) < mOwn.MaxLife);
    }

    [Fact]
    public void A_ship_that_sails_out_of_the_fall_of_shot_takes_none_of_the_servers_hits_and_one_that_says_so_does()
    {
        Enter();
        var way = Vector3.UnitZ * mOwn[AttrSpeedMax] * 0.2f;
        int Sail(Vector3 step, float seconds)
        {
            var start = Server.Call(() => mOwn.Position);
            List<IMessage> heard = [];
            for (var report = 1; report <= seconds * 5; report++)
            {
                RunFor(TimeSpan.FromSeconds(0.2));
                var place = start + step * report;
                var move = new role_move_pos_msg
                {
                    PosX = (int)(place.X * 1000),
                    PosZ = (int)(place.Z * 1000),
                    DirZ = 1,
                    Speed = 100_000_000,
                };
                heard.AddRange(mClient.Ask(move));
            }
            heard.AddRange(Await(0));
            return Landed(heard, mBot, mOwn);
        }

        // Its client says that it makes way at full speed, and it lies still.
        var (_, thrown, flight) = Order(shellSpeed: 2);
        Assert.True(thrown > 1, $"{thrown} hits thrown");
        Assert.Equal(thrown, Sail(Vector3.Zero, flight));

        (_, thrown, flight) = Order(shellSpeed: 2);
        Assert.True(thrown > 1, $"{thrown} hits thrown");
        Assert.Equal(0, Sail(way, flight));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ship_that_falls_silent_after_making_way_or_a_jump_takes_the_servers_hits(bool jumps)
    {
        Enter();
        var start = Server.Call(() => mOwn.Position);
        void Report(Vector3 place, float after)
        {
            RunFor(TimeSpan.FromSeconds(after));
            mClient.Ask(
                new role_move_pos_msg
                {
                    PosX = (int)(place.X * 1000),
                    PosZ = (int)(place.Z * 1000),
                    DirZ = 1,
                }
            );
        }
        // Full speed ahead for two seconds, or a jump in a twentieth of one; then not a word.
        if (jumps)
            Report(start + Vector3.UnitZ * 15, 0.05f);
        else
            for (var report = 1; report <= 10; report++)
                Report(start + Vector3.UnitZ * mOwn[AttrSpeedMax] * 0.2f * report, 0.2f);

        var (_, thrown, flight) = Order(shellSpeed: 2);
        Assert.True(thrown > 1, $"{thrown} hits thrown");
        Assert.True(mOwn[AttrSpeedMax] * flight > 15, $"a flight of {flight} s");
        Assert.Equal(thrown, Landed(Await(flight), mBot, mOwn));
    }

    [Fact]
    public void A_report_farther_than_the_ship_could_sail_moves_it_no_farther_and_an_honest_one_is_taken_as_given()
    {
        Enter();
        var speed = mOwn[AttrSpeedMax];
        var heading = new Vector3(0, 0, 1);
        role_move_pos_msg At(Vector3 place) =>
            new()
            {
                PosX = (int)(place.X * 1000),
                PosZ = (int)(place.Z * 1000),
                DirX = 1,
            };
        Vector3 Own() => Server.Call(() => mOwn.Position);

        // An honest ship at full speed, its reports five a second, two of them held up and coming together.
        var start = Own();
        for (var report = 1; report <= 20; report++)
        {
            RunFor(TimeSpan.FromSeconds(0.2));
            if (report % 5 != 2)
                mClient.Ask(At(start + heading * (speed * 0.2f * report)));
            if (report % 5 == 3)
                mClient.Ask(At(start + heading * (speed * 0.2f * report)));
        }
        Assert.Equal(start + heading * speed * 4, Own(), new Vector3Tolerance(0.01f));

        // One second, one report: as far as twice the top speed and the leeway for hulls, no farther.
        start = Own();
        RunFor(TimeSpan.FromSeconds(1));
        mClient.Ask(At(start + heading * 64.6f));
        var jumped = Vector3.Distance(start, Own());
        Assert.Equal(2 * speed + 15, jumped, 0.01f);

        // The leeway is spent: five reports a second make no more way than the speed allows.
        start = Own();
        for (var report = 1; report <= 10; report++)
        {
            RunFor(TimeSpan.FromSeconds(0.2));
            mClient.Ask(At(start + heading * (13 * report)));
        }
        Assert.InRange(Vector3.Distance(start, Own()), 0, 2 * speed * 2 + 0.01f);

        // A jump onto a capture point, or far out of the bots' range, leaves the ship where it could have sailed.
        var point = Room.Points.MinBy(point => Vector3.Distance(point.Position, Own()))!;
        foreach (var far in new[] { point.Position, Own() + new Vector3(0, 0, 300) })
        {
            start = Own();
            RunFor(TimeSpan.FromSeconds(0.2));
            mClient.Ask(At(far));
            Assert.InRange(Vector3.Distance(start, Own()), 0, 2 * speed * 0.2f + 0.01f);
            Assert.False(Server.Call(() => point.Contains(mOwn)));
        }
    }

    [Theory]
    [InlineData(1, 1, 1, 0, 1, 1, 1)]
    [InlineData(-0.5f, -1, -1, 0, -0.5f, -1, -1)]
    [InlineData(50, 0, 0, 0, 2, 0, 0)]
    [InlineData(-50, 0, 0, 0, -2, 0, 0)]
    [InlineData(0, 40, 0, 0, 0, 2, 0)]
    [InlineData(0, -40, 7, 0, 0, -2, 1)]
    [InlineData(1, 0, 0, 40, 1, 0, 0)]
    public void Another_ship_hears_a_move_at_no_more_than_twice_the_speed_and_turn_of_the_ship_upright_and_a_full_stick(
        float speedShare,
        float turnShare,
        float stick,
        float pitch,
        float heardSpeedShare,
        float heardTurnShare,
        float heardStick
    )
    {
        const float Scale = 100_000;
        var (hostile, honest) = (NewPlayer().Client, NewPlayer().Client);
        Launch(hostile, honest);
        var own = Room.Seats[0].Ship;
        var (speed, turn) = Server.Call(() => (own[AttrSpeedMax], own[AttrRotateMaxAngular]));
        Assert.True(speed > 0 && turn > 0, $"a top speed of {speed} and a turn of {turn}");
        // The honest client's side sees the ship, or it would hear nothing of her moves.
        Server.Call(() => own.Position = Room.Seats[1].Ship.Position + new Vector3(5, 0, 0));
        RunFor(TimeSpan.FromSeconds(1));
        honest.Receive();

        hostile.Ask(
            new role_move_pos_msg
            {
                PosX = (int)(own.Position.X * 1000),
                PosZ = (int)(own.Position.Z * 1000),
                DirX = 1,
                DirY = pitch,
                Speed = (int)(speed * speedShare * Scale),
                TurnSpeed = (int)(turn * turnShare * Scale),
                JoystickX = (int)(stick * Scale),
                JoystickY = (int)(-stick * Scale),
            }
        );
        var heard = Assert.Single(honest.Ask(new heart()).OfType<role_move_pos_msg>(), move => move.InstId == own.Id);

        Assert.Equal(speed * heardSpeedShare, heard.Speed / Scale, 0.01f);
        Assert.Equal(turn * heardTurnShare, heard.TurnSpeed / Scale, 0.01f);
        Assert.Equal((heardStick, -heardStick), (heard.JoystickX / Scale, heard.JoystickY / Scale));
        Assert.Equal((1f, 0f, 0f), (heard.DirX, heard.DirY, heard.DirZ));
        Assert.Equal(speed * heardSpeedShare, Server.Call(() => own.Speed), 0.01f);
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 vector) => 0;
    }
}
