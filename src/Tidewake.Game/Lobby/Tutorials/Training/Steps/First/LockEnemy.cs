/*
 * Puts a pause and a gun sight hint between the arrival of the touch pad and the dragging, then
 * uses the view check of LookAroundStep. The order is HintStart, OnTargetTweenComplete, the
 * delayed method that shows the sight, and OnLockShowUp after HintDuration. The check needs two
 * flags: mCheckLookRange is raised with the sight, mHintStart when the pad returns.
 */
using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>The lock lesson: the gun sight is shown, then the camera is dragged onto the enemy.</summary>
public class LockEnemy : LookAroundStep
{
    private const float ArrivalPause = 0.3f;
    private const int FramesBeforeLift = 5;

    public SceneObject? Hint;
    public float HintDuration;
    public SceneObject? TargetHint;

    private CustomTouchPad? mTouchPad;
    private bool mHintStart;

    protected override void Awake()
    {
        base.Awake();
        mTouchPad = mTargetUIObject?.GetComponent<CustomTouchPad>();
        if (mTouchPad != null)
            mTouchPad.PitchEnabled = false;
        DragHint2?.SetActive(false);
    }

    protected override void Update()
    {
        // Without this gate, a player already facing the enemy would finish the lesson while the
        // gun sight is still being explained.
        if (mHintStart)
            CheckView();
    }

    public override void HintStart()
    {
        if (mButton != null)
            mButton.Enabled = false;
        mTargetUIObject?.SetActive(true);
        if (PlayAnim)
            PlayAnimation();
        else
            OnTargetTweenComplete();
    }

    public override void OnTargetTweenComplete() => Invoke(DelayExecuteOnTargetTweenComplete, ArrivalPause);

    public void DelayExecuteOnTargetTweenComplete()
    {
        Level.EnableHud((int)HUD.GUN_SIGHT);
        Hint?.SetActive(true);
        mCheckLookRange = true;
        mTargetUIObject?.SetActive(false);
        Invoke(OnLockShowUp, HintDuration);
    }

    public void OnLockShowUp()
    {
        mHintStart = true;
        Hint?.SetActive(false);
        mTargetUIObject?.SetActive(true);
        DragHint?.SetActive(true);
        // Only a starting choice: CheckView swaps the two arrows by the side the enemy lies on.
        DragHint2?.SetActive(false);
        StartRoutine(LiftPad());
    }

    private IEnumerator LiftPad()
    {
        // The pad was activated just before, and is moved to TempParent only after five frames
        // have ended.
        for (var i = 0; i < FramesBeforeLift; i++)
            yield return Wait.EndOfFrame;
        mTargetUIObject?.Transform.SetParent(TempParent, keepWorldPose: true);
    }

    /// <summary>
    /// Replaces the base version entirely, so there is no second dialog and the step ends at once.
    /// </summary>
    public override void OnLookAtTargetRange()
    {
        EndStep();
        TargetHint?.SetActive(false);
        mTargetUIObject?.Transform.SetAsLastSibling();
    }
}
