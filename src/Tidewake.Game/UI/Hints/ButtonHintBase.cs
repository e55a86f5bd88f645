namespace Tidewake.Game.UI;

/// <summary>The red dot of a button. A feature's hint says when it shows; it is asked again whenever its page fades in.</summary>
public class ButtonHintBase : UIComponent
{
    public Image? RedPoint;
    public UIPage? Page;

    protected AnimationPlayer? mAnim;
    protected bool mIsRedVisible;

    /// <summary>Raised by every evaluation, changed or not.</summary>
    public HintChangedEvent onHintChanged { get; } = new();
    public bool IsRedVisible => mIsRedVisible;

    public void SetRedPointActive(bool active)
    {
        RedPoint?.Enabled = active;
        mAnim?.Enabled = active;
    }

    public virtual void Refresh() => UpdateDisplayStatus();

    public virtual void UpdateDisplayStatus()
    {
        mIsRedVisible = IsDisplay();
        if (RedPoint != null)
            SetRedPointActive(mIsRedVisible);
        onHintChanged.Invoke(mIsRedVisible);
    }

    public virtual bool IsDisplay() => false;

    protected override void Awake()
    {
        mAnim = GetComponent<AnimationPlayer>();
        SetRedPointActive(false);
    }

    protected override void OnEnable()
    {
        Page ??= GetComponentInParent<UIPage>();
        Page?.OnFadeInPage += UpdateDisplayStatus;
    }

    protected override void OnDisable() => Page?.OnFadeInPage -= UpdateDisplayStatus;
}
