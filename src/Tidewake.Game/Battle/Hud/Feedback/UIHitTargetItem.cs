/*
 * One ribbon for a type of battle event, in a large or a small form. Chip and MiniLayout build the
 * two forms but bind the same fields, so Describe and SlideIn serve both.
 * UIHitTargetInfoController calls Initialize on a large ribbon for each event, and InitializeMini
 * on a small one with the battle's total, to which its figure counts up.
 */
namespace Tidewake.Game.Battle;

/// <summary>A ribbon: large with its name while they keep coming, small with the battle's total.</summary>
public class UIHitTargetItem : UIComponent
{
    private const float SlideTime = 0.5f;

    public RectTransform ComboBackgroundGroup = null!;
    public Text HitNum = null!;
    public RawImage IconImage = null!;
    public Text TypeName = null!;

    /// <summary>
    /// The total given to the last InitializeMini, from which the next count starts; the large form
    /// does not use it.
    /// </summary>
    private int mLastHitNum;

    public bool IsTypeNameVisible
    {
        set => TypeName.SceneObject.SetActive(value);
    }

    public static void Pop(Text label)
    {
        // Stops a pop still under way, so that the older tween does not go on changing the scale
        // against the new one.
        label.Transform.KillTweens();
        label.Transform.LocalScale = new Vector3(1.8f);
        label.Transform.TweenScale(1, 0.35f);
    }

    public void Initialize(BattleEventType type, int count, bool animate)
    {
        Sounds.Play("bullet_hit_2d");
        InitializeBaseInfo(type, count);
        if (animate)
            SlideIn(IconImage.RectTransform.Size.Y);
        Pop(HitNum);
    }

    public void InitializeMini(BattleEventType type, int total, bool animate)
    {
        // Puts up the old total first, as the tween below counts from there to the new one.
        InitializeMiniBaseInfo(type, mLastHitNum);
        if (animate)
        {
            SlideIn(ComboBackgroundGroup.Size.Y);
            var opacity = ComboBackgroundGroup.GetComponent<CanvasGroup>();
            opacity?.Alpha = 0;
            opacity?.TweenAlpha(1, SlideTime);
        }
        HitNum.Transform.KillTweens();
        // Takes a tenth of a second for each step, up to half a second: from 3 to 5 takes 0.2
        // seconds, from 3 to 20 takes 0.5.
        Tween.Value(
            mLastHitNum,
            total,
            Maths.Clamp(0.1f * (total - mLastHitNum), 0, 0.5f),
            HitNumSetter,
            HitNum.Transform
        );
        // Stored at once and not when the count ends, so a call that cuts the count short still
        // starts from the right total.
        mLastHitNum = total;
    }

    public void InitializeBaseInfo(BattleEventType type, int count) => Describe(type, "", $"x{count}", isNamed: true);

    public void InitializeMiniBaseInfo(BattleEventType type, int count) =>
        Describe(type, "_mini", count.ToString(), isNamed: false);

    /// <summary>
    /// Leaves the label blank below 1, so a count from 0 does not flash a zero, and drops
    /// fractions: 2.9 reads 2.
    /// </summary>
    public void HitNumSetter(float value) => HitNum.Value = value >= 1 ? ((int)value).ToString() : "";

    public Node MiniLayout() =>
        Area(
                Area(
                        Picture().Fill().Bind(out IconImage),
                        Number().FontSize(Theme.CaptionSize).Outlined().At(Edge.BottomRight, -4, -4).Bind(out HitNum),
                        Caption().At(Edge.Bottom, 0, -28).Bind(out TypeName)
                    )
                    .Size(44)
                    .At(Edge.Centre)
                    .Faded(1)
                    .Bind(out ComboBackgroundGroup)
            )
            .Size(44);

    private void Describe(BattleEventType type, string pictureSuffix, string count, bool isNamed)
    {
        // The enum member's name makes both the picture's path and the text key, as ribbon_torpedo
        // gives LOC_RIBBON_TORPEDO. Renaming a member would break both lookups.
        ResourceLoadHelper.LoadTexture(GlobalDefine.HIT_BULLET_PATH + type + pictureSuffix, IconImage);
        (HitNum.Value, TypeName.Value) = (count, Loc.Text("LOC_" + type.ToString().ToUpperInvariant()));
        IsTypeNameVisible = isNamed;
    }

    private void SlideIn(float height)
    {
        // Moves the inner group and leaves the outer area to the parent's layout. A height of 48
        // starts it 24 below its place, from where it rises.
        ComboBackgroundGroup.KillTweens();
        ComboBackgroundGroup.AnchoredPosition = new Vector2(0, -height / 2);
        ComboBackgroundGroup.TweenAnchoredY(0, SlideTime).WithEase(Ease.Linear);
    }

    // As wide as the damage counter above the ribbons, which the longest names, as Russian's and Japanese's, need to
    // stand at the text size beside their count; the result page's ribbons are as wide.
    private Node Layout() => Chip(344);

    private Node Chip(float width) =>
        Area(
                Row(
                        Picture().Size(48).Bind(out IconImage),
                        Label().Grow().Bind(out TypeName),
                        Heading().Tint(Theme.Gold).Bind(out HitNum)
                    )
                    .Gap(8)
                    .Pad(10, 0)
                    .Skinned(Skin.Glass)
                    .Size(width, 52)
                    .At(Edge.Centre)
                    .Bind(out ComboBackgroundGroup)
            )
            .Size(width, 52);
}
