/*
 * Runs one opening at a time, from Play to its callback. Play looks up the clip for the mode,
 * notes the starting angles and starts the clip; Update then advances the elapsed time, fades the
 * old-film effect, turns the object and finally reports the end. A non-null mCurrentAnim marks an
 * opening as running, and Update does nothing without one.
 */
namespace Tidewake.Game.Battle;

/// <summary>Plays a mode's opening while the captains make ready, turning its object to the own ship's heading meanwhile.</summary>
public class CommonAnimator : MonoSingleton<CommonAnimator>
{
    public float OldFilmFadeOutTime = 1;
    public OldFilmEffect? OldFilm;
    public CommonAnimInfo[] CommonAnims = [];
    public AnimationPlayer CommonAnim = null!;
    public Curve RotAnimaCurve = new(new CurveKey(0, 0, 0, 1), new CurveKey(1, 1, 0, 1));

    private float mAnimElapseTime;
    private float mCloseAnimLength;
    private ShipController? mAvatarShip;
    private Vector3 mStartLocEuler;
    private Action? mAnimEndCallback;
    private CommonAnimInfo? mCurrentAnim;

    public CommonAnimInfo? GetAnimInfo(GAME_MODE mode) => Array.Find(CommonAnims, opening => opening.gameMode == mode);

    /// <summary>
    /// A mode without an opening, or whose clip is not found, has length 0, which makes a started
    /// opening finish on its first update.
    /// </summary>
    public float GetAnimLength(GAME_MODE mode) =>
        GetAnimInfo(mode) is { } opening ? CommonAnim[opening.animName]?.Length ?? 0 : 0;

    /// <summary>Without an own ship, or an opening for that mode, it ends at once.</summary>
    public void Play(GAME_MODE mode, bool isOldFilm, Action? onEnd)
    {
        // With nothing to play, the callback runs before Play returns, so callers must be ready
        // for it by then.
        mAnimEndCallback = onEnd;
        if (mAvatarShip == null)
            mAvatarShip = BattleManager.sInstance?.AvatarShip;
        mCurrentAnim = mAvatarShip == null ? null : GetAnimInfo(mode);
        if (mCurrentAnim == null)
        {
            onEnd?.Invoke();
            return;
        }
        (mAnimElapseTime, mStartLocEuler, mCloseAnimLength) = (0, Transform.LocalEulerAngles, GetAnimLength(mode));
        if (isOldFilm && OldFilm == null)
            OldFilm = Camera.Main?.SceneObject.GetOrAddComponent<OldFilmEffect>();
        // This also switches off an effect left from an earlier opening when the new one does
        // without it.
        if (OldFilm != null)
            (OldFilm.OldFilmEffectAmount, OldFilm.Enabled) = (1, isOldFilm);
        // A fade longer than the clip would still be partly visible when the opening ends.
        OldFilmFadeOutTime = Math.Min(OldFilmFadeOutTime, mCloseAnimLength);
        CommonAnim.Play(mCurrentAnim.animName);
    }

    protected override void InitOnAwake() => CommonAnim ??= GetComponent<AnimationPlayer>()!;

    protected override void Update()
    {
        if (mCurrentAnim == null)
            return;
        // A clip that stops early ends the opening as if it had run out.
        mAnimElapseTime = CommonAnim.IsPlaying ? mAnimElapseTime + Time.Delta : mCloseAnimLength;
        if (OldFilm is { Enabled: true })
        {
            OldFilm.OldFilmEffectAmount = 1 - ShareOf(OldFilmFadeOutTime);
            OldFilm.Enabled = OldFilm.OldFilmEffectAmount > 0;
        }
        var progress = ShareOf(mCloseAnimLength);
        // The ship's angles are read anew each frame, so the turn ends on its present heading even
        // if it moved meanwhile.
        if (mAvatarShip != null)
            Transform.LocalEulerAngles = Vector3.Lerp(
                mStartLocEuler,
                mAvatarShip.Trans.LocalEulerAngles,
                RotAnimaCurve.Evaluate(progress)
            );
        if (progress < 1)
            return;
        // Cleared before the callback, so that a callback which calls Play again keeps its new
        // opening.
        mCurrentAnim = null;
        mAnimEndCallback?.Invoke();
    }

    /// <summary>
    /// A share from 0 to 1: 0.5 of 2 seconds gives 0.25. A length of 0 gives 1 without a division.
    /// </summary>
    private float ShareOf(float seconds) => mAnimElapseTime < seconds ? mAnimElapseTime / seconds : 1;
}
