/*
 * Shows one tech skill and sends the player's wish to upgrade, finish or cancel it. Setting
 * SkillData starts it: the stored skill is looked up and SetInfo redraws the name, the attribute
 * lines and the upgrade section. Server changes come back through SkillChanged, which redraws the
 * same way, while timer ticks go through TimeShow and touch only the countdown. The buttons change
 * no skill state themselves; they call PlayerDataManager. mInfo, mCurrentLevel and LeftTime are
 * shared by these paths, so the level must be refreshed before any cost or value is worked out.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// One tech skill: its level, the ship types and attributes it raises, what its next level needs and costs, and its
/// running upgrade, which counts down, finishes early for gold or is cancelled.
/// </summary>
public partial class ShipTechSkillInfoPanel : UIComponent
{
    private const int UpgradeSlotsPermission = 11;
    private const int SecondsPerGold = 60;

    private static readonly Color32 Short = new(233, 0, 0);
    private static readonly Color32 Enough = new(91, 188, 228);
    private static readonly Color32 PriceShort = new(255, 0, 0);
    private static readonly Color32 PriceEnough = new(0, 255, 0);

    public Text SkillName = null!;
    public Text SkillInfo = null!;
    public Text PriceText = null!;
    public Text TimeText = null!;
    public Text VipSkillCountText = null!;
    public Text TimerLeft = null!;
    public Text ResourceNeedText = null!;
    public Text WarningText = null!;
    public Text UpgradeLimitWarningText = null!;
    public Image TimerLeftBar = null!;
    public RawImage TechSkillIcon = null!;
    public ResourceIconButton ResourceIcon = null!;
    public SceneObject SliverIcon = null!;
    public SceneObject GoldIcon = null!;
    public SingleItemShipAttrManager SingleAttr = null!;
    public Transform AttrRoot = null!;
    public Material? DefaultGrayMaterial;
    public Button UpgradeBtn = null!;
    public SceneObject UpdateInfo = null!;
    public SceneObject CouldUpgradeInfo = null!;
    public SceneObject DuringUpgradeInfo = null!;

    /// <summary>Destroyer, cruiser, battleship, carrier.</summary>
    public ShipTeckSkillInfoShipTypeIcon[] ShipTypesIcon = new ShipTeckSkillInfoShipTypeIcon[4];
    public SceneObject? IconUpgradeEffect;
    public Transform? IconTransform;
    public ShipTechCancleMsgBox CancleMsgBox = null!;

    /// <summary>
    /// Seconds left on the shown upgrade, and the basis of the gold price. It is 0 while nothing
    /// runs.
    /// </summary>
    public float LeftTime;
    public TimeInfo? TimeLeftInfo;

    // The lines made as a skill is first shown: a copy starts with its own, empty, as the template's stands.
    [NotCopied]
    public List<SingleItemShipAttrManager> AttrList = [];

    private ShipTechSkillData? mData;
    private ShipTechSkillInfo? mInfo;
    private int mCurrentLevel;
    /// <summary>
    /// Written only by SetTime, so during SkillChanged it still tells the state before the change.
    /// </summary>
    private bool mIsDuringUpgrade;
    private bool mIsAbleUpgrade;
    /// <summary>
    /// Full length in seconds of the upgrade from the current level, the divisor for the progress
    /// bar.
    /// </summary>
    private int mInTotalTime;
    /// <summary>
    /// True while OnTick is subscribed, which keeps a second redraw from adding it twice.
    /// </summary>
    private bool mIsTimeShown;

    /// <summary>
    /// Exactly one applies at a time, and it decides which warning or upgrade controls are seen.
    /// </summary>
    private enum Standing
    {
        Maximum,
        Blocked,
        Open,
    }

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ShipTechSkillInfoPackage Skills => Player.ShipTechSkillInfoPackageManager;

    public ShipTechSkillData? SkillData
    {
        get => mData;
        set
        {
            mData = value;
            // The old skill's countdown is let go before anything else, even for null. Null leaves
            // the texts as they were, and SetTime subscribes again if the new skill is upgrading.
            TimeUpdateActionRemove();
            if (value == null)
                return;
            mInfo = Skills.GetSkillInfoFormID(value.Id);
            SetInfo();
        }
    }

    public void LevelUpdateButton()
    {
        if (mIsAbleUpgrade && mData != null)
            Player.UpdateShipTechSkill(mData.Id);
    }

    public void CompleteUpgradeButton()
    {
        if (mData == null)
            return;
        // The price is fixed as the box opens, while the gold balance is read on confirming. With
        // 125 seconds left it is 2 full minutes plus 1 begun, so 3 gold.
        var gold = GoldToFinish(LeftTime);
        var icon = Util.WrapColor(Util.WrapHyperQuad("", "gold"), Color.White);
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_RND_SPEED_GOLD", gold, icon),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_RND_SPEED_UP"),
            () =>
            {
                if (Player.CurrentPlayerData.Gold < gold)
                    UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
                else
                    Player.CompleteTechSkillUpgrade(mData.Id, true);
            }
        );
    }

    public void CancelUpgradeButton()
    {
        if (mData == null)
            return;
        // The id is copied so that the confirmation cancels the skill the question was asked
        // about, even if the panel has since moved to another.
        var id = mData.Id;
        CancleMsgBox.SetIcon(mData, () => Player.CancelTechSkillUpgrade(id));
        CancleMsgBox.SceneObject.SetActive(true);
    }

    /// <summary>One gold for every minute begun.</summary>
    public static int GoldToFinish(float secondsLeft) =>
        (int)(secondsLeft / SecondsPerGold) + (secondsLeft % SecondsPerGold > 0 ? 1 : 0);

    /// <summary>
    /// The level is the one already reached, so this is the price of the next. With BuyPrice 100
    /// and CostAdd 50, the first level costs 100 and the step from 2 to 3 costs 200.
    /// </summary>
    public static int PriceAt(ShipTechSkillData skill, int level) => skill.BuyPrice + skill.CostAdd * level;

    public static int ItemsAt(ShipTechSkillData skill, int level) => skill.NeedItemNum + skill.NeedItemadd * level;

    public static int SecondsAt(ShipTechSkillData skill, int level) =>
        skill.TechNeedTime + skill.TechNeedTimeAdd * level;

    /// <summary>
    /// Follows the same formula as OwnSkillAttrInfo.AttrTotalValue, and the two must agree. With
    /// AttrValue 5 and AttrAdd 2, level 3 gives 5 + 2 * 2 = 9.
    /// </summary>
    public static float ValueNow(AttrInfo attribute, int level) =>
        level == 0 ? 0 : attribute.AttrValue + attribute.AttrAdd * (level - 1);

    /// <summary>
    /// What ValueNow would give one level higher, so 5 and 2 at level 3 give 11. At the maximum
    /// there is no next level and the result is 0.
    /// </summary>
    public static float ValueAfter(AttrInfo attribute, int level, int maxLevel) =>
        level == maxLevel ? 0 : attribute.AttrValue + attribute.AttrAdd * level;

    public void SkillChanged(int skillId)
    {
        if (mData == null || skillId != mData.Id)
            return;
        // The kept entry belongs to the countdown before the change. Without it, the redraw takes
        // TimeShow's path for plain seconds.
        TimeLeftInfo = null;
        mInfo = Skills.GetSkillInfoFormID(skillId);
        // Effect and sound mark the moment an upgrade starts: time is now left, yet the panel was
        // not counting. This must run before SetInfo, which brings mIsDuringUpgrade up to date.
        if (
            IconTransform != null
            && IconUpgradeEffect != null
            && mInfo is { LeftUpgradeTime: not 0 }
            && !mIsDuringUpgrade
        )
        {
            IngameEffectPool.SpawnLocalEffectWithDetach(IconUpgradeEffect, IconTransform);
            AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_UPGRADE);
        }
        SetInfo();
    }

    /// <summary>A tick of a running countdown; those of other skills only replace the entry kept.</summary>
    public void TimeShow(float seconds, TimeInfo? entry)
    {
        TimeLeftInfo = entry;
        if (entry != null)
        {
            if (mData == null || entry.TimerID != mData.Id)
                return;
            var left = entry.LeftTime;
            TimerLeft.Value = Util.ConvertSceondsToString((int)left, IsOnlyNum: true);
            // The bar fills as time runs out: 150 seconds left of 600 give 1 - 0.25 = 0.75.
            TimerLeftBar.FillAmount = 1 - seconds / mInTotalTime;
            LeftTime = left;
            return;
        }
        // Without an entry the same text goes to the idle and the running label, as only one of
        // their blocks is visible.
        var text = Util.ConvertSceondsToString((int)seconds, IsOnlyNum: true);
        (TimeText.Value, TimerLeft.Value) = (text, text);
        TimerLeftBar.FillAmount = 1 - seconds / mInTotalTime;
    }

    public void TimeUpdateActionRemove()
    {
        if (mIsTimeShown)
            Player.TimerDataManager.TimerUpdateAction -= OnTick;
        mIsTimeShown = false;
    }

    protected override void Awake()
    {
        Skills.OnTechSkillChanged += SkillChanged;
        UpgradeBtn.OnClick.AddListener(LevelUpdateButton);
    }

    protected override void OnDestroy()
    {
        TimeUpdateActionRemove();
        // ClearOnLoadLevel may already have emptied the event; removing an absent handler does
        // nothing.
        Skills.OnTechSkillChanged -= SkillChanged;
        UpgradeBtn.OnClick.RemoveListener(LevelUpdateButton);
    }

    private void OnTick(float seconds, TimeInfo entry) => TimeShow(seconds, entry);

    private void SetInfo()
    {
        var skill = mData!;
        // A skill without a stored entry counts as level 0, like one not yet learned.
        mCurrentLevel = mInfo?.SkillLevel ?? 0;
        SkillName.Value =
            Loc.Text(skill.TechSkillName, LOC_TYPE.l_ship_tech_skill) + "  " + mCurrentLevel + "/" + skill.MaxLv;
        ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_TECH_SKILL_ICON_PATH + skill.TechSkillIcon, TechSkillIcon);
        SkillInfo.Value = Loc.Text(skill.TechInfo, LOC_TYPE.l_ship_tech_skill);
        var masks = ShipTypeMasks.InOrder;
        // ShipType holds one bit for each type: 5 is 1 + 4 and marks the first and third icons.
        for (var i = 0; i < ShipTypesIcon.Length && i < masks.Length; i++)
            ShipTypesIcon[i].IsChose = ((int)masks[i] & skill.ShipType) > 0;
        SetAttr(skill);
        SetUpgradeDivStateShow(skill);
    }

    private void SetAttr(ShipTechSkillData skill)
    {
        for (var i = 0; i < skill.AttrList.Count; i++)
        {
            // Lines are made only when a skill has more attributes than any shown before. AttrList
            // grows along with AttrRoot's children, so one index serves both.
            if (i >= AttrRoot.ChildCount)
            {
                var line = Instantiate(SingleAttr, AttrRoot);
                AttrList.Add(line);
                line.SceneObject.SetActive(true);
            }
            var shown = AttrList[i];
            var attribute = skill.AttrList[i];
            shown.InfoData = attribute;
            shown.mCurrentValue = ValueNow(attribute, mCurrentLevel);
            shown.NextValue = ValueAfter(attribute, mCurrentLevel, skill.MaxLv);
            shown.SceneObject.SetActive(true);
        }
        // Surplus lines are hidden and kept for reuse: after a skill with three attributes, one
        // with two hides the third.
        for (var i = skill.AttrList.Count; i < AttrList.Count; i++)
            AttrList[i].SceneObject.SetActive(false);
    }

    private void SetUpgradeDivStateShow(ShipTechSkillData skill)
    {
        var first = Skills.GetSkillInfoFormID(skill.Prerequisite1);
        var second = Skills.GetSkillInfoFormID(skill.Prerequisite2);
        // Starts from the idle state and sets LeftTime to 0. Only SetTime, reached when the skill
        // is open, switches to the running block.
        SetUpgradeInfoShow(false);
        var role = Player.CurrentPlayerData;
        var slots = VIPDataManager
            .sInstance.GetLevelNewestPermission(role.PlayerVipLevel, UpgradeSlotsPermission)
            ?.Value;
        var running = Player.TimerDataManager.SkillTimerDic.Count;
        VipSkillCountText.Value = Loc.Format(
            "LOC_TECH_SKILL_VIP_COUNT",
            Util.WrapColor(running + "/" + (slots ?? 0).ToString(CultureInfo.InvariantCulture), Color.White)
        );
        Standing standing;
        // The first test that holds wins, so the player sees one reason at most: maximum level,
        // then player level, then prerequisites.
        if (mCurrentLevel >= skill.MaxLv)
        {
            WarningText.Value = Loc.Text("LOC_SHIP_ITEM_MAXLEVEL");
            standing = Standing.Maximum;
        }
        else if (role.Level < skill.UserLv)
        {
            UpgradeLimitWarningText.Value = Loc.Format(
                "LOC_SHIP_TECH_PAGELEVEL_LIMIT",
                Loc.Format("LOC_LV", skill.UserLv)
            );
            standing = Standing.Blocked;
        }
        else if (IsUnmet(skill.Prerequisite1, first) || IsUnmet(skill.Prerequisite2, second))
        {
            UpgradeLimitWarningText.Value = Loc.Text("LOC_SHIPTECH_NEED_PRETECH");
            standing = Standing.Blocked;
        }
        else
            standing = Standing.Open;
        // A missing permission means no slot. The comparison is strict, so 2 slots with 2 upgrades
        // running leave none free.
        var hasFreeSlot = slots is { } value && value > running;
        if (standing == Standing.Open)
            SetTime(skill);
        SetShowTypeActive(standing, hasFreeSlot);

        GoldIcon.SetActive(skill.BuyPriceKind != 0);
        SliverIcon.SetActive(skill.BuyPriceKind == 0);
        var price = PriceAt(skill, mCurrentLevel);
        PriceText.Value = price.ToString(CultureInfo.InvariantCulture);
        // An item can lie in several stacks, so their counts are added up.
        var owned = Player.ResourcePackage.GetDataWithItemId(skill.NeedItemid).Sum(stack => stack.Count);
        ResourceNeedText.Value = owned + "/" + ItemsAt(skill, mCurrentLevel);
        SetPriceColor(skill, owned, price);
        ResourceIcon.Data = ItemInfoDataManager.sInstance.GetItemInfoData(skill.NeedItemid);

        // A prerequisite below 1 means that none is asked for. The "or" belongs to the pattern, so
        // both a missing entry and level 0 count only when there is a prerequisite.
        static bool IsUnmet(int prerequisite, ShipTechSkillInfo? learnt) =>
            prerequisite >= 1 && learnt is null or { SkillLevel: 0 };
    }

    // The price is measured against the balance of its own currency.
    private void SetPriceColor(ShipTechSkillData skill, int owned, int price)
    {
        ResourceNeedText.Color = owned < ItemsAt(skill, mCurrentLevel) ? Short : Enough;
        var role = Player.CurrentPlayerData;
        var balance = skill.BuyPriceKind != 0 ? role.Gold : role.SliverNum;
        PriceText.Color = balance < price ? PriceShort : PriceEnough;
    }

    private void SetShowTypeActive(Standing standing, bool hasFreeSlot)
    {
        // Price and items do not enter here; a shortage only changes the colour of their texts.
        mIsAbleUpgrade = standing == Standing.Open && hasFreeSlot;
        // Null takes the grey material off again, which returns the image to its normal look.
        UpgradeBtn.GetComponent<Image>()?.Material = mIsAbleUpgrade ? null : DefaultGrayMaterial;
        UpgradeBtn.Interactable = mIsAbleUpgrade;
        TimeText.SceneObject.SetActive(standing == Standing.Open);
        UpgradeLimitWarningText.SceneObject.SetActive(standing == Standing.Blocked);
        UpdateInfo.SetActive(standing != Standing.Maximum);
        WarningText.SceneObject.SetActive(standing == Standing.Maximum);
    }

    private void SetUpgradeInfoShow(bool isUpgrading)
    {
        CouldUpgradeInfo.SetActive(!isUpgrading);
        DuringUpgradeInfo.SetActive(isUpgrading);
        if (isUpgrading)
            return;
        // Reset only on the way to idle, so that switching to the running block keeps the time
        // already set.
        TimerLeftBar.FillAmount = 0;
        LeftTime = 0;
    }

    private void SetTime(ShipTechSkillData skill)
    {
        mInTotalTime = SecondsAt(skill, mCurrentLevel);
        // Also taken when the skill has no entry. The idle block then shows the full time the next
        // level would need, with the bar at its start.
        if (mInfo is not { LeftUpgradeTime: >= 1 } running)
        {
            mIsDuringUpgrade = false;
            SetUpgradeInfoShow(false);
            TimeShow(mInTotalTime, null);
            return;
        }
        mIsDuringUpgrade = true;
        SetUpgradeInfoShow(true);
        // SetUpgradeDivStateShow has just set LeftTime to 0, so the count begins from the recorded
        // seconds, and later ticks replace it.
        LeftTime = LeftTime != 0 ? LeftTime : running.LeftUpgradeTime;
        TimeShow(LeftTime, TimeLeftInfo);
        if (!mIsTimeShown)
            Player.TimerDataManager.TimerUpdateAction += OnTick;
        mIsTimeShown = true;
    }
}
