namespace Tidewake.Game.Lobby;

/// <summary>
/// Keeps a training's pointing hand against the control that its step points at, wherever the HUD has put that
/// control: its tip at the control's edge, so that the hand covers neither the control nor its caption.
/// </summary>
public class TrainingHand : UIComponent
{
    public ClickHintStep? Step;

    /// <summary>Right of the control, pointing back at it; otherwise above it, pointing down.</summary>
    public bool FromTheRight;

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (Step == null || Step.HandTarget is not { } target)
            return;
        if (Transform is not RectTransform own || Canvas.Above(own) is not { } canvas)
            return;
        var rect = target.Rect;
        var (edge, away) = FromTheRight
            ? (new Vector2(rect.XMax, rect.Center.Y), Vector2.UnitX)
            : (new Vector2(rect.Center.X, rect.YMax), Vector2.UnitY);
        var reach = away * own.Rect.Size * canvas.ScaleFactor / 2;
        own.Position = target.TransformPoint(new Vector3(edge, 0)) + new Vector3(reach, 0);
    }
}
