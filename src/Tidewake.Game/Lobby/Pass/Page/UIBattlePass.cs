/*
 * Drives the season pass view from the shared BattlePassDataManager. Start subscribes to the
 * manager's events, tells the level list whether there is an endless column, runs UpdateUI once
 * and settles the strip a moment later. Each OnWarOrderInfoUpdate then runs UpdateUI again, which
 * does nothing until both the season and the player's progress exist. One pass refreshes the
 * countdown, level bar, item list, pinned milestone, buttons and featured reward, and
 * FillItemDatas must come before the steps that use its highest level. OnDestroy undoes the
 * subscriptions.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The pass's main view: time and hint, level bar, the strip of levels with their two tracks, the next milestone,
/// the featured reward and the buttons that claim, buy levels or open the purchase page.
/// </summary>
public partial class UIBattlePass : UIComponent
{
    private readonly ShownWebPicture mSpecialRewardPicture = new();

    private const float ScrollToSpecialSeconds = 1;
    private const int ImageExpiryDays = 30;

    public UIBattlePassLevelListView LevelListView = null!;
    public Text BattlePassHintText = null!;
    public Text LeftTimeText = null!;
    public Text LevelText = null!;
    public SceneObject UpgradeBtnGameObject = null!;
    public Text ExpText = null!;
    public Image ExpSlider = null!;
    public Image SliderBar = null!;
    public SceneObject ExpTypeGameObject = null!;
    public SceneObject DamageTypeGameObject = null!;
    public SceneObject ChallengeTypeGameObject = null!;
    public SceneObject GetExpBtnObj = null!;
    public SceneObject NextLevelImageNormal = null!;
    public SceneObject NextLevelImagePremium = null!;
    public SceneObject PurchaseInfiniteGameObject = null!;
    public SceneObject CollectAllBtn = null!;
    public RawImage PurchaseBackground = null!;
    public UIBattlePassLevelItem MilestoneItem = null!;
    public Text SpecialRewardNameText = null!;
    public Text SpecialRewardLevelText = null!;
    public RawImage SpecialRewardRawImage = null!;
    public SceneObject SpecialRewardInfo = null!;
    public SceneObject SpecialRewardImageDownloading = null!;
    public SceneObject GoButton = null!;
    public SceneObject OwnedButton = null!;
    public SceneObject ExpBoostContainer = null!;
    public Text TextExpIncrease = null!;
    public Text TextPackageExpIncrease = null!;
    public Button InfoBtn = null!;

    /// <summary>
    /// Refreshed by UpdateUI from the data of the current level, so it is only as recent as the
    /// last update.
    /// </summary>
    private int mUpgradeCost;
    /// <summary>
    /// The same list object is filled on every update and handed to LevelListView; its entries are
    /// reused, not rebuilt.
    /// </summary>
    private readonly ObservableList<BattlePassLevelItemData> mItemDatas = [];
    private int mCurrentMilestoneItemIndex = -1;
    private float mLevelListShowCount;
    private Routine? mSmallInfiniteButtonTweener;
    private UIBattlePassPurchasePage? mPurchasePage;
    private UIBattlePassLvBuy? mUIBattlePassLvBuy;
    private int mLastTitleId;

    private static BattlePassDataManager Pass => PlayerDataManager.sInstance.BattlePassRuntimeData;

    /// <summary>
    /// False while no season is loaded, because the null-conditional result is compared with true.
    /// </summary>
    public bool HasInfinite => Pass.WarOrderBoxConfig?.HasInfinite == true;

    protected override void Start()
    {
        base.Start();
        Pass.OnWarBoxReward += OnWarBoxReward;
        Pass.OnUpgradeWarOrder += OnUpgradeWarOrder;
        Pass.OnWarOrderInfoUpdate += UpdateUI;
        if (Pass.WarOrderBoxConfig is { } season)
        {
            ResourceLoadHelper.LoadTexture(season.SkinPath + "Bg_BattlePass_Unlock", PurchaseBackground);
            ResourceLoadHelper.LoadSprite(season.SkinPath + "battle_pass_bar", SliderBar);
        }
        // Must be set before UpdateUI fills and scrolls the strip, since the list's position
        // arithmetic treats its last column differently when this is true.
        LevelListView.HasInfinite = HasInfinite;
        CalculateLevelListShowCount();
        UpdateUI();
        // The viewport has its width only once the page is first laid out, at the end of this frame: until then the
        // count of the levels in view is too small, and the current level would stand off the middle.
        Tween.DelayedCall(0, SettleLevelList).WithTarget(this);
        // Added after UpdateUI, which has already refreshed the pinned milestone itself; from here
        // on each scroll does so too.
        LevelListView.Scroll.OnValueChanged.AddListener(OnLevelListScrolled);
        InfoBtn.OnClick.AddListener(OnClickInfo);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The level-buying window follows this page: OnDisable hides it, and this brings it back
        // if the field still holds one.
        if (mUIBattlePassLvBuy != null && !mUIBattlePassLvBuy.SceneObject.ActiveSelf)
            mUIBattlePassLvBuy.SceneObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (mUIBattlePassLvBuy != null && mUIBattlePassLvBuy.SceneObject.ActiveSelf)
            mUIBattlePassLvBuy.SceneObject.SetActive(false);
        base.OnDisable();
    }

    /// <summary>
    /// Mirrors Start. The manager's events hold a reference to this view, so a handler left behind
    /// would be called on destroyed widgets at the next update.
    /// </summary>
    protected override void OnDestroy()
    {
        mSpecialRewardPicture.Release();
        Pass.OnWarBoxReward -= OnWarBoxReward;
        Pass.OnUpgradeWarOrder -= OnUpgradeWarOrder;
        Pass.OnWarOrderInfoUpdate -= UpdateUI;
        mSmallInfiniteButtonTweener?.Stop();
        mSmallInfiniteButtonTweener = null;
        LevelListView.Scroll.OnValueChanged.RemoveListener(OnLevelListScrolled);
        InfoBtn.OnClick.RemoveListener(OnClickInfo);
        base.OnDestroy();
    }

    private void OnLevelListScrolled(Vector2 _) => UpdateMilestoneItem();

    public void UpdateUI()
    {
        // Both the season and the progress are needed. Until they exist the widgets stay as they
        // are, and a later OnWarOrderInfoUpdate tries again.
        if (Pass is not { WarOrderBoxConfig: { } season, CurrentWarOrderInfo: { } progress })
            return;
        // Once the advanced pass is owned there is nothing left to sell on the purchase page, so
        // an open one is closed.
        if (progress.Advanced && mPurchasePage != null && mPurchasePage.SceneObject.ActiveSelf)
            mPurchasePage.SceneObject.SetActive(false);
        var atMax = season.IsMaxLevel(progress.Level);

        LeftTimeText.Value = "";
        UpdateTime();
        // UpdateUI runs many times in a page's life. Cancelling first keeps a single one-second
        // repeat alive instead of adding one per update.
        CancelInvoke(UpdateTime);
        InvokeRepeating(UpdateTime, 0.1f, 1);

        mUpgradeCost = season.GetBattlePassCurrentData(progress).UpgradeCost;
        PurchaseInfiniteGameObject.SetActive(!progress.Advanced);
        UpdateExpSliderUI(
            ExpSlider,
            LevelText,
            ExpText,
            ExpTypeGameObject,
            DamageTypeGameObject,
            ChallengeTypeGameObject,
            GetExpBtnObj,
            NextLevelImageNormal,
            NextLevelImagePremium
        );

        var lastLevel = FillItemDatas(season, progress);
        // Only the first fill, while the list is still empty, sets the scroll position here. Later
        // updates refresh the columns and leave the scrolling alone, so that a claim does not pull
        // the player away from where they were looking.
        if (LevelListView.Count > 0)
            LevelListView.UpdateItems(mItemDatas);
        else
        {
            LevelListView.DataSource = mItemDatas;
            LevelListView.UpdateView();
            if (atMax)
                LevelListView.Scroll.HorizontalNormalizedPosition = 1;
            else
                ScrollToMiddleLevel();
        }
        UpdateMilestoneItem();
        // Levels can be bought below the last row, and past it only with the advanced pass in a
        // season that has endless levels. With a last level of 49, a free player at 49 loses the
        // button while an advanced one keeps it if the season is endless.
        UpgradeBtnGameObject.SetActive(progress.Level < lastLevel || (progress.Advanced && season.HasInfinite));
        SetCollectAllBtn();

        ExpBoostContainer.SetActive(progress.IncPercentExp > 0);
        // The stored value is a hundred times the percentage shown: 500 gives "+5%". The invariant
        // culture keeps the decimal sign the same in every language.
        TextExpIncrease.Value = "+" + (progress.IncPercentExp / 100).ToString(CultureInfo.InvariantCulture) + "%";
        var boostKey = season.GetBattlePassBoostDescription();
        TextPackageExpIncrease.Value = Loc.Text(boostKey);
        // A season without a boost description has nothing to explain, so its info button is
        // hidden.
        InfoBtn.SceneObject.SetActive(boostKey != null);
        UpdateSpecialReward(season, progress, lastLevel);
    }

    /// <returns>The highest level of the season's rows.</returns>
    private int FillItemDatas(WarOrderBox season, WarOrderInfo progress)
    {
        // Stays 0 when the season has no rows.
        var lastLevel = 0;
        foreach (var row in season.Rewards)
        {
            // Looks up the entry already made for this level, so that an update changes its row
            // and claim flag in place. Endless entries are passed over, as one may carry the same
            // level number as a row.
            var entry = mItemDatas.FirstOrDefault(item => item.BaseData.Level == row.Level && !item.IsInfinite);
            if (entry == null)
            {
                entry = new BattlePassLevelItemData();
                mItemDatas.Add(entry);
            }
            (entry.BaseData, entry.Flag, entry.IsInfinite) = (row, progress.GetWarOrderRewardFlag(row.Level), false);
            lastLevel = Math.Max(lastLevel, row.Level);
        }
        var sorted = mItemDatas
            .OrderBy(item => item.BaseData == null ? 1 : 0)
            .ThenBy(item => item.BaseData.Level)
            .ToList();
        // New rows were appended at the end, so the order is restored in place, writing only the
        // slots whose entry changes. With levels 0, 2 and a newly added 1, slot 0 is left alone
        // and slots 1 and 2 are rewritten; a list already in order gets no writes.
        for (var i = 0; i < sorted.Count; i++)
            if (!ReferenceEquals(mItemDatas[i], sorted[i]))
                mItemDatas[i] = sorted[i];
        return lastLevel;
    }

    private void UpdateSpecialReward(WarOrderBox season, WarOrderInfo progress, int lastLevel)
    {
        // Levels count from 0. A negative level, or one beyond the last row, means there is no
        // reward to feature, so the default picture is shown without the info block.
        if (season.SpecialRewardLevel < 0 || season.SpecialRewardLevel > lastLevel)
        {
            ResourceLoadHelper.LoadTexture(GlobalDefine.BATTLE_PASS_SPECIAL_REWARD_BG, SpecialRewardRawImage);
            SpecialRewardInfo.SetActive(false);
            return;
        }
        SpecialRewardInfo.SetActive(true);
        // Shown counting from 1: level 29 reads as 30.
        SpecialRewardLevelText.Value = Loc.Format("LOC_BP_SPECIAL_REWARD", season.SpecialRewardLevel + 1);
        if (season.SpecialRewardName != "")
            LocalCacheManager.sInstance.GetLocalizedString(season.SpecialRewardName, name =>
                SpecialRewardNameText.Value = name ?? ""
            );
        if (season.SpecialRewardIconBp == "")
            ResourceLoadHelper.LoadTexture(GlobalDefine.BATTLE_PASS_SPECIAL_REWARD_BG, SpecialRewardRawImage);
        else
        {
            SpecialRewardImageDownloading.SetActive(true);
            // Two lookups follow each other: the localized string gives the picture's address,
            // then the picture is loaded from it. Both answer through callbacks, so the
            // downloading mark stays on until the second one runs.
            LocalCacheManager.sInstance.GetLocalizedString(season.SpecialRewardIconBp, address =>
                mSpecialRewardPicture.Load(
                    address ?? "",
                    texture =>
                    {
                        // The download can finish after the page is destroyed; its widgets must
                        // not be touched then.
                        if (this == null)
                            return false;
                        // A failed download keeps the picture already shown, but the downloading
                        // mark still goes away below.
                        if (texture != null)
                            SpecialRewardRawImage.Texture = texture;
                        SpecialRewardImageDownloading.SetActive(false);
                        return true;
                    },
                    ImageExpiryDays
                )
            );
        }
        // No flag for the level means nothing has been claimed. Otherwise the track that carries
        // the reward decides: the free flag for a free reward, the advanced flag for the rest.
        var flag = progress.GetWarOrderRewardFlag(season.SpecialRewardLevel);
        var owned = flag != null && (season.IsSpecialRewardFree ? flag.Free : flag.Advanced);
        OwnedButton.SetActive(owned);
        GoButton.SetActive(!owned);
    }

    /// <summary>
    /// Runs once directly from UpdateUI and then every second. While the season is in effect it
    /// counts down to the end of that period; afterwards it counts down the remaining show time and
    /// changes the hint.
    /// </summary>
    public void UpdateTime()
    {
        if (Pass.WarOrderBoxConfig is not { } season)
            return;
        LeftTimeText.Value = "";
        if (!season.IsInEffectiveTime)
        {
            BattlePassHintText.Value = Loc.Text("LOC_BATTLE_PASS_HINT_3");
            LeftTimeText.Value =
                Loc.Text("LOC_BATTLE_PASS_END_TIME_2") + " " + Util.ConvertSceondsToMinString(season.LeftShowTime);
        }
        else
        {
            LeftTimeText.Value =
                Loc.Text("LOC_BATTLE_PASS_END_TIME_1") + " " + Util.ConvertSceondsToMinString(season.LeftEffectiveTime);
            BattlePassHintText.Value = Loc.Text(
                season.OrderType switch
                {
                    WarOrderType.ShipExp => "LOC_BATTLE_PASS_HINT_1",
                    WarOrderType.Damage => "LOC_BATTLE_PASS_HINT_2",
                    _ => "LOC_BATTLE_PASS_HINT_4",
                }
            );
        }
        // Nothing is left to count down, so the repeat stops itself. A later UpdateUI starts it
        // again, and its first tick ends it if the time is still 0.
        if (season.LeftShowTime == 0)
            CancelInvoke(UpdateTime);
    }

    /// <summary>Draws a level and its bar into the given widgets; the harbour's banner gives no type markers.</summary>
    public static void UpdateExpSliderUI(
        Image expSlider,
        Text levelText,
        Text expText,
        SceneObject? expType,
        SceneObject? damageType,
        SceneObject? challengeType,
        SceneObject? getExpButton,
        SceneObject? nextLevelNormal,
        SceneObject? nextLevelPremium
    )
    {
        if (Pass is not { WarOrderBoxConfig: { } season, CurrentWarOrderInfo: { } progress })
            return;
        var shown = season.GetBattlePassCurrentData(progress);
        levelText.Value = shown.UINextLevel.ToString(CultureInfo.InvariantCulture);
        var atMax = season.IsMaxLevel(progress.Level);
        // Past the last row an advanced player in an endless season has no numbered next level, so
        // the number is hidden while the bar goes on filling.
        levelText.SceneObject.SetActive(!(atMax && season.HasInfinite && progress.Advanced));
        var markers = expType != null && damageType != null && challengeType != null;
        // The bar shows progress as long as there is something to earn: below the last level, or
        // beyond it with the advanced pass and endless levels. Otherwise the branch below draws it
        // full and without amounts.
        if (!atMax || (progress.Advanced && season.HasInfinite))
        {
            expText.SceneObject.SetActive(true);
            // 30 of 120 fills a quarter of the bar. The cast avoids whole-number division, and a
            // level that needs no experience gives an empty bar instead of a division by zero.
            expSlider.FillAmount = shown.UpgradeExp > 0 ? (float)progress.Exp / shown.UpgradeExp : 0;
            var amounts = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", progress.Exp, shown.UpgradeExp);
            // With all three markers present, one of them shows the season's type beside plain
            // amounts. If one is missing, the type is wrapped into the text itself.
            if (markers)
            {
                expText.Value = amounts;
                expType!.SetActive(season.OrderType == WarOrderType.ShipExp);
                damageType!.SetActive(season.OrderType == WarOrderType.Damage);
                challengeType!.SetActive(season.OrderType == WarOrderType.Challenge);
            }
            else
                expText.Value =
                    season.OrderType == WarOrderType.ShipExp
                        ? Util.WrapMoneyType(amounts, MONEY_TYPE.PrivateHonor)
                        : Util.WrapHyperQuad(amounts, season.OrderType == WarOrderType.Damage ? "damage" : "challenge");
        }
        else
        {
            expSlider.FillAmount = 1;
            expText.SceneObject.SetActive(false);
            expType?.SetActive(false);
            damageType?.SetActive(false);
            challengeType?.SetActive(false);
        }
        nextLevelNormal?.SetActive(!shown.IsPremium);
        nextLevelPremium?.SetActive(shown.IsPremium);
        // Has to come after the branches above, as it copies the state they gave the challenge
        // marker: the button shows only in a challenge season that still has progress to make.
        if (challengeType != null && getExpButton != null)
            getExpButton.SetActive(challengeType.ActiveSelf);
    }
}
