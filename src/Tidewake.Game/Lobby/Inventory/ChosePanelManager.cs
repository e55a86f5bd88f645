/*
 * Keeps a count for one stack and sells that many. Setting CurrentItem resets the count to 1 and
 * refreshes the prices; clicks, or Update while a button is held, then change it through
 * CurrentCount, which rewrites the count and the total. Selling and cancelling both deactivate the
 * panel, which also ends its escape listening.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Chooses how many of a stack to sell, and sells them.</summary>
public partial class ChosePanelManager : UIComponent, IEscapeListener
{
    private const string SilverIcon = "<quad class=\"silver\">";

    public Text Price = null!;
    public Text TotalPrice = null!;
    public Text? TotalPriceType;
    public Text ChoseNum = null!;
    public Button Plus = null!;
    public Button Minus = null!;
    public Button TotalButton = null!;
    public Button SellConfirmButton = null!;
    public Material GrayMaterial = Theme.GreyMaterial;

    /// <summary>The plus button's plate, which greys at the maximum.</summary>
    public Graphic PlusImage = null!;
    /// <summary>
    /// Seconds between two steps while a button is held.
    /// </summary>
    public float AddFrame = 0.2f;

    private bool mIsLongAddPress;
    private bool mIsLongMinPress;
    private float nextChangeTime;
    private int mMaxCount;
    private int mCurrentCount;
    private ResourceData? mCurrentItem;

    private int UnitPrice => mCurrentItem?.ItemInfo?.SellPrice ?? 0;

    public ResourceData? CurrentItem
    {
        set
        {
            // Stored before SetInfo, which takes the unit price and the maximum from it.
            mCurrentItem = value;
            SetInfo();
        }
    }

    public int CurrentCount
    {
        get => mCurrentCount;
        set
        {
            mCurrentCount = value;
            ChoseNum.Value = value.ToString();
            // Widened before multiplying: 50,000 pieces at 60,000 make 3,000,000,000, more than an
            // int holds.
            TotalPrice.Value = Util.ToThousand((long)value * UnitPrice);
        }
    }

    public void SetInfo()
    {
        PlusImage.Material = null;
        CurrentCount = 1;
        Price.Value = Util.ToThousand(UnitPrice) + " " + SilverIcon;
        TotalPrice.Value = Util.ToThousand(UnitPrice);
        mMaxCount = mCurrentItem?.Count ?? 0;
        TotalPriceType?.Value = SilverIcon;
    }

    public void AddCount()
    {
        // With a maximum of 3, presses go 1, 2, 3; a further press leaves the count and greys the
        // plate.
        if (mCurrentCount < mMaxCount)
            CurrentCount = mCurrentCount + 1;
        else
            PlusImage.Material = GrayMaterial;
    }

    public void MinusCount()
    {
        // Stepping down from the maximum makes plus usable again, so the grey goes first.
        if (mCurrentCount == mMaxCount)
            PlusImage.Material = null;
        if (mCurrentCount > 1)
            CurrentCount = mCurrentCount - 1;
    }

    public void TotalCount() => CurrentCount = mMaxCount;

    /// <summary>
    /// Setting the time to now lets the next Update step at once; later steps wait AddFrame.
    /// </summary>
    public void LongPressAdd(bool isPressed) => (mIsLongAddPress, nextChangeTime) = (isPressed, Time.Now);

    public void LongPressMinus(bool isPressed) => (mIsLongMinPress, nextChangeTime) = (isPressed, Time.Now);

    public void SellButton()
    {
        // Without a stack nothing is sold, but the sound still plays and the panel closes.
        if (mCurrentItem is { } stack)
            PlayerDataManager.sInstance.SellGoods(stack.GameItemId, stack.ItemPackage.GridIndex, mCurrentCount);
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_ITEM_SELL);
        SceneObject.SetActive(false);
    }

    public void Cancel() => SceneObject.SetActive(false);

    public void onEscape() => Cancel();

    protected override void Awake()
    {
        Plus.OnClick.AddListener(AddCount);
        Minus.OnClick.AddListener(MinusCount);
        TotalButton.OnClick.AddListener(TotalCount);
    }

    protected override void OnEnable() => EscapeListenerManager.sInstance.AddListener(this);

    /// <summary>
    /// A button still held as the panel closes would otherwise go on counting at the next opening.
    /// </summary>
    protected override void OnDisable()
    {
        EscapeListenerManager.Forget(this);
        (mIsLongAddPress, mIsLongMinPress) = (false, false);
    }

    protected override void Update()
    {
        // With both held, plus wins: it moves the shared nextChangeTime on before minus is
        // checked.
        if (mIsLongAddPress && Time.Now >= nextChangeTime)
        {
            AddCount();
            nextChangeTime = Time.Now + AddFrame;
        }
        if (mIsLongMinPress && Time.Now >= nextChangeTime)
        {
            MinusCount();
            nextChangeTime = Time.Now + AddFrame;
        }
    }
}
