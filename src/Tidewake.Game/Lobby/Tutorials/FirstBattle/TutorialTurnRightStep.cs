namespace Tidewake.Game.Lobby;

/// <summary>Ends when the player has held the right-turn button for a moment.</summary>
public class TutorialTurnRightStep : TutorialHintStep
{
    public float TurnRightTime = 1;

    private bool mIsTurningRight;
    private float mStartTurnRightTime;
    private CustomDPad? mDpad;

    public void OnRightButtonDown(SceneObject? pointer)
    {
        mIsTurningRight = true;
        mStartTurnRightTime = Time.Now;
    }

    public void OnRightButtonUp(SceneObject? pointer) => mIsTurningRight = false;

    protected override void OnStepStart()
    {
        base.OnStepStart();
        mIsTurningRight = false;
        // Only the first control mode is looked at, whichever is in use.
        if (
            EndCondition == ETutorialEndCondition.TurnRight
            && InputManager.sInstance?.MoveControlModeList is [OnlyJoystickMode6 mode, ..]
        )
        {
            mDpad = mode.DpadContol;
            mDpad.RightButton.onDown += OnRightButtonDown;
            mDpad.RightButton.onExit += OnRightButtonUp;
        }
    }

    protected override void OnStepEnd()
    {
        // A hand that looks in only now and then keeps the button held long after the moment that the lesson asks
        // for, and she would swing on round through every point of the compass: once the lesson has had its turn the
        // rudder comes back amidships, and she sails on the course that it leaves her on, until the button is let go.
        if (mIsTurningRight && !mIsForceEnded)
            mDpad?.CentreRightUntilLetGo();
        base.OnStepEnd();
        mIsTurningRight = false;
        if (mDpad == null)
            return;
        mDpad.RightButton.onDown -= OnRightButtonDown;
        mDpad.RightButton.onExit -= OnRightButtonUp;
        mDpad = null;
    }

    protected override void Update()
    {
        if (mIsTurningRight && Time.Now - mStartTurnRightTime > TurnRightTime)
            EndStep();
    }
}
