/*
 * Shows one honour as an icon with an optional name and count, and reports the pointer to its
 * owner. Initialize comes first: it looks up the honour's data, loads the icon and clears the
 * texts, after which ShowHonorName and SetNum or UpdateNumInBattle fill them in. Pointer enter and
 * exit resize the button and raise the two listeners, and a click opens the description if the
 * owner has allowed it. The looked-up data is shared by these steps and may be null for an unknown
 * id.
 */
namespace Tidewake.Game.Battle;

/// <summary>An honour's medal with its name and count, in battle, on the results and in the service record.</summary>
public class UIBattleHonorButton : UIComponent
{
    /// <summary>
    /// Indexed by level, from 0 to 2.
    /// </summary>
    private static readonly Color[] LevelColors = [Color.Hex(0xB9FF33), Color.Hex(0x3CBCFF), Color.Hex(0xC864FF)];

    public RawImage ButtonImage = null!;
    public RawImage HonorImage = null!;
    public Text NameText = null!;
    public Text NumText = null!;
    public RawImage? GreyHonorImage;
    public AnimationPlayer? EffectAni;
    public Button HonorButton = null!;
    public Action<BattleHonorInfoData?>? OnHonorButtonDownListener;
    public Action<BattleHonorInfoData?>? OnHonorButtonUpListener;

    private BattleHonorInfoData? mData;
    /// <summary>
    /// Taken once in Awake, so entering twice still gives double size and not four times.
    /// </summary>
    private Vector2 mOriginalSize;
    private bool mIsShowDescription;

    public int Index { get; set; }

    public RectTransform Trans => RectTransform;

    public bool IsShowDescription
    {
        set => mIsShowDescription = value;
    }

    private string? IconPath => mData == null ? null : GlobalDefine.BATTLEHONOR_BASE_PATH + mData.IconPath;

    public void Initialize(int honorId, bool animate, Action<Texture?>? onLoaded)
    {
        (NameText.Value, NumText.Value, mIsShowDescription) = ("", "", false);
        // The same honour again keeps its loaded icon, so no load starts and onLoaded is not
        // called. An id without data leaves mData null and is looked up again next time.
        if (mData?.Id != honorId)
        {
            mData = BattleHonorDataManager.sInstance.GetHonorData(honorId);
            (HonorImage.Texture, HonorImage.Color) = (null, Color.White.WithAlpha(animate ? 0 : 1));
            // When animating, PlayAppearAnim takes the place of onLoaded, which is then not
            // called. The icon starts transparent and is faded in by that animation once its
            // texture has arrived.
            ResourceLoadHelper.LoadTexture(IconPath, HonorImage, animate ? PlayAppearAnim : onLoaded);
        }
        Name = "BattleHonor_" + honorId;
        NumText.SceneObject.SetActive(false);
    }

    public void Initialize(int honorId, int level, bool animate, Action<Texture?>? onLoaded)
    {
        Initialize(honorId, animate, onLoaded);
        // A level outside the table, such as -1 or 3, leaves the name's colour as it was.
        if (level >= 0 && level < LevelColors.Length)
            NameText.Color = LevelColors[level];
    }

    public void PlayAppearAnim(Texture? texture)
    {
        // Read before the icon is moved aside, since this is where the slide has to end.
        var place = HonorImage.Transform.LocalPosition;
        HonorImage.Transform.LocalPosition = new Vector3(-50, 0, 0);
        HonorImage.Transform.TweenLocalPosition(place, 1);
        HonorImage.TweenColor(Color.White, 0.8f);
    }

    public void ShowHonorName()
    {
        if (mData == null)
            return;
        NameText.SceneObject.SetActive(true);
        NameText.Value = Loc.Text(mData.NameLoc, LOC_TYPE.l_task);
    }

    /// <summary>
    /// For lists that also show honours not yet earned: 0 gives no number, a grey name and the grey
    /// icon, and 1 already shows its number. Initialize must have run, because the grey icon's path
    /// comes from mData.
    /// </summary>
    public void SetNum(int count)
    {
        ShowCount(count, least: 1);
        GreyHonorImage?.SceneObject.SetActive(count < 1);
        if (count >= 1)
            return;
        NameText.Color = Color.Hex(0x808080);
        if (GreyHonorImage != null)
            ResourceLoadHelper.LoadTexture(IconPath, GreyHonorImage);
    }

    /// <summary>
    /// In battle a single honour carries no number; counting shows from the second on.
    /// </summary>
    public void UpdateNumInBattle(int count) => ShowCount(count, least: 2);

    public void OpenOrCloseAni(bool isOpen)
    {
        HonorImage.SceneObject.SetActive(isOpen);
        NameText.SceneObject.SetActive(isOpen);
        NumText.SceneObject.SetActive(isOpen);
        EffectAni?.Enabled = isOpen;
    }

    protected override void Awake()
    {
        mOriginalSize = Trans.SizeDelta;
        var pointer = EventTriggerListener.Get(ButtonImage.SceneObject);
        (pointer.onEnter, pointer.onExit) = (OnHonorButtonEnter, OnHonorButtonExit);
    }

    /// <summary>
    /// Leaves the player off, so showing the button again does not by itself replay the flourish.
    /// </summary>
    protected override void OnDisable() => EffectAni?.Enabled = false;

    private void ShowCount(int count, int least)
    {
        NumText.SceneObject.SetActive(count >= least);
        NumText.Value = count >= least ? Util.ToThousand(count) : "";
    }

    /// <summary>
    /// Despite the listener's name, this is raised when the pointer enters, not on a press. The
    /// argument is null if the honour has no data.
    /// </summary>
    private void OnHonorButtonEnter(SceneObject target)
    {
        Trans.SizeDelta = mOriginalSize * 2;
        OnHonorButtonDownListener?.Invoke(mData);
    }

    private void OnHonorButtonExit(SceneObject target)
    {
        Trans.SizeDelta = mOriginalSize;
        OnHonorButtonUpListener?.Invoke(mData);
    }

    private void OnClcikHonorButton()
    {
        // Initialize resets this flag to false, so an owner that wants the description sets
        // IsShowDescription after each Initialize.
        if (mIsShowDescription)
            UIBattleHonorDescription.Show(mData);
    }

    private Node Layout()
    {
        // Shrinks the icon from 1.6 times its size to normal in 0.4 seconds. The player starts
        // disabled and waits for OpenOrCloseAni.
        var flourish = new AnimationClip("Flourish", 0.4f).Scale("", (0, new Vector3(1.6f)), (0.4f, Vector3.One));
        return Area(
                Picture()
                    .Fill()
                    .With<AnimationPlayer>(player => (player.Clip, player.Enabled) = (flourish, false))
                    .Bind(out HonorImage)
                    .Bind(out EffectAni),
                Picture().Grey().Fill().Hidden().Bind(out GreyHonorImage),
                Number().FontSize(Theme.CaptionSize).Outlined().At(Edge.BottomRight).Bind(out NumText),
                Label().FontSize(Theme.CaptionSize).Centred().Size(128, 24).At(Edge.Bottom, 0, -26).Bind(out NameText),
                Picture().Fill().OnClick(OnClcikHonorButton).Bind(out ButtonImage).Bind(out HonorButton)
            )
            .Size(80);
    }
}
