namespace Tidewake.Game.Lobby;

/// <summary>Ends when the player has held the right-turn button for a moment.</summary>
public class TutorialTurnRightStep : TutorialHintStep
{
    public float TurnRightTime = 1;

    private bool mIsTurningRight;
    private float mStartTurnRightTime;
    private EventTriggerListener? mRightButton;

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
            mRightButton = mode.DpadContol.RightButton;
            mRightButton.onDown += OnRightButtonDown;
            mRightButton.onExit += OnRightButtonUp;
        }
    }

    protected override void OnStepEnd()
    {
        base.OnStepEnd();
        mIsTurningRight = false;
        if (mRightButton == null)
            return;
        mRightButton.onDown -= OnRightButtonDown;
        mRightButton.onExit -= OnRightButtonUp;
        mRightButton = null;
    }

    protected override void Update()
    {
        if (mIsTurningRight && Time.Now - mStartTurnRightTime > TurnRightTime)
            EndStep();
    }
}
