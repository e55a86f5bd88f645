namespace Tidewake.Game.Lobby;

/// <summary>The pieces a level's steps are made of: speech boxes, cinematics, hints and pointing hands.</summary>
public static class TrainingContent
{
    public const string DialogTemplate = "UI/Prefab/Page/TutorialDialogController";
    private const float HandSize = 96;
    private const float AimRingSize = 40;
    private const float HintWidth = 760;
    private const float HintTop = 150;

    // A school's box stands at the top, under the scores: in the middle it would lie over the horizon, where the
    // target that the words speak of sails. The hint line, which takes the same place, shows only once it has closed.
    private const float DialogTop = 84;
    private const float DialogRise = ReferenceHalfHeight - DialogTop - DialogController.BoxHeight / 2;
    private const float DialogBottom = 24;
    private const float DialogFall = ReferenceHalfHeight - DialogBottom - DialogController.BoxHeight / 2;
    private const float ReferenceHalfHeight = 540;

    /// <summary>A box of sentences (keys of the dialog texts) that opens when its step starts and waits for taps.</summary>
    public static DialogController Dialog(Component step, params string[] keys)
    {
        var dialog = UIRoot.Load<DialogController>(DialogTemplate, step.Transform)!;
        dialog.ContentStrList = keys;
        dialog.DialogGroups.AnchoredPosition = new Vector2(0, DialogRise);
        return dialog;
    }

    /// <summary>
    /// A box over the view from above, where the target lies ahead at the top of the screen or, once the strike is
    /// aimed, under the sight: it keeps to the foot of the screen, between the hints on the left and the weapons.
    /// </summary>
    public static DialogController Low(this DialogController dialog)
    {
        dialog.DialogGroups.AnchoredPosition = new Vector2(0, -DialogFall);
        return dialog;
    }

    /// <summary>A box that sleeps until a step wakes it, and then opens by itself.</summary>
    public static DialogController ClosedDialog(Component step, params string[] keys)
    {
        var dialog = Dialog(step, keys);
        dialog.SceneObject.SetActive(false);
        return dialog;
    }

    /// <summary>A box that waits, closed, until a step shows it.</summary>
    public static DialogController LaterDialog(Component step, params string[] keys)
    {
        var dialog = Dialog(step, keys);
        dialog.AutoStart = false;
        dialog.SceneObject.SetActive(false);
        return dialog;
    }

    /// <summary>A cinematic that plays when its step starts, between letterbox bars on the level's canvas.</summary>
    public static CinematicController Cinematic(
        LocalGuildLevelManager level,
        Component step,
        params CameraAnimation[] shots
    )
    {
        var cinematic = SceneObject.Under(step.Transform, "Cinematic").AddComponent<CinematicController>();
        cinematic.Animations = shots;
        cinematic.IsShowBorder = true;
        cinematic.TopBorder = Bar(level, "TopBorder", Edge.Top, cinematic.BorderHeight);
        cinematic.BottomBorder = Bar(level, "BottomBorder", Edge.Bottom, -cinematic.BorderHeight);
        return cinematic;
    }

    // A bar rests outside the screen by its own height and slides in.
    private static RectTransform Bar(LocalGuildLevelManager level, string name, Edge edge, float rest)
    {
        var bar = Swatch(Color.Black).Height(MathF.Abs(rest)).Dock(edge, 0).Named(name).Untouchable();
        bar.SceneObject.Transform.SetParent(level.Transform, keepWorldPose: false);
        bar.Rect.AnchoredPosition = new Vector2(0, rest);
        return bar.Rect;
    }

    /// <summary>A shot looking at a ship from a place beside it.</summary>
    public static CameraAnimation Shot(
        Transform target,
        Vector3 offset,
        float moveTime,
        float holdTime,
        float fov = 40
    ) =>
        new()
        {
            TargetLookAt = target,
            Position = offset,
            TargetFov = fov,
            AnimTime = moveTime,
            WaitTime = holdTime,
        };

