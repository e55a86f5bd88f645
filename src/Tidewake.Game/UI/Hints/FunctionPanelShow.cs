/*
 * Folds or unfolds a panel by moving it, scaling it, or gathering its items in one point, as
 * TweenType chooses. Start puts the panel in its default state without animation, and from then on
 * a click on the button reverses it through SwitchPanel and ExtendPanel. The state is stored
 * before the movement begins, and the callbacks that run at its end read it from there.
 */
namespace Tidewake.Game.UI;

/// <summary>A button that folds and unfolds a panel of other buttons.</summary>
public class FunctionPanelShow : UIComponent
{
    public SceneObject? PanelContainer;
    public SceneObject? HintIcon;
    public Tween TweenType;
    public Ease EasyType = Ease.Linear;
    public Vector2 HidePosition;
    public Vector2 ShowPosition;
    /// <summary>
    /// X and Y are zero, so the folded panel has no area.
    /// </summary>
    public Vector3 HideScale = Vector3.UnitZ;
    public Vector3 ShowScale = Vector3.One;
    public SceneObject[] Items = [];
    public Vector3 HideCenterPos;
    public float TweenTime = 0.25f;
    public bool DefaultExtend = true;

    private bool mIsExtend;
    private Vector3[]? mItemSrcPosArray;

    public enum Tween
    {
        MOVE,
        SCALE,

        /// <summary>The items gather in one point and vanish there.</summary>
        MOVE_SCALE,
    }

    /// <summary>Raised as each movement ends: once for the panel, or once for each item.</summary>
    public ValueChangedEvent onValueChanged { get; } = new();
    public bool IsExtend => mIsExtend;
    public bool IsShowPositon => TweenType == Tween.MOVE;
    public bool IsShowScale => TweenType == Tween.SCALE;
    public bool IsShowAndScale => TweenType == Tween.MOVE_SCALE;

    public void ExtendPanel(bool extend, bool instant = false)
    {
        mIsExtend = extend;
        // Without a panel the state has still changed, but nothing moves and onValueChanged is not
        // raised.
        if (PanelContainer?.Transform is not RectTransform panel)
            return;
        var seconds = instant ? 0 : TweenTime;
        // A click in the middle of a movement must stop it, or two tweens would pull the panel to
        // different ends.
        panel.KillTweens();
        if (IsShowPositon)
            panel
                .TweenAnchoredPosition(extend ? ShowPosition : HidePosition, seconds)
                .WithEase(EasyType)
                .OnComplete(Report);
        else if (IsShowScale)
            panel.TweenScale(extend ? ShowScale : HideScale, seconds).WithEase(EasyType).OnComplete(Report);
        else
            MoveItems(seconds);
        HintIcon?.Transform.TweenLocalRotation(new Vector3(0, 0, extend ? 0 : 180), seconds);
    }

    public void SwitchPanel() => ExtendPanel(!mIsExtend);

    public void SetVisible(bool visible)
    {
        SceneObject.SetActive(visible);
        PanelContainer?.SetActive(visible);
    }

    protected override void Start()
    {
        if (PanelContainer != null)
            ExtendPanel(DefaultExtend, instant: true);
        GetComponent<Button>()?.OnClick.AddListener(SwitchPanel);
    }

    private void MoveItems(float seconds)
    {
        // The home positions are read once, before the first movement. Read later, they could be
        // the gathering point, and the items would never spread out again.
        mItemSrcPosArray ??= [.. Items.Select(item => item.Transform.LocalPosition)];
        foreach (var (item, home) in Items.Select(item => item.Transform).Zip(mItemSrcPosArray))
        {
            item.KillTweens();
            // Folding ended at scale zero, so the items need their size back before they move out,
            // not after.
            if (mIsExtend)
                item.LocalScale = Vector3.One;
            item.TweenLocalPosition(mIsExtend ? home : HideCenterPos, seconds)
                .WithEase(EasyType)
                .OnComplete(() =>
                {
                    item.LocalScale = mIsExtend ? Vector3.One : Vector3.Zero;
                    Report();
                });
        }
    }

    private void Report() => onValueChanged.Invoke(mIsExtend);
}
