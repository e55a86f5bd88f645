/*
 * Ends once the sea point under the screen's centre comes within CircleRange of TargetPoint.
 * Update does nothing until the dialog's end shows ArrowHint, so that arrow's visibility is the
 * switch for the whole check and without it the step cannot end by aiming.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The view is moved until the sea point under the screen's centre lies near the marked target point.</summary>
public class BomberLockEnemy : DialogStep
{
    public float CircleRange = 5;
    public Transform TargetPoint = null!;
    public List<Transform> BlockTransGroup = [];
    public RectTransform? ArrowHint;
    public SceneObject? Hint;
    public SceneObject? BlockObject;
    public bool NeedHidePointAfterClosed;

    protected override void Update()
    {
        if (ArrowHint == null || !ArrowHint.SceneObject.ActiveInHierarchy)
            return;
        var target = TargetPoint.Position;
        var centre = GunSightController.sInstance.CurrentCenterRayPosition;
        var (dx, dz) = (target.X - centre.X, target.Z - centre.Z);
        // Compares squares and ignores height. With a range of 5, offsets of 3 and 3 give 18
        // against 25 and end the step; 3 and 4 give exactly 25 and do not.
        if (dx * dx + dz * dz < CircleRange * CircleRange)
        {
            EndStep();
            return;
        }
        ArrowHint.Up = new Vector3(dx, dz, 0);
    }

    // Every end runs the clean-up, also one through the dialog.
    public override void EndStep()
    {
        // Keeps a repeated call from disabling input again after the step is over.
        if (!IsRunning)
            return;
        InputManager.sInstance.DisableInput();
        ArrowHint?.SceneObject.SetActive(false);
        SetBlock(true);
        if (NeedHidePointAfterClosed)
            TargetPoint.SceneObject.SetActive(false);
        base.EndStep();
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        // Lets touches through the listed graphics, while BlockObject stays up until the dialog
        // ends.
        SetBlock(false);
        TargetPoint.SceneObject.SetActive(true);
        BlockObject?.SetActive(true);
    }

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        Hint?.SetActive(true);
        ArrowHint?.SceneObject.SetActive(true);
        BlockObject?.SetActive(false);
    }

    public void SetBlock(bool isOn) => CarrierAiming.SetBlock(BlockTransGroup, isOn);
}
