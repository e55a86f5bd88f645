/*
 * Dresses an item box with what lies over its picture: tick, captions, rarity frame, arrival glow
 * and short animations. Optional parts are built on first use through the properties here, which
 * call the Make methods of the layout half, while code that only hides a part reads the backing
 * field and so builds nothing. InitGameItem runs ClearDecoration before it fills the box and
 * resets the tick and the trophy after, so decorations belong after SetGameItem. PlayAnim switches
 * the animator on, and the clip's end event calls OnPlayAnimComplete, which switches it off and
 * runs the callback.
 */
namespace Tidewake.Game.UI;

public partial class UIGameItemBox
{
    private const string GotAnimation = "KillRewardGameItem";
    private const string GreyAnimation = "KillRewardGrey";

    /// <summary>Grows the whole box in from nothing, and reports its end.</summary>
    public const string GrowAnimation = "GameItemScale";
    private const int CrewRarityCount = 5;
    private const float StarShare = 27f / 140;

    public Image FirstWinImage = null!;
    public Material GreyMaterial = null!;
    public RawImage CrewIcon = null!;

    /// <summary>By rarity, the rarest first.</summary>
    public Color[] glowStartColors = [];
    /// <summary>
    /// Layout points this and huoquStartColors at the one static RarityColors array, so writing an
    /// element here would recolour every box.
    /// </summary>
    public Color[] sparkStartColors = [];
    public Color[] huoquStartColors = [];

    /// <summary>By rarity, the rarest first; a rarity's frame is made as the box first shows it.</summary>
    public SceneObject?[] rarityEffects = [];
    /// <summary>
    /// Empty until MakeCommanderParts runs, then lowest rarity first, the reverse of the colour
    /// arrays: rarity 0 is silver and rarity 4 gold.
    /// </summary>
    public CommanderEffect[] CommanderRarityEffects = [];
    public Animator Anim = null!;

    // The groups that the parts made on demand go into, and those parts once made (see the layout).
    [Copied]
    private SceneObject mGlows = null!;

    [Copied]
    private SceneObject mFrames = null!;

    [Copied]
    private SceneObject mMarks = null!;

    [Copied]
    private SceneObject? mItemEffect;

    [Copied]
    private Graphic? mGlow;

    [Copied]
    private Graphic? mSparkles;

    [Copied]
    private Graphic? mHuoqu;

    // The rarity last shown, none until then.
    [Copied]
    private int mRarityIndex = -1;

    [Copied]
    private Text? mBottomTitle;

    [Copied]
    private Image? mMiddleBg;

    [Copied]
    private Text? mMiddleTips;

    [Copied]
    private SceneObject? mGotTip;

    [Copied]
    private SceneObject? mHighLight;

    [Copied]
    private RectTransform? mShineEffect;

    [Copied]
    private RawImage? mExUpRightInfo;

    [Copied]
    private Image? mRouletteLight;

    [Copied]
    private SceneObject? mShipEquipEffect;

    [Copied]
    private SceneObject? mStars;

    /// <summary>
    /// KindIconOf reads this too, so that a money emblem built while the box is ticked comes out
    /// grey.
    /// </summary>
    private bool mIsGot;
    private Action? mAnimationCompleteCB;

    // Each of these is made as it is first asked for.
    public Text BottomTitle => MakeBottomTitle();
    public Image MiddleBg => MakeMiddleBg();
    public Text MiddleTips
    {
        get
        {
            // The tips are made together with their background, so this call fills both fields.
            MakeMiddleBg();
            return mMiddleTips!;
        }
    }
    public SceneObject GotTip => MakeGotTip();
    public SceneObject HighLight => MakeHighLight();
    public RectTransform ShineEffect => MakeShineEffect();
    public SceneObject ItemEffect => MakeItemEffect();
    public RawImage ExUpRightInfo => MakeExUpRightInfo();
    public Image RouletteLightImage => MakeRouletteLight();
    public SceneObject ShipEquipEffect => MakeShipEquipEffect();
    public SceneObject Stars => MakeStars();
    public Graphic glowEffect => EffectPart(() => mGlow);
    public Graphic SparklesEffect => EffectPart(() => mSparkles);
    public Graphic huoquEffect => EffectPart(() => mHuoqu);