    /// <summary>A shot from a place in the world looking at a point.</summary>
    public static CameraAnimation View(Vector3 from, Vector3 at, float moveTime, float holdTime, float fov = 40) =>
        new()
        {
            Position = from,
            LookAt = at,
            TargetFov = fov,
            AnimTime = moveTime,
            WaitTime = holdTime,
        };

    /// <summary>
    /// A line of guidance at the top of the screen, hidden until its step shows it and gone with the step. It stands where
    /// the captain's words stood, under a pointer that tapped them away, so a click on it is a click on the sea it covers:
    /// the fire that it asks for is not swallowed.
    /// </summary>
    public static SceneObject Hint(Component step, string key) =>
        Place(
            step,
            Panel(Label(key).Wrapped().Centred()).Width(HintWidth).At(Edge.Top, 0, HintTop).Untouchable().Named("Hint")
        );

    /// <summary>
    /// A ring where the sight should be laid, with a hand under it pointing up: the ring sits on a ship's fore part, by
    /// as much ahead of her middle as she sails while the shells fly, and the hand keeps below the waterline.
    /// </summary>
    public static SceneObject AimMarker(Component step) =>
        Place(
            step,
            Area(
                    Ring(Theme.Amber, 4).Fill(),
                    Icon(Glyph.HandPointingUp, HandSize).Tint(Theme.Amber).Shadowed().At(Edge.Bottom, 0, -HandSize)
                )
                .Size(AimRingSize)
                .At(Edge.Centre)
                .Named("AimMarker")
        );

    /// <summary>A hand that stands against the control its step points at: above it, or right of it.</summary>
    public static SceneObject Hand(ClickHintStep step, bool fromTheRight = false) =>
        Place(
            step,
            Icon(fromTheRight ? Glyph.HandPointingLeft : Glyph.HandPointingDown, HandSize)
                .Tint(Theme.Amber)
                .Shadowed()
                .At(Edge.Centre)
                .Named("HandHint")
                .With<TrainingHand>(hand => (hand.Step, hand.FromTheRight) = (step, fromTheRight))
        );

    /// <summary>
    /// A hand that its step puts under the control it points at, where it stands above it pointing down, higher by
    /// <paramref name="above"/> where something stands over the control.
    /// </summary>
    public static SceneObject HandOnTop(Component step, float above = 0) =>
        Place(
            step,
            Icon(Glyph.HandPointingDown, HandSize)
                .Tint(Theme.Amber)
                .Shadowed()
                .At(Edge.Top, 0, -HandSize - above)
                .Named("HandHint")
        );

    /// <summary>
    /// Arrows at the sides of the screen, level with the sight, towards the level's target while she lies out of the
    /// view; they come and go with their step.
    /// </summary>
    public static TargetBearingArrows BearingArrows(Component step)
    {
        static Node Arrow(Glyph glyph, Edge edge, string name) =>
            Icon(glyph, BearingArrowSize)
                .Tint(Theme.Amber)
                .Shadowed()
                .At(edge, BearingArrowInset, 0)
                .Named(name)
                .Hidden();
        var (left, right) = (
            Arrow(Glyph.ChevronTripleLeft, Edge.Left, "ToPort"),
            Arrow(Glyph.ChevronTripleRight, Edge.Right, "ToStarboard")
        );
        var node = Area(left, right)
            .Fill()
            .Untouchable()
            .Named("BearingArrows")
            .With<TargetBearingArrows>(arrows =>
                (arrows.LeftArrow, arrows.RightArrow) = (left.Get<SceneObject>(), right.Get<SceneObject>())
            );
        node.SceneObject.Transform.SetParent(step.Transform, keepWorldPose: false);
        return node.SceneObject.GetComponent<TargetBearingArrows>()!;
    }

    private const float BearingArrowSize = 120;
    private const float BearingArrowInset = 160;

    private static SceneObject Place(Component step, Node node)
    {
        node.SceneObject.Transform.SetParent(step.Transform, keepWorldPose: false);
        node.SceneObject.SetActive(false);
        return node.SceneObject;
    }
}
