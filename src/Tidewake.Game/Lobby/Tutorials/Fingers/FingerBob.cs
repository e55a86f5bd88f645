namespace Tidewake.Game.Lobby;

/// <summary>Nods the finger along its own up and down, towards what it points at.</summary>
public class FingerBob : UIComponent
{
    private const float Reach = -14;
    private const float Period = 0.45f;

    private Vector3 mRest;

    protected override void OnEnable()
    {
        mRest = Transform.LocalPosition;
        Transform
            .TweenLocalPositionY(mRest.Y + Reach, Period)
            .WithLoops(Tween.Forever, LoopMode.PingPong)
            .InRealTime()
            .WithTarget(this);
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        Transform.LocalPosition = mRest;
    }
}
