using HIT_TYPE = Client.fight_data.Types.HIT_TYPE;

namespace Tidewake.Game.Tests;

public class FireLogTests : ShipTest
{
    // She lies at (100, 0, 100), fired on from the origin; the line of fire runs along (1, 0, 1), and its right, as
    // the shooter sees it, towards +X.
    [Theory]
    [InlineData(0, 0, 1, 100, 110, 10, 7.071, -7.071)] // heading +Z: 10 ahead, half of it beyond her, half to the left
    [InlineData(0, 0, 1, 100, 90, -10, -7.071, 7.071)] // astern, short and to the right
    [InlineData(-1, 0, 1, 95, 105, 7.071, 0, -7.071)] // heading across the line: ahead is to the left
    [InlineData(1, 0, 1, 95, 95, -7.071, -7.071, 0)] // going away: astern is short, and on the line
    [InlineData(1, 0, 1, 103, 97, 0, 0, 4.243)] // going away: a fall beside her shows only to the right
    [InlineData(2, 5, 0, 100, 100, 0, 0, 0)] // on her, whatever her heading's height
    public void A_fall_is_measured_along_her_heading_and_along_and_across_the_line_of_fire(
        float headingX,
        float headingY,
        float headingZ,
        float fallX,
        float fallZ,
        float ahead,
        float beyond,
        float right
    )
    {
        var (isAhead, isLong, isRight) = FireLog.Miss(
            new(fallX, 3, fallZ),
            new(100, 0, 100),
            new(headingX, headingY, headingZ),
            Vector3.Zero
        );
        Assert.Equal(ahead, isAhead, 0.01f);
        Assert.Equal(beyond, isLong, 0.01f);
        Assert.Equal(right, isRight, 0.01f);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, 270)]
    [InlineData(-1, 1, 315)]
    public void A_heading_reads_clockwise_from_the_world_s_z(float x, float z, float degrees) =>
        Assert.Equal(degrees, FireLog.Heading(new(x, 0, z)), 0.01f);

    // A log named where no file can be written, as a folder, loses its lines rather than throw into the battle.
    [Fact]
    public void A_log_that_cannot_be_written_is_passed_by()
    {
        var folder = Directory.CreateTempSubdirectory("fire-log-").FullName;
        try
        {
            StreamWriter? writer = null;
            FireLog.Append(ref writer, folder, "t=1.00 salvo=1");
            Assert.Null(writer);

            var file = Path.Combine(folder, "fire.log");
            FireLog.Append(ref writer, file, "t=1.00 salvo=1");
            FireLog.Append(ref writer, file, "t=2.00 salvo=2");
            writer!.Dispose();
            Assert.Equal(["t=1.00 salvo=1", "t=2.00 salvo=2"], File.ReadAllLines(file));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Salvo 3 sets her on fire, salvo 4 floods her; the burns that follow are put to each, and a fire that no salvo of
    // the log set, as one lit before it began, to none.
    [Fact]
    public void Fire_and_flood_damage_is_put_to_the_salvo_that_set_it()
    {
        var own = Launch();
        new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false }).AvatarShip = own;
        var (enemy, other) = (Launch(at: new(0, 0, 40)), Launch(at: new(20, 0, 40)));
        var file = Path.GetTempFileName();
        try
        {
            using (var writer = new StreamWriter(file))
            {
                FireLog.WriteTo(writer, own);
                FireLog.NoteSalvo(bulletIndex: 70, salvo: 3);
                FireLog.NoteSalvo(bulletIndex: 90, salvo: 4);
                FireLog.Damaged(enemy, Hit(own, bullet: 70, HIT_TYPE.Fire));
                FireLog.Damaged(enemy, Hit(own, bullet: 90, HIT_TYPE.Watering));
                FireLog.Damaged(enemy, Hit(own, bullet: 91, HIT_TYPE.Normal));
                FireLog.Burned(enemy, BuffIcons.Fire, 120);
                FireLog.Burned(enemy, BuffIcons.Flooding, 60);
                FireLog.Burned(other, BuffIcons.Fire, 30);
                FireLog.WriteTo(null, null);
            }
            var lines = File.ReadAllLines(file);
            Assert.EndsWith("sets=fire salvo=3", lines[1]);
            Assert.EndsWith("sets=flood salvo=4", lines[2]);
            Assert.EndsWith("weapon=1 salvo=unknown", lines[3]);
            Assert.Equal(
                ["damage=120 kind=fire salvo=3", "damage=60 kind=flood salvo=4", "damage=30 kind=fire salvo=unknown"],
                lines[4..]
                    .Select(line =>
                        string.Join(
                            ' ',
                            line.Split(' ').Where(word => !word.StartsWith("t=") && !word.StartsWith("to="))
                        )
                    )
            );
        }
        finally
        {
            File.Delete(file);
        }

        static DamageInfo Hit(ShipController from, int bullet, HIT_TYPE kind) =>
            new()
            {
                Damage = 500,
                WeaponIndex = 1,
                BulletIndex = bullet,
                HitType = (uint)kind,
                FightType = 1,
                DamageSource = from,
            };
    }

    // A bot that this client is told of moves as its messages say, which may not be what her engine reports: the log
    // reads the speed she makes good from where she stood in the frames of the last second, on slow frames as on
    // quick ones, and knows none of a ship that the sight has only now taken.
    [Theory]
    [InlineData(0.02f, 1.5f)]
    [InlineData(0.3f, 2.5f)]
    public void The_speed_a_locked_ship_makes_good_is_read_from_her_last_second_of_frames(float frame, float speed)
    {
        var (ship, other) = (Launch(), Launch());
        FireLog.Watch(ship);
        Assert.Null(FireLog.MadeGood(ship));
        for (var i = 0; i < 80; i++)
        {
            Step(seconds: frame);
            ship.Transform.Position += new Vector3(speed * frame, 0, 0);
            FireLog.Watch(ship);
        }
        Assert.Equal(speed, FireLog.MadeGood(ship)!.Value, 0.05f);
        Assert.Null(FireLog.MadeGood(other));

        FireLog.Watch(null);
        Assert.Null(FireLog.MadeGood(ship));
    }

    // The server takes no hit on a wreck or a friend, nor one on a ship that the captain's side does not see, whose
    // model stands where this client last heard of her: the log says so beside the name of the ship that a shell struck.
    [Fact]
    public void A_ship_struck_stands_as_sunk_friend_or_unseen_where_the_server_takes_no_hit_on_her()
    {
        var own = Launch();
        var (seen, unseen, sunk, friend) = (Launch(), Launch(), Launch(), Launch());
        foreach (var ship in new[] { own, friend })
            ship.SceneObject.Layer = Layer.INGAME_PLAYER_TEAM;
        foreach (var ship in new[] { seen, unseen, sunk })
            ship.SceneObject.Layer = Layer.INGAME_ENEMY_TEAM;
        foreach (var ship in new[] { seen, sunk, friend })
            ship.Materials.VisibleInSight = true;
        Sink(sunk);

        Assert.Equal(
            [null, "unseen", "sunk", "friend"],
            new[] { seen, unseen, sunk, friend }.Select(ship => FireLog.StandingOf(ship, own))
        );
    }

    // An island's collider, which a shell strikes where her ground rises from the sea, stands for no unit.
    [Fact]
    public void A_shell_that_strikes_an_island_s_collider_ends_on_land()
    {
        var island = new SceneObject("Obstacle").AddComponent<GameUnitCollider>();
        Step();
        Assert.Equal("\"land\"", FireLog.WhatStruck(island));
    }

    [Theory]
    [InlineData(2, -0.2f, true)]
    [InlineData(8, 0, false)]
    public void A_fall_where_ground_stands_above_the_sea_is_on_land(float x, float y, bool isLand)
    {
        Island(new(0, 1, 0), 10);
        Step();
        Assert.Equal(isLand, FireLog.IsOnLand(new(x, y, 0)));
    }
}
