using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

/// <summary>Plays a battle by keyboard and mouse like a middling captain: makes for the enemy, keeps off the shore, aims and fires.</summary>
public sealed class Autopilot(Player player)
{
    private const float FightingRange = 55;
    private const float LookAhead = 28;
    private const float RudderSlack = 8;
    private const float MousePerDegree = 4;
    private const float AimSlack = 3;
    private const int FramesBetweenShots = 10;

    private Key mRudder;
    private int mSteps;

    private Warship Own => player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;

    public void PlayFor(float seconds)
    {
        var end = Time.UnscaledNow + seconds;
        PlayUntil(() => Time.UnscaledNow >= end);
    }

    /// <summary>It also stops when the battle is over.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone() && !player.Room.IsOver)
        {
            if (Own.IsAfloat && CurrentBattle.Avatar != null && Camera.Main != null)
                Act();
            player.Step();
        }
        SetRudder(Key.None);
        Input.Feed(InputEvent.Up(Key.W));
        Input.Feed(InputEvent.Up(Key.MouseLeft));
    }

    private void Act()
    {
        var enemy = player
            .Room.Ships.Where(ship => ship.Side != Own.Side && ship.IsAfloat)
            .OrderBy(ship => !ship.Sightings.Any)
            .ThenBy(Own.DistanceTo)
            .FirstOrDefault();
        if (enemy == null)
            return;
        var beat = mSteps++ % FramesBetweenShots;
        Input.Feed(beat == 0 ? InputEvent.Up(Key.W) : InputEvent.Down(Key.W));
        Steer(enemy);
        var isOnTarget = Aim(enemy) && enemy.Sightings.Any;
        Input.Feed(
            isOnTarget && beat < 2 && Input.IsPointerCaptured
                ? InputEvent.Down(Key.MouseLeft)
                : InputEvent.Up(Key.MouseLeft)
        );
    }

    private void Steer(Warship enemy)
    {
        var wanted = Helm.Bearing(Own.Heading, enemy.Position - Own.Position);
        if (Own.DistanceTo(enemy) < FightingRange)
            wanted -= MathF.CopySign(80, wanted);
        var turn = new[] { wanted, 0, 35, -35, 70, -70, 120, -120 }.FirstOrDefault(IsOpenWater, 180);
        SetRudder(
            turn > RudderSlack ? Key.D
            : turn < -RudderSlack ? Key.A
            : Key.None
        );
    }

    private bool IsOpenWater(float turn)
    {
        var (map, ahead) = (player.Room.Map, Own.Position + Helm.Turned(Own.Heading, turn) * LookAhead);
        return map.IsClear(Own.Position, ahead, margin: 3)
            && MathF.Max(MathF.Abs(ahead.X), MathF.Abs(ahead.Z)) < map.Size / 2;
    }

    private void SetRudder(Key key)
    {
        if (key == mRudder)
            return;
        if (mRudder != Key.None)
            Input.Feed(InputEvent.Up(mRudder));
        if ((mRudder = key) != Key.None)
            Input.Feed(InputEvent.Down(key));
    }

    private bool Aim(Warship enemy)
    {
        var eye = Camera.Main!.Transform;
        var flight = Own.DistanceTo(enemy) / MathF.Max(Own[ROLE_ATTR_E.AttrGun1Speed], 1);
        var line = (enemy.Position + enemy.Heading * (enemy.Speed * flight) - eye.Position).Normalized;
        var miss = new Vector2(
            Helm.Bearing(eye.Forward with { Y = 0 }, line with { Y = 0 }),
            float.RadiansToDegrees(MathF.Asin(line.Y) - MathF.Asin(eye.Forward.Y))
        );
        if (Input.IsPointerCaptured && miss.Length() > 0.1f)
            Input.Feed(InputEvent.Move(Input.PointerPosition, miss * MousePerDegree));
        return MathF.Abs(miss.X) < AimSlack;
    }
}