    /// <summary>
    /// Takes a function, not the field's value: the field is still null when the argument is
    /// evaluated, and is read only after MakeItemEffect has set it.
    /// </summary>
    private Graphic EffectPart(Func<Graphic?> part)
    {
        MakeItemEffect();
        return part()!;
    }

    public bool IsFirstWinReward
    {
        get => FirstWinImage.Enabled;
        set
        {
            FirstWinImage.Enabled = value;
            // Going back to false does not bring the name back; SetOther writes it when the box is
            // next filled.
            if (value)
                Name.Value = "";
        }
    }

    /// <summary>Ticks the box and greys its picture.</summary>
    public bool IsGot
    {
        get => mIsGot;
        set
        {
            SetIsGotSimple(value);
            // The commander's pictures are null until a commander is first shown, so nulls are
            // passed over.
            Graphic?[] pictures = [Icon, CrewIcon, CommanderFlagImage, CommanderIconImage, ExAccountDay];
            foreach (var picture in pictures)
                picture?.Material = value ? GreyMaterial : null;
            foreach (var icon in Icons)
            {
                if (icon != null)
                    icon.GetComponent<Graphic>()?.Material = value ? GreyMaterial : null;
            }
        }
    }

    /// <summary>
    /// Ticks the box of goods that the player owns already, and clears the tick of goods no longer owned. Gives whether
    /// the goods can be bought where that changed, and null where it did not.
    /// </summary>
    public bool? TickIfOwned()
    {
        // Owned goods give false on each call, ticked before or not; null comes only from an
        // unticked box whose goods are not owned, or that holds no item.
        if (IsOwnTheItem)
        {
            IsGot = true;
            return false;
        }
        if (!IsGot)
            return null;
        IsGot = false;
        return true;
    }

    /// <summary>
    /// Moves only the tick and leaves the pictures' materials as they are, unlike IsGot.
    /// </summary>
    public void SetIsGotSimple(bool isGot)
    {
        mIsGot = isGot;
        if (isGot)
            GotTip.SetActive(true);
        else
            mGotTip?.SetActive(false);
    }

    public void SetMiddleString(string tips)
    {
        MiddleBg.SceneObject.SetActive(true);
        MiddleTips.Value = tips;
    }

    public void SetBottomTitle(string? titleName)
    {
        // An empty title changes nothing, so one already on show stays.
        if (string.IsNullOrEmpty(titleName))
            return;
        BottomTitle.Value = titleName;
        BottomTitle.SceneObject.SetActive(true);
    }

    public void SetUpRightExRewardInfo(string? textureName)
    {
        if (string.IsNullOrEmpty(textureName))
            return;
        ExUpRightInfo.SceneObject.SetActive(true);
        ResourceLoadHelper.LoadTexture(GlobalDefine.TRAINING_PLAN_PATH + textureName, ExUpRightInfo);
    }

    public void SetShineEffect(bool isActive)
    {
        if (isActive)
            ShineEffect.SceneObject.SetActive(true);
        else
            mShineEffect?.SceneObject.SetActive(false);
    }

    public void PlayEffect() => ItemEffect.SetActive(true);

    /// <summary>Stops the glow of a reward's arrival, if the box has played it.</summary>
    public void StopEffect() => mItemEffect?.SetActive(false);

    public void SetHightLight()
    {
        Anim.Enabled = false;
        HighLight.SetActive(true);
    }

    /// <summary>
    /// Lasts until the next SetGameItem, which sets the background afresh.
    /// </summary>
    public void HideItemBG() => Itembackground.Enabled = false;

