/*
 * Unfolds a banner vertically, holds it and folds it away, one text at a time. Callers go through
 * the static ShowHint, which reaches the single live instance and does nothing when there is none.
 * Show starts the unfolding, whose completion calls FoldAfter, whose own completion deactivates
 * the object.
 */
namespace Tidewake.Game.Battle;

/// <summary>The banner that says what a skill is doing.</summary>
public class UIBattleUseHint : UIComponent
{
    private const float FoldTime = 0.3f;

    private static UIBattleUseHint? sInstance;

    public Text Hint = null!;
    public Transform HintFrame = null!;

    private Tween? mCurrentTweener;

    public static void ShowHint(string text, float time)
    {
        if (sInstance != null)
            sInstance.Show(text, time);
    }

    public void Show(string text, float time)
    {
        Hint.Value = text;
        HintFrame.LocalScale = new Vector3(1, 0, 1);
        SceneObject.SetActive(true);
        // The field holds whichever phase is running, so a new hint also cancels a pending fold
        // that would hide it early.
        mCurrentTweener?.Kill();
        mCurrentTweener = HintFrame.TweenScaleY(1, FoldTime).OnComplete(() => FoldAfter(time));
    }

    protected override void Awake()
    {
        if (sInstance != null)
        {
            DestroyImmediate(SceneObject);
            return;
        }
        sInstance = this;
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in Awake must not clear the reference to the first instance.
        if (ReferenceEquals(sInstance, this))
            sInstance = null;
    }

    private void FoldAfter(float time) =>
        mCurrentTweener = HintFrame
            .TweenScaleY(0, FoldTime)
            .WithDelay(time)
            .OnComplete(() => SceneObject.SetActive(false));

    private Node Layout() =>
        Stack(Row(Label().Tint(Theme.Ally).Bind(out Hint)).Pad(24, 8).Skinned(Skin.Glass).Bind(out HintFrame))
            .Untouchable();
}
