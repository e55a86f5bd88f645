namespace Tidewake.Game.Lobby;

/// <summary>A click hint whose control slides in from beside its place.</summary>
public class InBattleClickHintStep : ClickHintStep
{
    /// <summary>Where the control slides in from, relative to its place.</summary>
    public Vector2 StartPositionOffset;

    public override void PlayAnimation()
    {
        if (mTargetUIObjectTrans == null)
        {
            OnTargetTweenComplete();
            return;
        }
        var target = mTargetUIObjectTrans;
        target.AnchoredPosition += StartPositionOffset;
        Lift(target);
        target
            .TweenAnchoredPosition(mOriginalPosition, AnimDuration)
            .WithEase(Ease.Linear)
            .OnComplete(OnTargetTweenComplete);
    }
}
