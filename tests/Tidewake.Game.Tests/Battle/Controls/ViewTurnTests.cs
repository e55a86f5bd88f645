namespace Tidewake.Game.Tests;

// What the fire log says of the view between two firings: the turn it made by itself, who made it, and the hand's.
public class ViewTurnTests : ShipTest
{
    private readonly BattleCameraController mRig;

    public ViewTurnTests()
    {
        mRig = BattleCameraController.CreateRig();
        mRig.SetCameraPos((int)SHIPTYPE.RodazeRiro);
        mRig.Init();
        Step();
    }

    [Theory]
    // Nothing turned it.
    [InlineData("", "view_self_turn=0.0deg view_turn_by=none view_hand_turn=0.0deg")]
    // A lock held with the taken mouse at rest while she crosses 15 to the right at 40 ahead, 20.6 degrees: the view
    // trails her by a frame of her way.
    [InlineData("hold", "view_self_turn=+19.6deg view_turn_by=hold:+19.6 view_hand_turn=0.0deg")]
    // A touch on a ship 45 degrees to the right, the line laid on her after.
    [InlineData("touch", "view_self_turn=+45.0deg view_turn_by=touch:+45.0 view_hand_turn=0.0deg")]
    // A lesson turning onto a ship dead ahead turned it, by nothing.
    [InlineData("lesson", "view_self_turn=0.0deg view_turn_by=lesson:0 view_hand_turn=0.0deg")]
    // The hand's drag is the hand's alone.
    [InlineData("hand", "view_self_turn=0.0deg view_turn_by=none view_hand_turn=+10.0deg")]
    // A drag to the left, then a touch back to the right: each is told apart.
    [InlineData("hand,touch", "view_self_turn=+55.0deg view_turn_by=touch:+55.0 view_hand_turn=-10.0deg")]
    public void Each_turn_of_the_view_is_put_to_whoever_made_it_and_read_once(string turners, string fields)
    {
        var hand = 10 / mRig.CameraMoveFactor.X;
        foreach (var turner in turners.Split(',', StringSplitOptions.RemoveEmptyEntries))
            switch (turner)
            {
                case "hold":
                    HoldLockWhileSheCrosses();
                    break;
                case "touch":
                    mRig.TurnTowards(Launch(at: new(40, 0, 40)));
                    RunFor(0.5f);
                    break;
                case "lesson":
                    mRig.TurnTowards(Launch(at: new(0, 0, 40)), ViewTurner.Lesson);
                    RunFor(0.5f);
                    break;
                case "hand":
                    mRig.OnMoveCamera(new(turners == "hand" ? hand : -hand, 0));
                    break;
            }

        Assert.Equal(" " + fields, FireLog.Turns(mRig.TakeTurns()));
        Assert.Equal(" view_self_turn=0.0deg view_turn_by=none view_hand_turn=0.0deg", FireLog.Turns(mRig.TakeTurns()));
    }

    private void HoldLockWhileSheCrosses()
    {
        var sight = new SceneObject("Sight").AddComponent(new GunSightController { SightRays = [] });
        var target = Launch(at: new(0, 0, 40));
        Step();
        Input.IsPointerCaptured = true;
        sight.CurrentTarget = target;
        mRig.OnGunSightPositionUpdated();
        for (var step = 1; step <= 30; step++)
        {
            target.Transform.Position = new(step * 0.5f, 0, 40);
            Step();
        }
        Input.IsPointerCaptured = false;
    }
}