    public void SetStars(int starNum) => mStars?.SetActive(false);

    public IEnumerator SetCrewStarSize()
    {
        // The height is read at the frame's end, so a resize earlier in the frame counts. A box
        // 140 high gets a star row 27 high with square cells of 25.65.
        yield return Wait.EndOfFrame;
        var height = RectTrans.Size.Y * StarShare;
        ((RectTransform)Stars.Transform).SetSize(Axis.Vertical, height);
        Stars.GetComponent<GridLayoutGroup>()?.CellSize = new Vector2(0.95f * height);
    }

    public void SetItemRarity(int rarity)
    {
        if (mBoxType == GameItemType.COMMANDER)
        {
            // Finds nothing while the commander parts are unmade. Frames lit earlier stay lit
            // here; ClearDecoration puts them out.
            Array.Find(CommanderRarityEffects, effect => effect.Rarity == rarity)?.SetPlaying(true);
            return;
        }
        // Crew rarity counts upwards, so it is mirrored: 5 gives index 0 (gold), 1 gives 4
        // (silver), and 0 gives 5, clamped to 4. Other kinds use their rarity as the index.
        var index = Math.Clamp(
            mBoxType == GameItemType.CREW ? CrewRarityCount - rarity : rarity,
            0,
            rarityEffects.Length - 1
        );
        mRarityIndex = index;
        PaintItemEffect();
        RarityFrameOf(index).SetActive(true);
        // Reads the array directly, so that frames not yet made stay unmade.
        for (var i = 0; i < rarityEffects.Length; i++)
            if (i != index)
                rarityEffects[i]?.SetActive(false);
    }

    // The glow takes the colours of the rarity last shown, whether it is made before or after.
    private void PaintItemEffect()
    {
        if (mRarityIndex < 0 || mGlow == null || mSparkles == null || mHuoqu == null)
            return;
        (mGlow.Color, mSparkles.Color, mHuoqu.Color) = (
            glowStartColors[mRarityIndex],
            sparkStartColors[mRarityIndex],
            huoquStartColors[mRarityIndex]
        );
    }

    public void PlayAnim(string stateName, Action? callback)
    {
        // Replaces a callback still waiting, which then never runs.
        mAnimationCompleteCB = callback;
        Anim.Enabled = true;
        Anim.Play(stateName, 0);
    }

    public void OnPlayAnimComplete()
    {
        // Switched off before the callback, which may itself start another animation; the other
        // way round, that one would be stopped at once.
        Anim.Enabled = false;
        mAnimationCompleteCB?.Invoke();
    }

    /// <summary>
    /// The face grows from 0.2 to 1.2 of its size in 0.18 s, then settles at 1 by 0.3 s.
    /// </summary>
    public void PlayResultGetRewradAnim(Action? callback = null) => PlayAnim(GotAnimation, callback);

    public void PlayResultGreyRewardAnim(Action? callback = null) => PlayAnim(GreyAnimation, callback);

    private void ClearDecoration()
    {
        // Keeps an animation begun for the previous item from reporting to its owner once the box
        // shows another.
        mAnimationCompleteCB = null;
        ReadOnlySpan<SceneObject?> parts =
        [
            mMiddleBg?.SceneObject,
            mExUpRightInfo?.SceneObject,
            mItemEffect,
            ExAccountDay.SceneObject,
            mStars,
            CrewIcon.SceneObject,
            SkillGroup,
            CommanderGameObject,
        ];
        foreach (var part in parts)
            part?.SetActive(false);
        // Hiding the commander group leaves its frames' own state alone, so without this a reused
        // box would show the old rarity's frame beside the new one.
        foreach (var effect in CommanderRarityEffects)
            effect.SetPlaying(false);
    }

    public class CommanderEffect
    {
        public int Rarity;
        public SceneObject[] Effects = [];

        public void SetPlaying(bool isPlaying) => Array.ForEach(Effects, effect => effect.SetActive(isPlaying));
    }
}
