namespace Tidewake.Game.Tests;

/// <summary>
/// The leads that the guns and tubes lay on a ship that this client does not steer: she is drawn chasing her place at a
/// pace of her own, and is led by the speed that she sails.
/// </summary>
public partial class LeadTests : ShipTest
{
    private const float ShellSpeed = 20;

    [Fact]
    public void A_bot_drawn_catching_up_is_led_by_the_speed_that_she_sails()
    {
        var own = Launch();
        var bot = Launch(ShipAIType.NPC_CONTROL, at: new(40, 0, 0));
        bot.AIController.SyncRemoteControl(new move_info { MovePath = new() { Pos = { At(40, 400), At(40, 0) } } });
        RunFor(1);
        Assert.NotEqual(TopSpeed, bot.Engine.CurrentSpeed, 0.1f);
        var gun = new SceneObject("Gun").AddComponent(
            new LeadingGun
            {
                Host = own,
                BulletSpeed = ShellSpeed,
                MinAimingCircle = 0,
                MaxAimingCircle = 0,
            }
        );
        var (at, range) = (bot.Trans.Position, bot.Trans.Position.XZ.Length());

        // A bot's own shot at her: the way she makes at her speed along her course while the shell flies.
        var travel = gun.CalNpcAISpawnOffset(bot);
        Assert.Equal(0, Vector3.Distance(new(0, 0, TopSpeed * range / ShellSpeed), travel), 0.01f);

        // The secondaries' own: ahead along her bow as far as her crossing at her speed asks, and a little beyond her.
        var line = at.Flat;
        var crossing = TopSpeed * MathF.Sin(Vector3.Angle(line, bot.Trans.Forward) * Maths.DegToRad);
        var lead = range * MathF.Tan(MathF.Asin(crossing / ShellSpeed));
        var aim = gun.AutoFireAt(bot);
        Assert.Equal(0, Vector3.Distance(at + bot.Trans.Forward * lead + line.Normalized * 2, aim), 0.01f);
    }

    private sealed class LeadingGun : ShipNavalTurret
    {
        public Vector3 AutoFireAt(ShipController target)
        {
            mAutoFireTarget = target;
            CalcAutoFireTargetPos();
            return mAutoFireTargetPos;
        }
    }
}
