/*
 * Runs the window that sells the advanced pass. Enabling it, and each pass update while it is
 * enabled, goes through UpdateUI, which closes the window if the pass is advanced, and otherwise
 * chooses the one-offer or two-offer row, builds the bundle's rewards and loads the picture. The
 * picture may arrive long after the request, so its callback checks that the page still exists;
 * mPicture is released when the page is destroyed.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Where a player without the advanced pass buys it: one offer, or two with the bundle's extras.</summary>
public partial class UIBattlePassPurchasePage : UIComponent
{
    private readonly ShownWebPicture mPicture = new();

    public const string TemplatePath = "UI/Prefab/BattlePassPurchasePage";
    private const int ImageExpiryDays = 30;
    private bool mHasRewards;

    public Text AddLevelTitle = null!;
    public Text AddLevelDes = null!;
    public Transform PackageRewardContainer = null!;
    public UIGameItemBox PackageRewardTemplate = null!;
    public SceneObject? SinglePackageObject;
    public SceneObject? TwoPackagesObject;
    public SceneObject? DescriptionObject;
    public RawImage? SpecialRewardRawImage;
    public SceneObject? SpecialRewardImageDownloading;

    private static BattlePassDataManager Pass => PlayerDataManager.sInstance.BattlePassRuntimeData;

    protected override void OnEnable()
    {
        base.OnEnable();
        Pass.OnWarOrderInfoUpdate += UpdateUI;
        UpdateUI();
    }

    protected override void OnDisable()
    {
        Pass.OnWarOrderInfoUpdate -= UpdateUI;
        base.OnDisable();
    }

    public void OnClickClose() => SceneObject.SetActive(false);

    public void UpdateUI()
    {
        if (Pass is not { WarOrderBoxConfig: { } season, CurrentWarOrderInfo: { } progress })
            return;
        // Covers an update that arrives while the window is open as well as opening it with the
        // pass already owned.
        if (progress.Advanced)
        {
            SceneObject.SetActive(false);
            return;
        }
        var two = season.IapId2 != 0;
        SinglePackageObject?.SetActive(!two);
        TwoPackagesObject?.SetActive(two);
        DescriptionObject?.SetActive(two);
        if (two)
            UpdateRewards();
        if (SpecialRewardRawImage == null)
            return;
        if (season.SpecialRewardIconPurchase == "")
        {
            ResourceLoadHelper.LoadTexture(GlobalDefine.BATTLE_PASS_SPECIAL_REWARD_BG_POPUP, SpecialRewardRawImage);
            return;
        }
        SpecialRewardImageDownloading?.SetActive(true);
        LocalCacheManager.sInstance.GetLocalizedString(season.SpecialRewardIconPurchase, address => mPicture.Load(
                address ?? "",
                texture =>
                {
                    // The page may have been destroyed while the picture loaded; nothing of it is
                    // touched then.
                    if (this == null)
                        return false;
                    if (texture != null && SpecialRewardRawImage != null)
                        SpecialRewardRawImage.Texture = texture;
                    // Also reached with a null texture, so that the spinner ends and the picture
                    // stays as it was.
                    SpecialRewardImageDownloading?.SetActive(false);
                    return true;
                },
                ImageExpiryDays
            ));
    }

    /// <summary>Built once for the page's life.</summary>
    public void UpdateRewards()
    {
        if (mHasRewards || Pass.WarOrderBoxConfig?.PackageReward is not { } package)
            return;
        // UpdateUI comes here on every update of a two-offer season, and without the flag each
        // would add another set of boxes. While the package is missing the flag stays false, so a
        // later update can still build them.
        mHasRewards = true;
        AddLevelTitle.Value = "+" + package.IncLevel;
        AddLevelDes.Value = Loc.Format("LOC_BATTLE_PASS_BUNDLE_LEVEL_REWARD", package.IncLevel);
        if (package.IncExp != 0)
            AddItem(new GameItemBase(0, GameItemType.BATTLE_PASS_BOOST, (int)package.IncExp));
        // One reward id can yield several rows, each with its own box; an id without data adds
        // none.
        foreach (var rewardId in package.Rewardids)
        foreach (var row in RewardDataManager.sInstance.GetData((int)rewardId) ?? [])
            AddItem(row.CovertToResource());
    }

    private void AddItem(GameItemBase item)
    {
        var box = Instantiate(PackageRewardTemplate, PackageRewardContainer);
        box.SetGameItem(item);
        box.HideItemBG();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mPicture.Release();
    }
}
