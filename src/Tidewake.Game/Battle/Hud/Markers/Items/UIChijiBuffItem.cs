/*
 * Shows one buff as a round icon with its stack count, a ring for a full stack, and tweens for its
 * arrival and removal. Layout binds the widgets, so it has to run before Init, which takes the
 * sprite and the buff's maximum stack. After that the count and the ring follow the stack passed
 * in.
 */
namespace Tidewake.Game.Battle;

public class UIChijiBuffItem : UIComponent
{
    private const float AnimationTime = 0.5f;
    private const float EntryScale = 3;
    private const float ExitShare = 0.2f;
    private const float FlashAlpha = 200 / 255f;

    private static readonly Color Yellow = Color.FromBytes(255, 176, 8);

    public Image ImageBuff = null!;

    /// <summary>Shown at a full stack.</summary>
    public Image ImageCD = null!;
    public Image White = null!;
    public CanvasGroup Group = null!;
    public Text Stack = null!;
    public SceneObject VFX = null!;
    public int EffectID;

    private int mMaxStack;

    public void Init(Sprite sprite, int buffId, uint stack, float remainTime)
    {
        // A removal still under way would otherwise go on shrinking and fading the item, and hide
        // it at the end, after it has been given a new buff.
        Transform.KillTweens();
        Group.KillTweens();
        (EffectID, Transform.LocalScale, Group.Alpha) = (buffId, Vector3.One, 1);
        var buff = BuffDataManager.sInstance.GetData(buffId);
        SceneObject.SetActive(buff != null);
        if (buff != null)
            (ImageBuff.Sprite, mMaxStack) = (sprite, buff.MaxStack);
        UpdateCDImage(stack);
    }

    public void UpdateRemainTime(uint stack, float remainTime) => UpdateCDImage(stack);

    public void UpdateCDImage(uint stack)
    {
        // With a maximum of 5, a stack of 4 is white without the ring, and 5 or more is yellow
        // with it. A maximum of 0 makes any stack full.
        var isFull = stack >= mMaxStack;
        ImageCD.SceneObject.SetActive(isFull);
        (Stack.Value, Stack.Color) = (stack.ToString(), isFull ? Yellow : Color.White);
    }

    public void PlayVFX()
    {
        Transform.SetAsLastSibling();
        VoiceHintAni.Replay(VFX);
        Transform.LocalScale = new(EntryScale);
        Transform.TweenScale(1, AnimationTime).WithEase(Ease.InCubic);
        White.Alpha = FlashAlpha;
        White.SceneObject.SetActive(true);
        White.TweenAlpha(0, AnimationTime).WithEase(Ease.InCubic).OnComplete(() => White.SceneObject.SetActive(false));
    }

    public void DeleteBuff()
    {
        // The item is hidden at the end, not destroyed, so Init can show it again.
        Transform.TweenScale(ExitShare, AnimationTime).OnComplete(() => SceneObject.SetActive(false));
        Group.TweenAlpha(ExitShare, AnimationTime);
    }

    private Node Layout()
    {
        var button = Area(
                Icon(default, 56).Bind(out ImageBuff),
                Ring(Theme.Gold, 3).Bind(out ImageCD),
                Disc(Color.White, 56).Hidden().Bind(out White),
                VoiceHintAni.Ripple(96).Bind(out VFX),
                Number().Outlined().At(Edge.BottomRight, 2, 0).Bind(out Stack)
            )
            .Size(56)
            .OnClick(null)
            .At(Edge.TopRight)
            .Bind(out Group);
        // Scaling runs about the pivot: in the middle, the icon grows and shrinks in place and not
        // towards its corner.
        button.Rect.Pivot = RectTransform.Middle;
        return button;
    }
}
