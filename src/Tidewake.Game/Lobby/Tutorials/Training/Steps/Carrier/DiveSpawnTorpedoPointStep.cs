namespace Tidewake.Game.Lobby;

/// <summary>The strike's attack direction is dragged until it points at the target within five degrees.</summary>
public class DiveSpawnTorpedoPointStep : DialogStep
{
    private const float MaxAngle = 5;
    private const float Degenerate = 1e-15f;

    public RectTransform? RightArrowHint;
    public RectTransform? LeftArrowHint;
    public List<Transform> BlockTransGroup = [];
    public SceneObject? Hint;
    public SceneObject BlockObject = null!;

    /// <summary>Said in place of <see cref="Hint"/> while the deck readies the squadron and there is nothing to drag.</summary>
    public SceneObject? DeckHint;

    private bool mIsAdvised;

    private static UIPlaneSightCircle? Sight => InGameHudManager.sInstance.AcRange.CurrentSightCircle;

    // The strike's squadron puts the fan and the arrows on its rim away until the deck is ready again, which at a
    // person's pace may be half a minute after the words: until then the lesson asks for no drag and points at nothing.
    private static bool IsDeckReadying => Sight is { } sight && !sight.DiveTriggerArea.SceneObject.ActiveInHierarchy;

    protected override void Update()
    {
        if (mIsAdvised && Hint != null)
        {
            var isReadying = IsDeckReadying;
            Hint.SetActive(!isReadying);
            DeckHint?.SetActive(isReadying);
            if (isReadying)
            {
                LeftArrowHint?.SceneObject.SetActive(false);
                RightArrowHint?.SceneObject.SetActive(false);
                InputManager.sInstance.DisableInput();
                return;
            }
        }
        if (Hint == null || !Hint.ActiveInHierarchy)
            return;
        var toTarget = Level.TargetShip1!.Trans.Position - GunSightController.sInstance.CurrentCenterRayPosition;
        var attack = Sight?.DiveAttackDir ?? Vector3.Zero;
        if (PointsAtTarget(toTarget, attack))
        {
            EndStep();
            return;
        }
        var side = toTarget.X * attack.Z - toTarget.Z * attack.X;
        Point(LeftArrowHint, side >= 0, attack);
        Point(RightArrowHint, side < 0, attack);
        InputManager.sInstance.DisableInput();
    }

    /// <summary>
    /// Whether the attack direction points from the aim point at the target's middle within five degrees; a direction
    /// or a way to her of no length counts as pointing at her.
    /// </summary>
    public static bool PointsAtTarget(Vector3 toTarget, Vector3 attack)
    {
        var lengths = toTarget.Length() * attack.Length();
        if (lengths < Degenerate)
            return true;
        var cosine = Math.Clamp(Vector3.Dot(toTarget, attack) / lengths, -1, 1);
        return float.RadiansToDegrees(MathF.Acos(cosine)) <= MaxAngle;
    }

    private static void Point(RectTransform? arrow, bool isShown, Vector3 attack)
    {
        if (arrow == null)
            return;
        arrow.SceneObject.SetActive(isShown);
        if (Sight is { } sight)
            arrow.AnchoredPosition = sight.DiveTriggerArea.AnchoredPosition;
        arrow.Up = new Vector3(attack.X, attack.Z, 0);
    }

    public override void EndStep()
    {
        if (!IsRunning)
            return;
        base.EndStep();
        SetBlock(true);
        mIsAdvised = false;
        DeckHint?.SetActive(false);
        LeftArrowHint?.SceneObject.SetActive(false);
        RightArrowHint?.SceneObject.SetActive(false);
        Sight?.SetDiveDragEnable(false);
        InputManager.sInstance.EnableInput();
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        SetBlock(false);
        BlockObject.SetActive(true);
    }

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        mIsAdvised = IsRunning;
        Hint?.SetActive(true);
        BlockObject.SetActive(false);
    }

    public void SetBlock(bool isOn) => CarrierAiming.SetBlock(BlockTransGroup, isOn);
}
