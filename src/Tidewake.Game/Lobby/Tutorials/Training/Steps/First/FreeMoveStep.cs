/*
 * Slides two parts of the Mode1 panel into place once the button's own tween is complete, and
 * shows the hint when the speed panel has arrived. Entering the region ends the step, whether or
 * not the slide has finished.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The speed panel slides in, then the player sails into the region.</summary>
public class FreeMoveStep : ClickHintStep
{
    public GuildMoveToRegion? TargetRegion;
    public SceneObject? Hint;
    public Vector3 StartPosition;

    protected override void Awake()
    {
        base.Awake();
        Hint?.SetActive(false);
    }

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        if (SceneObject.Find("Mode1") is not { } mode)
            return;
        SlideIn(mode.Transform.Find("SpeedPanel"), OnSpeedPanelAppear);
        // No callback here, so the hint waits for the speed panel alone.
        SlideIn(mode.Transform.Find("SpeedBar"), null);
    }

    private void SlideIn(Transform? part, Action? onArrived)
    {
        if (part == null)
            return;
        part.SceneObject.SetActive(true);
        // Read before the part is shifted, as it is where the tween must end. StartPosition is an
        // offset from it: a home X of 40 and an offset of -300 start the slide at -260.
        var home = part.LocalPosition;
        part.LocalPosition = home + StartPosition;
        part.TweenLocalPosition(home, AnimDuration).OnComplete(onArrived);
    }

    public virtual void OnSpeedPanelAppear() => Hint?.SetActive(true);

    public override void OnAvatarShipEnterRegion()
    {
        EndStep();
        TargetRegion?.SceneObject.SetActive(false);
        Hint?.SetActive(false);
    }
}
