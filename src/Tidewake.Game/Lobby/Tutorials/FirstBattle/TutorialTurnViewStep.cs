namespace Tidewake.Game.Lobby;

/// <summary>
/// Turns the view onto the ship that the sight holds for the lessons, or without one onto the nearest enemy in sight,
/// and goes straight on; or, when it keeps her under the sight for a lesson, keeps turning it onto her and locking her
/// while the sight holds no ship, until that lesson has started.
/// </summary>
/// <remarks>
/// The sight holds a lesson's ship once she stands anywhere in its lock window, and keeps her while she is within
/// reach, wherever the view turns: a salvo fired where the view looks would fall on empty water beside her.
/// </remarks>
public class TutorialTurnViewStep : TutorialEventStep
{
    /// <summary>
    /// The lesson for which it keeps her under the sight, until it has started, for at most <see cref="KeepSeconds"/>;
    /// 0 for none.
    /// </summary>
    public int KeepsHerFor;

    public float KeepSeconds = 90;

    /// <summary>
    /// The lesson waits for her under the sight, locked, as the broadside's does; otherwise for her anywhere in the lock
    /// window, as the fire lesson's does, and the view is turned onto her only while the sight has lost her there.
    /// </summary>
    public bool LocksHer;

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
        if (
            mHer == null
            || sight == null
            || lessons == null
            || Time.Now > mEndsAt
            || lessons.CurrentTutorial?.TutorialId == KeepsHerFor
            || lessons.Contains(KeepsHerFor)
        )
        {
            mHer = null;
            EndStep();
            return;
        }
        var isHeld = LocksHer ? sight.CurrentTarget != null : sight.CurrentTargetForTutorial != null;
        if (Time.Now < mTurnedAt || isHeld)
            return;
        if (CurrentHud.MountGroup is { } guns && mHer.ShipProperty.DistanceToAvatar <= guns.IngameMaxRange)
        {
            // Turned onto her a moment ago: the sight takes her as a captain's own laying of it does.
            if (mTurnedAt > 0)
            {
                if (LocksHer)
                    sight.CurrentTarget = mHer;
                mTurnedAt = 0;
                return;
            }
            TurnOntoHer();
        }
    }

    private void TurnOntoHer()
    {
        if (mHer == null || BattleCameraController.sInstance is not { } rig || rig == null)
            return;
        rig.TurnTowards(mHer);
        mTurnedAt = Time.Now + rig.DurationTime + SettleSeconds;
    }

    private static ShipController? Her() =>
        GunSightController.sInstance?.CurrentTargetForTutorial is { } held && held != null
            ? held
            : BattleManager.sInstance?.GetVisibleEnemyShips().MinBy(ship => ship.ShipProperty.DistanceToAvatar);
}
