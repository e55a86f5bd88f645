namespace Tidewake.Game.Tests;

public class DetectionTests : ShipTest
{
    [Theory]
    [InlineData(40, null, false, OBSERVED_FLAG.Normal)]
    [InlineData(60, null, false, null)]
    [InlineData(40, 20, false, null)]
    [InlineData(40, 60, false, OBSERVED_FLAG.Normal)]
    [InlineData(40, 20, true, OBSERVED_FLAG.Radar)]
    public void Bot_sees_within_concealment_unless_land_lies_between(
        int distance,
        int? islandAt,
        bool hasRadar,
        OBSERVED_FLAG? expected
    )
    {
        var lookout = Launch(alter: attr => attr.RadarRange = hasRadar ? 45u : 0).Radar;
        lookout.IsUsingRadar = hasRadar;
        var enemy = Launch(at: new(0, 0, distance));
        if (islandAt is { } z)
            Island(new(0, 0, z), 10);
        ShipRadar.InitOnBattleStart();
        ShipRadar.sUndetectedPeddingList.Add(enemy);
        var record = ShipRadar.sDetectionDict[enemy] = new();

        lookout.UpdateIsInSight([enemy]);
        lookout.DetectEnemy(detectEnemySide: true);

        Assert.Equal(expected, record.Detected ? (OBSERVED_FLAG)record.Info.ObservedFlag : null);
        Assert.Equal(record.Detected, ShipRadar.sUndetectedPeddingList.Count == 0);
    }

    [Fact]
    public void Firing_shows_a_ship_out_to_its_gun_range_for_twenty_seconds()
    {
        var (lookout, shooter) = (Launch(), Launch(alter: attr => attr.FirePunish = 5));
        float SeenFrom() => lookout.Radar.CalculateDetectionValue(lookout, shooter);
        Assert.Equal(50, SeenFrom());
        shooter.Radar.OnTurretFire(null);
        RunFor(19.5f);
        Assert.Equal(80, SeenFrom());
        RunFor(1);
        Assert.Equal(50, SeenFrom());
    }

    [Fact]
    public void Submarine_sunk_while_submerged_revives_on_the_surface()
    {
        var boat = Launch();
        boat.ShipProperty.ShipInfo = new()
        {
            Type = (int)WARSHIP_TYPE.Submarine,
            DiveDepth = 2,
            DiveSurfaceSwitchTime = 1,
            DiveSpeedPenalty = 0.5f,
            DiveConcealmentBuff = 0.2f,
        };
        Dress(boat);
        var dive = boat.DiveEngine!;
        (bool, float, float, float) State() =>
            (
                dive.SinkState,
                boat.ShipModel!.LocalPosition.Y,
                dive.SinkSpeedReduceFactor,
                MathF.Round(dive.GetCurrentConcealment(50))
            );

        dive.SyncSinkState(true);
        RunFor(1.1f);
        Assert.Equal((true, -2, 0.5f, 10), State());
        Sink(boat);
        boat.SyncRevive();
        RunFor(3);
        Assert.Equal((false, 0, 1, 50), State());
    }
}
