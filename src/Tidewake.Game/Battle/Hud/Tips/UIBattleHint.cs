namespace Tidewake.Game.Battle;

/// <summary>A line of text that fades in, stays a moment and fades out.</summary>
public class UIBattleHint : UIComponent
{
    // A hint is a few words. Its outlined glyphs take room while the battle loads, not in the frame that shows it.
    private const int UsualLength = 48;

    public Text TipText = null!;
    public float StayTime = 1;
    public float TweenTime = 0.2f;

    // The fades are played here, not by tweens: a hint shows with most hits, and each showing would make two of them.
    private bool mIsFading;
    private bool mIsFadingOut;
    private float mFadeAge;
    private float mFadeFrom;

    public void Initialize(string text) => TipText.Value = text;

    public void ShowLocId(string locId, LOC_TYPE type) => Show(Loc.Text(locId, type));

    public void Show(string text)
    {
        Initialize(text);
        Show();
    }

    public void Show()
    {
        TipText.KillTweens();
        TipText.Alpha = 0;
        (mIsFading, mIsFadingOut, mFadeAge) = (true, false, 0);
        mFadeFrom = TipText.Alpha;
    }

    /// <summary>Takes the hint off the screen at once.</summary>
    public void Hide()
    {
        TipText.KillTweens();
        TipText.Alpha = 0;
        mIsFading = false;
    }

    /// <summary>Fades the hint out after it has stayed its time.</summary>
    public void OnStayTimeOut() => (mIsFading, mIsFadingOut, mFadeAge) = (true, true, -StayTime);

    protected override void Update()
    {
        if (!mIsFading)
            return;
        var wasWaiting = mFadeAge < 0;
        mFadeAge += Time.Delta;
        if (mFadeAge < 0)
            return;
        if (wasWaiting)
            mFadeFrom = TipText.Alpha;
        var progress = TweenTime > 0 ? Math.Min(1, mFadeAge / TweenTime) : 1;
        var end = mIsFadingOut ? 0 : 1;
        TipText.Alpha = mFadeFrom + (end - mFadeFrom) * Ease.OutQuad.Evaluate(progress);
        if (progress < 1)
            return;
        mIsFading = false;
        if (!mIsFadingOut)
            OnStayTimeOut();
    }

    protected override void Awake()
    {
        base.Awake();
        TipText.ReserveRoom(UsualLength, UsualLength);
    }

    private Node Layout() => Number().Centred().Outlined().Size(720, 40).Bind(out TipText);
}
