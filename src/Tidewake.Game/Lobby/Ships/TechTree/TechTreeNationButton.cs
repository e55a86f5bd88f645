/*
 * Shows one nation's flag and name, lights up while that nation is the chosen one, and hands
 * itself to OnClickListener when clicked. The tab's nation and the chosen nation may be set in
 * either order, because each setter calls RefreshButtonLight, which compares the two. The discount
 * badge is worked out at the start, on three events of the player's data and, while it shows, as
 * the timer comes round.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A nation's tab beside the tech tree, with its flag, its name and a badge while its ships are discounted.</summary>
public partial class TechTreeNationButton : UIComponent
{
    public Action<TechTreeNationButton>? OnClickListener;
    public SceneObject ChoseLight = null!;
    public new Text Name = null!;
    public RawImage Icon = null!;
    public Button ItemButton = null!;
    public SceneObject? DiscountImage;

    /// <summary>Flag pictures by nation id.</summary>
    public Texture?[] NationFlagASShowOrder = [];

    private CountTimer mDiscountTimer = null!;
    private TechTreePageType mCurrentChose;
    private TechTreePageType mCurrentType;

    public TechTreePageType CurrentNationType
    {
        get => mCurrentType;
        set
        {
            mCurrentType = value;
            var nation = (int)value;
            // The array's picture is set first where the id falls within it; the flag is loaded by
            // its path either way. With the default empty array this step is skipped.
            if (nation < NationFlagASShowOrder.Length)
                Icon.Texture = NationFlagASShowOrder[nation];
            ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_FLAGICON_PATH + nation, Icon);
            Name.Value = Loc.Format("LOC_NATION_" + nation);
            RefreshButtonLight();
        }
    }

    public TechTreePageType CurrentChose
    {
        set
        {
            mCurrentChose = value;
            RefreshButtonLight();
        }
    }

    public void RefreshButtonLight() => ChoseLight.SetActive(mCurrentChose == mCurrentType);

    /// <summary>
    /// Without a badge the discount check is not made either, as ?. skips its argument.
    /// </summary>
    public void RefreshDiscountImage() =>
        DiscountImage?.SetActive(DiscountManager.sInstance.CheckDiscountForShips((int)mCurrentType));

    public void NationButton() => OnClickListener?.Invoke(this);

    protected override void Awake()
    {
        // The events belong to the shared player data, not to the tab, so each handler added here
        // needs its removal in OnDestroy.
        PlayerDataManager.sInstance.AnnounceData.OnActivityConfigUpdate += RefreshDiscountImage;
        PlayerDataManager.sInstance.ShipPackage.OnShipPackageChanged += RefreshDiscountImage;
        PlayerDataManager.sInstance.ShipPackage.OnUnlockShipChanged += RefreshDiscountImage;
    }

    protected override void Start()
    {
        ItemButton.OnClick.AddListener(NationButton);
        RefreshDiscountImage();
        mDiscountTimer = new CountTimer(1);
    }

    protected override void Update()
    {
        // The timer serves to take down a badge whose discount has ended; a hidden badge waits for
        // one of the events to show it.
        if (mDiscountTimer.IsReady() && DiscountImage != null && DiscountImage.ActiveSelf)
            RefreshDiscountImage();
    }

    protected override void OnDestroy()
    {
        // With the player data already gone there is nothing left to unsubscribe from.
        if (PlayerDataManager.sInstance is not { } player)
            return;
        player.AnnounceData.OnActivityConfigUpdate -= RefreshDiscountImage;
        player.ShipPackage.OnShipPackageChanged -= RefreshDiscountImage;
        player.ShipPackage.OnUnlockShipChanged -= RefreshDiscountImage;
    }

    /// <summary>
    /// The highlight comes first so that it lies under the flag and the name. The badge stays
    /// hidden until Start checks for a discount.
    /// </summary>
    private Node Layout() =>
        Entry(
                Highlight().Bind(out ChoseLight).Hidden(),
                Cover().Size(54, 36).Bind(out Icon),
                Label().Grow().Bind(out Name),
                Icon(Glyph.Sale, 24).Tint(Theme.Amber).Bind(out DiscountImage).Hidden()
            )
            .Gap(12)
            .Height(64)
            .AsControl(new Button())
            .Bind(out ItemButton);
}
