namespace Tidewake.Game.UI;

public partial class UIGameItemBox
{
    private const string GotAnimation = "KillRewardGameItem";
    private const string GreyAnimation = "KillRewardGrey";

    /// <summary>Grows the whole box in from nothing, and reports its end.</summary>
    public const string GrowAnimation = "GameItemScale";
    private const int CrewRarityCount = 5;
    private const float StarShare = 27f / 140;

    public Text BottomTitle = null!;
    public Image MiddleBg = null!;
    public Text MiddleTips = null!;
    public Image FirstWinImage = null!;
    public SceneObject GotTip = null!;
    public Material GreyMaterial = null!;
    public SceneObject HighLight = null!;
    public RectTransform ShineEffect = null!;
    public SceneObject ItemEffect = null!;
    public RawImage ExUpRightInfo = null!;
    public Image RouletteLightImage = null!;
    public SceneObject ShipEquipEffect = null!;
    public RawImage CrewIcon = null!;
    public SceneObject Stars = null!;
    public Graphic glowEffect = null!;
    public Graphic SparklesEffect = null!;
    public Graphic huoquEffect = null!;

    /// <summary>By rarity, the rarest first.</summary>
    public Color[] glowStartColors = [];
    public Color[] sparkStartColors = [];
    public Color[] huoquStartColors = [];
    public SceneObject[] rarityEffects = [];
    public CommanderEffect[] CommanderRarityEffects = [];
    public Animator Anim = null!;

    private bool mIsGot;
    private Action? mAnimationCompleteCB;

    public bool IsFirstWinReward
    {
        get => FirstWinImage.Enabled;
        set
        {
            FirstWinImage.Enabled = value;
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
            Graphic?[] pictures =
            [
                Icon,
                CrewIcon,
                CommanderFlagImage,
                CommanderIconImage,
                ExAccountDay,
                .. Icons.Select(icon => icon == null ? null : icon.GetComponent<Graphic>()),
            ];
            foreach (var picture in pictures)
                picture?.Material = value ? GreyMaterial : null;
        }
    }

    public void SetIsGotSimple(bool isGot) => GotTip.SetActive(mIsGot = isGot);

    public void SetMiddleString(string tips)
    {
        MiddleBg.SceneObject.SetActive(true);
        MiddleTips.Value = tips;
    }

    public void SetBottomTitle(string? titleName)
    {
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

    public void SetShineEffect(bool isActive) => ShineEffect.SceneObject.SetActive(isActive);

    public void PlayEffect() => ItemEffect.SetActive(true);

    public void SetHightLight()
    {
        Anim.Enabled = false;
        HighLight.SetActive(true);
    }

    public void HideItemBG() => Itembackground.Enabled = false;

    public void SetStars(int starNum) => Stars.SetActive(false);

    public IEnumerator SetCrewStarSize()
    {
        yield return Wait.EndOfFrame;
        var height = RectTrans.Size.Y * StarShare;
        ((RectTransform)Stars.Transform).SetSize(Axis.Vertical, height);
        Stars.GetComponent<GridLayoutGroup>()?.CellSize = new Vector2(0.95f * height);
    }

    public void SetItemRarity(int rarity)
    {
        if (mBoxType == GameItemType.COMMANDER)
        {
            Array.Find(CommanderRarityEffects, effect => effect.Rarity == rarity)?.SetPlaying(true);
            return;
        }
        var index = Math.Clamp(
            mBoxType == GameItemType.CREW ? CrewRarityCount - rarity : rarity,
            0,
            rarityEffects.Length - 1
        );
        (glowEffect.Color, SparklesEffect.Color, huoquEffect.Color) = (
            glowStartColors[index],
            sparkStartColors[index],
            huoquStartColors[index]
        );
        for (var i = 0; i < rarityEffects.Length; i++)
            rarityEffects[i].SetActive(i == index);
    }

    public void PlayAnim(string stateName, Action? callback)
    {
        mAnimationCompleteCB = callback;
        Anim.Enabled = true;
        Anim.Play(stateName, 0);
    }

    public void OnPlayAnimComplete()
    {
        Anim.Enabled = false;
        mAnimationCompleteCB?.Invoke();
    }

    public void PlayResultGetRewradAnim(Action? callback = null) => PlayAnim(GotAnimation, callback);

    public void PlayResultGreyRewardAnim(Action? callback = null) => PlayAnim(GreyAnimation, callback);

    private void ClearDecoration()
    {
        mAnimationCompleteCB = null;
        ReadOnlySpan<SceneObject> parts =
        [
            MiddleBg.SceneObject,
            ExUpRightInfo.SceneObject,
            ItemEffect,
            ExAccountDay.SceneObject,
            Stars,
            CrewIcon.SceneObject,
            SkillGroup,
            CommanderGameObject,
        ];
        foreach (var part in parts)
            part.SetActive(false);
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
