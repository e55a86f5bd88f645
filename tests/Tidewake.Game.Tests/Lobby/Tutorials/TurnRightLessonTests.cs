namespace Tidewake.Game.Tests;

public class TurnRightLessonTests : TutorialTest
{
    // The hold timer starts again at each press: 0.9 s, let go, then 1.1 s ends the step during the second press.
    [Fact]
    public void The_step_ends_only_once_one_press_has_been_held_past_its_time()
    {
        var step = Asleep<TutorialTurnRightStep>("TurnRight");
        (step.EndCondition, step.TurnRightTime) = (ETutorialEndCondition.TurnRight, 1);
        List<string> ended = [];
        step.StartStep(done => ended.Add(done.Name));

        step.OnRightButtonDown(null);
        RunFor(0.9f);
        step.OnRightButtonUp(null);
        RunFor(2);
        Assert.Empty(ended);

        step.OnRightButtonDown(null);
        RunFor(0.8f);
        Assert.Empty(ended);
        RunFor(0.3f);
        Assert.Equal(["TurnRight"], ended);
    }
}
