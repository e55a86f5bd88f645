/*
 * Ends on the bullet list's own selection event instead of on a button alone. Awake subscribes to
 * the list, HintStart looks up the toggle by child name and locks it, and OnStepEnd unlocks the
 * same toggle. The inherited start still adds its press listener to mButton, so a press there ends
 * the step too.
 */
namespace Tidewake.Game.Lobby;

/// <summary>In the opened shell list armour-piercing is locked; choosing any other shell ends the step.</summary>
public class ChooseHEStep : APHESwitcherStep
{
    public UIBulletSelectList? BulletList;

    private readonly string mAPName = "Ap";
    private Toggle? mAPToggle;

    protected override void Awake()
    {
        base.Awake();
        if (BulletList != null)
            BulletList.OnBulletSelected += OnBulletSelect;
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        HandHint?.SetActive(true);
        mTargetUIObject?.SetActive(true);
    }

    public override void HintStart()
    {
        base.HintStart();
        if (mTargetUIObject == null)
            return;
        mTargetUIObject.SetActive(true);
        mAPToggle = mTargetUIObject.Transform.Find(mAPName)?.GetComponent<Toggle>();
        if (mAPToggle != null)
            mAPToggle.Interactable = false;
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        if (mAPToggle != null)
            mAPToggle.Interactable = true;
    }

    /// <summary>
    /// The type is not looked at: the locked toggle is what keeps armour-piercing out, so without a
    /// child of that name any selection ends the step.
    /// </summary>
    public void OnBulletSelect(BULLET_TYPE type)
    {
        if (BulletList != null)
            BulletList.OnBulletSelected -= OnBulletSelect;
        HandHint?.SetActive(false);
        EndStep();
    }
}
