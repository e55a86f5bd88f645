/*
 * Show fills in a pooled hint and, unless it is to stay, starts a timer that calls Hide, which
 * returns it to the pool it was shown from.
 */
namespace Tidewake.Game.Battle;

/// <summary>Tells the player of entering, leaving or taking a point.</summary>
public class UISeizeHintItem : UIComponent
{
    public Text HintText;
    public SceneObject Flag;

    private SeizeTypeForPlayer mSeizeType;
    private Tween? mTween;
    private ObjectPool<UISeizeHintItem>? mPool;

    public SeizeTypeForPlayer SeizeType => mSeizeType;

    public void Show(SeizeTypeForPlayer type, bool always, float delay, ObjectPool<UISeizeHintItem> pool)
    {
        // The member's name is part of the text key, as in LOC_SEIZE_ENTER, so renaming a member
        // changes the key.
        HintText.Value = Loc.Text($"LOC_SEIZE_{type}");
        (mPool, mSeizeType) = (pool, type);
        Flag.SetActive(type == SeizeTypeForPlayer.SEIZE);
        // A timer left from an earlier showing would otherwise hide this one too soon.
        mTween?.Kill();
        mTween = always ? null : Tween.DelayedCall(delay, Hide, realTime: true).WithTarget(this);
    }

    public void Hide()
    {
        mTween?.Kill();
        mTween = null;
        mPool?.Free(this);
    }

    private Node Layout() =>
        Row(Icon(Glyph.FlagVariant).Themed(nameof(ColorTheme.PlayerColor)).Bind(out Flag), Number().Bind(out HintText))
            .Skinned(Skin.Glass.Rounded())
            .Gap(8)
            .Pad(24, 0)
            .Height(48)
            .Snug();
}
