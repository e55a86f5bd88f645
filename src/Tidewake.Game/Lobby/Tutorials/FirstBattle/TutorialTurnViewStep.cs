namespace Tidewake.Game.Lobby;

/// <summary>
/// Turns the view onto the ship that the sight holds for the lessons, or without one onto the nearest enemy in sight,
/// and goes straight on; or, when it keeps her under the sight for a lesson, keeps turning it onto her while the sight
/// holds no ship, until that lesson has started, or for one that waits for her locked, until it has been learnt. While
/// another lesson stands, the repair kit's, it leaves the view to the captain, and so it does for a while after each turn
/// of his hand: only a view that the hand has let rest is turned. Once the lessons have stopped for good,
/// with the own ship sunk or the battle over, no lesson is waited for.
/// </summary>
/// <remarks>
/// The sight holds a lesson's ship once she stands anywhere in its lock window, and keeps her while she is within
/// reach, wherever the view turns: a salvo fired where the view looks would fall on empty water beside her. A lock is
/// the sight's own: it holds her only where the salvo finds her, so for one the view's line is laid on her waterline.
/// </remarks>
public class TutorialTurnViewStep : TutorialEventStep
{
    /// <summary>
    /// The lesson for which it keeps her under the sight, until it has started, for at most <see cref="KeepSeconds"/>
    /// unless it <see cref="LocksHer"/>; 0 for none.
    /// </summary>
    public int KeepsHerFor;

    public float KeepSeconds = 90;

    /// <summary>
    /// The lesson waits for her under the sight, locked, as the broadside's does, and she is kept there, whatever the
    /// time, until it has been learnt: through every try of it, and between them, for a try that runs out of time as a
    /// slow hand waits for its guns comes again only with her locked. Otherwise the lesson waits for her anywhere in the
    /// lock window, as the fire lesson's does, and the view is turned onto her only while the sight has lost her there.
    /// </summary>
    public bool LocksHer;

    /// <summary>How long after the hand last turned the view it is left to him between lessons.</summary>
    public float HandRestSeconds = 8;

    /// <summary>The same while the lesson stands that she is kept for: the hand turning onto her is not fought.</summary>
    public float HandRestInLessonSeconds = 1;

    // The view's turn, and a frame for the sight to see her where it has come to.
    private const float SettleSeconds = 0.1f;

    private ShipController? mHer;
    private float mTurnedAt;
    private float mEndsAt;

    protected override void OnStepStart()
    {
        base.OnStepStart();
        mHer = Her();
        mEndsAt = Time.Now + KeepSeconds;
        TurnOntoHer();
        if (KeepsHerFor == 0 || mHer == null)
            EndStep();
    }

    protected override void Update()
    {
        if (mHer == null)
            return;
        if (!mHer.IsAlive())
            mHer = Her();
        var (sight, lessons) = (GunSightController.sInstance, InGameTutorialManager.sInstance);
        var isOn = lessons?.CurrentTutorial is { IsInProgress: true } current && current.TutorialId == KeepsHerFor;
        if (
            mHer == null
            || sight == null
            || lessons == null
            || (!LocksHer && (Time.Now > mEndsAt || isOn))
            || lessons.Contains(KeepsHerFor)
            || lessons.IsPaused
        )
        {
            mHer = null;
            EndStep();
            return;
        }
        // Another lesson stands, which is not about these guns: the view is the captain's while it does.
        if (lessons.CurrentTutorial is { IsInProgress: true } other && other.TutorialId != KeepsHerFor)
            return;
        var isHeld = LocksHer ? sight.CurrentTarget != null : sight.CurrentTargetForTutorial != null;
        // Turned onto her a moment ago: the view lays its line on her waterline until the sight has taken her, as a
        // captain's own laying of it does, within a pass of its rays.
        if (
            Time.Now < mTurnedAt
            || isHeld
            || BattleCameraController.sInstance is not { } rig
            || rig == null
            || rig.IsLayingLine
        )
            return;
        if (CurrentHud.MountGroup is not { } guns || mHer.ShipProperty.DistanceToAvatar > guns.IngameMaxRange)
            return;
        // The view is the hand's while it turns it, and for a while after: between lessons for as long as a captain
        // looks round, so that what he turned to stays in view and only a hand at rest is brought back to her.
        if (Time.Now - rig.TurnedByHandAt < (isOn ? HandRestInLessonSeconds : HandRestSeconds))
            return;
        if (mTurnedAt > 0)
        {
            mTurnedAt = 0;
            return;
        }
        TurnOntoHer();
    }

    private void TurnOntoHer()
    {
        if (mHer == null || BattleCameraController.sInstance is not { } rig || rig == null)
            return;
        rig.TurnTowards(mHer, ViewTurner.Lesson);
        mTurnedAt = Time.Now + rig.DurationTime + SettleSeconds;
    }

    private static ShipController? Her() =>
        GunSightController.sInstance?.CurrentTargetForTutorial is { } held && held != null
            ? held
            : BattleManager.sInstance?.GetVisibleEnemyShips().MinBy(ship => ship.ShipProperty.DistanceToAvatar);
}
