/*
 * Keeps the page in step with one ship, from its first assignment until the page is destroyed.
 * CurrentShipData is the hub: its first non-null value requests the information panel and
 * subscribes to the ship package, and each non-null assignment pushes the ship into the type
 * buttons, the info panel and the sell and comparison tools. Package events come back through the
 * same setter, so a refresh and an opening share one path. A tap on a type button goes through
 * WeaponButtonClick, which fills the info panel and previews the next reform level.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The armory's page on which one owned ship is reformed, type by type, and given its elite trait.</summary>
public partial class ShipAndWeaponUpgradePanel : ShipPage, IGetFullScreen
{
    private const int InformationGroup = 2;
    private const float AllMaxToastDelay = 0.5f;

    public WeaponTypePanelManager TypeButtonPanel = null!;
    public UpgradeInfoPanel InfoPanel = null!;
    public EliteTraitButton MaxLevel = null!;
    public UIFullScreen mFullScreen = null!;
    public UIComparisonAddShip ComparisonAddShip = null!;
    public UICommonShipSellBtn CommonShipSellBtn = null!;
    public bool IsCreateUPgradePanel;

    private ShipData? mCurrentShipData;
    private UIShipInformationPanel? mShipInfoPanel;
    private bool mIsActiveEffect;

    public ShipData? CurrentShipData
    {
        get => mCurrentShipData;
        set
        {
            // Null is refused, so once a ship is set the field stays non-null; OnDestroy relies on
            // that to know whether the events were subscribed.
            if (value == null)
                return;
            var isFirst = mCurrentShipData == null;
            // The panel may arrive at once, from a template already loaded, and then wants the ship.
            mCurrentShipData = value;
            if (isFirst)
            {
                // Raised before the request, because TakeInformationPanel may run inside the call
                // and lowers it again.
                IsCreateUPgradePanel = true;
                CreateInformationPanel(InformationGroup, TakeInformationPanel);
                Ships.OnShipUpgradeStarChange += RefreshShipStarData;
                Ships.OnShipDataRefresh += RefreshShipScoreData;
                Ships.OnShipReformDataChangedListener += OnShipReformUpgraded;
            }
            // A ship set again rebuilds the reform buttons, whose selection would take the stars off the page.
            var isShowingStars = !isFirst && !InfoPanel.IsWeaponOrShip;
            SetPanels();
            if (isShowingStars)
                ShowStars();
            ComparisonAddShip.Init(value.ShipId);
            CommonShipSellBtn.Init(value.ShipId, OnCloseButtonClick);
        }
    }

    public ShipAndWeaponUpgradePanel()
        : base(playFadeAnim: true) { }

    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;

    public static bool IsAbleUpgrade(ShipData? ship) => ship?.IsMaxLevel() ?? false;

    public SceneObject? GetFullScreen() => mFullScreen?.Transform.Parent?.SceneObject;

    public void WeaponButtonClick(WeaponButton? button)
    {
        if (button?.Info is not { } row || mCurrentShipData == null)
            return;
        InfoPanel.ShipCurrentData = mCurrentShipData;
        InfoPanel.IsWeaponOrShip = true;
        InfoPanel.Info = row;
        InfoPanel.ItemPanel.WeaponButtonRoot = button.Transform;
        // The information panel may not have arrived yet. A row at level 3 under a limit of 5
        // previews the next level; at 5, or with no constraint, where the limit counts as 0, null
        // is passed instead.
        if (mShipInfoPanel != null)
            mShipInfoPanel.SetChangingReformValue(
                row.ReformLevel < (button.ConstraintProp?.MaxLevel ?? 0) ? button.NextReformInfo : null
            );
    }

    /// <summary>Shows the ship's stars; nothing on the page leads here.</summary>
    public void ShowStars()
    {
        InfoPanel.ShipCurrentData = mCurrentShipData;
        InfoPanel.IsWeaponOrShip = false;
    }

    public void MaxLevelTraitPanelClick()
    {
        if (ShipReformTraitPanelManager.CreatePanel() is { } panel)
            panel.ShipData = mCurrentShipData;
    }

    public void OnCloseButtonClick()
    {
        PlayFadeAnim = true;
        UIManager.sInstance.ReturnToFirstPage();
        ShipWareController.sInstance.RefreshShipForDeal(0, 0);
    }

    public void RefreshShipStarData(int shipId)
    {
        // This event names a ship, so others are ignored. The ship is fetched anew from the
        // package, and if the lookup gives nothing the page keeps the one it has.
        if (mCurrentShipData?.ShipId == shipId && Ships.GetOwnShipData(shipId) is { } ship)
            CurrentShipData = ship;
    }

    public void RefreshShipScoreData()
    {
        if (mCurrentShipData != null && Ships.GetOwnShipData(mCurrentShipData.ShipId) is { } ship)
            CurrentShipData = ship;
    }

    // The server reports reform levels only when they change, so each report is an upgrade to celebrate.
    public void OnShipReformUpgraded(ship_reform message)
    {
        if (mCurrentShipData == null)
            return;
        // The attributes are recomputed first, because assigning the same ship again redraws the
        // panels from it. That adds no second subscription, as the field is already set.
        mCurrentShipData.RefreshShipAttrDataTotally();
        CurrentShipData = mCurrentShipData;
        ShipWareController.sInstance.PlayShipUpgradeEffect();
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_UPGRADE);
        if (mCurrentShipData.IsAllMaxLevelShip)
            StartRoutine(ToastAllMax());
    }

    public override void onEscape()
    {
        // Escape goes to full-screen mode first; the base handling runs when that is missing or
        // does not report true.
        if (mFullScreen?.OnEscape() != true)
            base.onEscape();
    }

    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        UIManager.sInstance.TopBar.OnReturnClick = OnCloseButtonClick;
    }

    public override void BlurBackgroundFadeIn() => BlurBackgroundFadeOut();

    protected override void InitOnStart()
    {
        base.InitOnStart();
        mFullScreen.SetUIPage(this, OnFullScreen);
    }

    protected override void OnDestroy()
    {
        // The manager may already be gone at shutdown, and without a ship nothing was subscribed.
        if (PlayerDataManager.sInstance is { } player && mCurrentShipData != null)
        {
            player.ShipPackage.OnShipUpgradeStarChange -= RefreshShipStarData;
            player.ShipPackage.OnShipDataRefresh -= RefreshShipScoreData;
            player.ShipPackage.OnShipReformDataChangedListener -= OnShipReformUpgraded;
        }
        base.OnDestroy();
    }

    private void SetPanels()
    {
        InfoPanel.ShipCurrentData = mCurrentShipData;
        TypeButtonPanel.CurrentShipData = mCurrentShipData;
        // Set before InitDefaultButton, so that the default selection can reach WeaponButtonClick.
        TypeButtonPanel.OnButtonClickListener = WeaponButtonClick;
        TypeButtonPanel.InitDefaultButton();
    }

    private void TakeInformationPanel(UIShipInformationPanel panel)
    {
        mShipInfoPanel = panel;
        panel.CurrentShipData = mCurrentShipData;
        IsCreateUPgradePanel = false;
    }

    private void OnFullScreen(bool isEntering)
    {
        var effect = MaxLevel.TraitEffect;
        if (isEntering)
        {
            // The effect's state is kept on entering and put back on leaving, so an effect that
            // was off before stays off.
            mIsActiveEffect = effect.ActiveSelf;
            effect.SetActive(false);
        }
        else
            effect.SetActive(mIsActiveEffect);
    }

    private IEnumerator ToastAllMax()
    {
        yield return Wait.Seconds(AllMaxToastDelay);
        UITipMessageBox.ShowLocId("LOC_SHIP_ALLMAX_LEVEL_TIPS");
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_UPGRADE);
    }
}
