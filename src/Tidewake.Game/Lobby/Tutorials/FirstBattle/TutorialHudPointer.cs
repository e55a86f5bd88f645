namespace Tidewake.Game.Lobby;

/// <summary>A lesson's hint that stands over the HUD part it points at, wherever the HUD has put that part.</summary>
public class TutorialHudPointer : Component
{
    public InGameTutorialManager.ETutorialHudType Target;

    /// <summary>From the part's centre, in canvas units.</summary>
    public Vector2 Offset;

    /// <summary>The button of the movement control that a lesson asks for, where the control has one.</summary>
    public MoveButton Button;

    /// <summary>Canvas units above a single button that the hint points at.</summary>
    public float Lift;

    /// <summary>Canvas units to the right of a single button that the hint points at.</summary>
    public float Aside;

    public enum MoveButton
    {
        None,
        Forward,
        Right,
    }

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var manager = InGameTutorialManager.sInstance;
        if (manager == null || manager.GetHudObjectByType(Target)?.Transform is not RectTransform whole)
            return;
        if (Transform is not RectTransform own || Canvas.Above(own) is not { } canvas)
            return;
        // The gear buttons and d-pad have a button of their own for each lesson; a stick is pointed at round it.
        var (part, offset) = ButtonOf(whole.SceneObject) is { Transform: RectTransform button }
            ? (button, new Vector2(Aside, Lift))
            : (whole, Offset);
        var centre = part.TransformPoint(new Vector3(part.Rect.Center, 0));
        own.Position = centre + new Vector3(offset * canvas.ScaleFactor, 0);
    }

    private SceneObject? ButtonOf(SceneObject control) =>
        control.GetComponent<OnlyJoystickMode6>() is { } gears
            ? Button switch
            {
                MoveButton.Forward => gears.LongPressUp.SceneObject,
                MoveButton.Right => gears.DpadContol.RightButton.SceneObject,
                _ => null,
            }
            : null;
}
