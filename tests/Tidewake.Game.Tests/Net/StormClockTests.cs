/*
 * Hands a ChijiPvp a message with two seconds left and checks the text it writes at once and after
 * that time has run out.
 */
namespace Tidewake.Game.Tests;

/// <summary>The royale's storm line, which counts down by the server's clock.</summary>
public class StormClockTests : NetworkTest
{
    [Fact]
    public void Storm_count_down_stops_at_nought_when_the_next_phase_is_late()
    {
        Assert.Equal(AGENT_LOGIN_RET_E.AlreSuccess, EnterGateway());
        var storm = new ChijiPvp
        {
            NextTime = RectTransform.Create("Next").SceneObject.AddComponent<Text>(),
            NextTimeSlider = RectTransform.Create("Slider").SceneObject.AddComponent<Image>(),
            DamageObject = new SceneObject("Damage"),
        };
        storm.OnChijiMsg(new() { Status = CIRCLE_STATUS.Stable, StableTime = 2 });
        Assert.EndsWith("00:02</size>", storm.NextTime.Value);

        // Four is twice the announced two, so a plain difference would be minus two; the text must
        // end in 00:00 all the same.
        Play(4);
        storm.Update();
        Assert.EndsWith("00:00</size>", storm.NextTime.Value);
    }
}
