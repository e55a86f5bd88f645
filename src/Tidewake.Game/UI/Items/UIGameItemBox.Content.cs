/*
 * Fills the box for one item. InitGameItemByType picks a method by mBoxType; that method writes
 * the texts and usually ends in Load, which fetches the picture asynchronously. IsInitialized
 * tells that the box is ready: Load sets it when the texture arrives, and some cases set it
 * themselves. Skills, commanders and coupons have their own parts, which must be made before they
 * are touched.
 */
namespace Tidewake.Game.UI;

public partial class UIGameItemBox
{
    /// <summary>
    /// The least width at which a coupon shows its texts: at 130 they are visible, at 129 hidden.
    /// </summary>
    public const float COUPON_DISCOUNT_SMALL_SIZE = 130;

    private const int RatioCoupon = 1;
    private const int AmountCoupon = 2;

    // The parts within the skill's, the commander's and the coupon's groups are made as the box first shows such an
    // item (see the layout): until then they are null.
    public SceneObject SkillGroup = null!;
    public SceneObject[] SkillRarityArray = [];
    public RawImage? SkillIcon;
    public SceneObject CommanderGameObject = null!;
    public RawImage? CommanderFlagImage;
    public RawImage? CommanderIconImage;
    public SceneObject? CommanderRepeateGameObject;
    public SceneObject? AdvancedCommanderGameObject;
    public SceneObject? SubAdvancedCommanderGameObject;
    public SceneObject CouponDiscountInfo = null!;
    public Text? CouponDiscountText;
    public Text? CouponDiscountShipLevelText;
    public Text? CouponDiscountLeftTimeText;

    /// <summary>
    /// Looks up the row anew at each read. The box must hold an item; the row itself may be
    /// missing.
    /// </summary>
    private ItemInfoData? ItemRow => ItemInfoDataManager.sInstance.GetItemInfoData(mGameItem!.GameItemId);

    /// <summary>
    /// Commanders, ports, titles and portraits count as ready at once, before their pictures have
    /// arrived. Resources, paints and ships become ready only when Load ends.
    /// </summary>
    private void InitGameItemByType(GameItemBase item, float shipScale)
    {
        var id = item.GameItemId;
        switch (mBoxType)
        {
            case GameItemType.RESOURCE or GameItemType.BOX:
                ShowRow((item as ResourceData)?.ItemInfo, row => GlobalDefine.RESOURCE_ICON_PATH + row.IconString);
                break;
            case GameItemType.SHIP:
                ShowShip(id, item.UseableLimitTime);
                ScaleIfMini(shipScale);
                break;
            case GameItemType.OIL:
                Load(GlobalDefine.RESOURCE_ICON_PATH + GlobalDefine.ICON_OIL_NAME, Icon);
                break;
            case GameItemType.VIP:
                Load(GlobalDefine.RESOURCE_ICON_PATH + GlobalDefine.ICON_VIP_NAME, Icon);
                break;
            case GameItemType.BATTLE_PASS_BOOST:
                Load(ItemPictures.BoostPath, Icon);
                break;
            case GameItemType.PAINT:
                var paint = PaintInfoDataManager.sInstance.GetPaintInfoData(id);
                ShowSingle(paint?.Name, paint?.UIPaintIconPath);
                ShowTimeLimit(item.UseableLimitTime);
                break;
            case GameItemType.EQUIP:
                if (ShipEquipmentDataManager.sInstance.GetEquipmentLocalData(id) is { } equipment)
                    Load(GlobalDefine.SHIP_EQUIPMENT_ICON_PATH + equipment.IconName, Icon);
                break;
            case GameItemType.CREW:
                // A crew item loads no picture; it only loses the background.
                Itembackground.Enabled = false;
                break;
            case GameItemType.SKILL:
                ShowSkill(id);
                break;
            case GameItemType.EXACCOUNT:
                ShowPremiumTime(item.UseableLimitTime);
                break;
            case GameItemType.COMMANDER:
                ShowCommander(id);
                ScaleIfMini(shipScale);
                IsInitialized = true;
                break;
            case GameItemType.PORT:
                ShowTimeLimit(item.UseableLimitTime);
                Load(PortInfoDataManager.sInstance.GetPortInfo(id)?.IconItemPath, Icon);
                IsInitialized = true;
                break;
            case GameItemType.ALIAS:
                Load(TitleDataManager.sInstance.GetTitleData(id)?.RarityIconPath, Icon);
                IsInitialized = true;
                break;
            case GameItemType.AVATAR_PORTRAIT:
                var portrait = AvatarManager.sInstance.GetAvatarInfo(id);
                ShowSingle(portrait?.NameString, portrait?.IconPath);
                ScaleIfMini(shipScale);
                IsInitialized = true;
                break;
            case GameItemType.COUPON_DISCOUNT:
                ShowCoupon(item.UseableLimitTime);
                // The size is checked a moment later rather than now, and the texts are hidden
                // then if the box is too narrow.
                Invoke(CheckCouponDiscountUISize, 0.1f);
                break;
            case GameItemType.BP_TOKEN:
                ShowRow(ItemRow, ItemPictures.TokenPath);
                break;
            default:
                // NUM is no real item, so its box is switched off. Other types without a case keep
                // their box as it is.
                if (mBoxType == GameItemType.NUM)
                    SceneObject.SetActive(false);
                IsInitialized = true;
                break;
        }
    }

    /// <summary>The box is ready when the load ends, with or without a picture; one for an earlier item is dropped.</summary>
    private void Load(string? path, RawImage into, Action? whenLoaded = null)
    {
        // Kept so that the callback can tell whether the box still shows the item this load was
        // for.
        var item = mGameItem;
        // Cleared first, or the earlier item's picture would stay visible during the load.
        into.Texture = null;
        into.SceneObject.SetActive(true);
        ResourceLoadHelper.LoadTexture(path, rawImage: null, texture =>
        {
            // The box may have been destroyed or given another item while the texture was loading.
            if (this == null || mGameItem != item)
                return;
            (into.Texture, IsInitialized) = (texture, true);
            whenLoaded?.Invoke();
        });
    }

    private void ShowRow(ItemInfoData? row, Func<ItemInfoData, string> pathOf)
    {
        if (row is null)
            return;
        (Name.Value, SceneObject.Name) = (row.Name, "Item_" + row.ID);
        // A row without an Icon still goes through Load, with no path, so that the box becomes
        // ready.
        Load(string.IsNullOrEmpty(row.Icon) ? null : pathOf(row), Icon);
    }

    private void ShowSingle(string? name, string? path)
    {
        Name.Value = name ?? "";
        SetNumText("");
        Load(path, Icon);
    }

    private void ShowTimeLimit(int seconds, bool onlyDays = false)
    {
        // Zero or less writes no time at all.
        if (seconds > 0)
            SetShipTryTimeText(Util.ConvertScendsToSingelUnitString(seconds, onlyDays));
    }

    private void ShowShip(int shipId, int seconds)
    {
        // ShipData is built only for an id that the ship table knows; an unknown ship ends with an
        // empty name and no picture.
        var level = ShipDataManager.sInstance.GetShipInfo(shipId) is null
            ? null
            : new ShipData(shipId).CurrentLevelInfo;
        SceneObject.Name = "Ship_" + shipId;
        Name.Value = level?.Name ?? "";
        // A loaned ship's time left is written once her picture is there; a ship with none to load shows no time.
        if (string.IsNullOrEmpty(level?.Icon_path))
            Load(null, Icon);
        else
            Load(GlobalDefine.SHIP_S_ICON_PATH + level.Icon_path, Icon, () => ShowTimeLimit(seconds, onlyDays: true));
    }

    private void ShowSkill(int skillId)
    {
        if (PlayerSkillDataManager.sInstance.GetSkillBaseData(skillId) is not { } skill)
            return;
        // The group's icon and rarity marks do not exist before this call, so it must precede
        // their use.
        MakeSkillParts();
        SkillGroup.SetActive(true);
        // Rarity counts from 1 and the array from 0: rarity 3 lights entry 2 alone. A rarity
        // outside the array lights none.
        for (var i = 0; i < SkillRarityArray.Length; i++)
            SkillRarityArray[i].SetActive(skill.Rarity == i + 1);
        Load(skill.IconPath, SkillIcon);
    }

    private void ShowPremiumTime(int seconds)
    {
        // 5,400 seconds gives 2 hours and 90,000 gives 2 days, as parts are rounded up. Zero gives
        // the hour picture, and the check below leaves its number out.
        var (number, inDays) = ItemPictures.PremiumTime(seconds);
        if (seconds > 0)
            ItemPictures.ShowPremiumNumber(ExAccountDay, number, inDays);
        Load(ItemPictures.PremiumPath(inDays), Icon);
    }

    private void ShowCommander(int commanderId)
    {
        MakeCommanderParts();
        // A missing list compares as false, so the mark is then off. It is set before the
        // commander is looked up, so an unknown id updates it too.
        CommanderRepeateGameObject.SetActive(
            PlayerDataManager.sInstance.CommanderManager.CurrentCommanderExpAddList?.GetAddExp(commanderId) > 0
        );
        if (CommanderDataManager.sInstance.GetData(commanderId) is not { } commander)
            return;
        CommanderGameObject.SetActive(true);
        // The flag and the portrait load independently, so either may arrive first.
        Load(commander.NationIconPath, CommanderFlagImage);
        Load(commander.IconPath, CommanderIconImage);
        // The voice icon is found by name beside the portrait, and a layout without one is
        // accepted.
        CommanderIconImage.Transform.Parent!.Find("voiceIcon")?.SceneObject.SetActive(commander.HaveVoice);
        AdvancedCommanderGameObject.SetActive(commander.IsAdvancedCommander);
        SubAdvancedCommanderGameObject.SetActive(commander.IsSubAdvancedCommander);
        SceneObject.Name = "Commander_" + commanderId;
    }

    private void ShowCoupon(int secondsLeft)
    {
        MakeCouponParts();
        var (discount, tiers, timeLeft) = (
            CouponDiscountText!,
            CouponDiscountShipLevelText!,
            CouponDiscountLeftTimeText!
        );
        if (ItemRow is not { } row)
            return;
        ShowRow(row, _ => GlobalDefine.COUPON_ICON_PATH + row.IconString);
        // The coupon's value goes into its own text, so the ordinary number is emptied.
        SetNumText("");
        if (CouponInfoDataManager.sInstance.GetCouponInfoData(row.SubType) is not { } coupon)
            return;
        // A ratio of 0.2 becomes -20%. Round takes halves to the even number, so 0.125 becomes
        // -12%. An amount is rounded and negated the same way, then wrapped with its money style.
        // An unknown type leaves the text as it was.
        discount.Value = coupon.DiscountType switch
        {
            AmountCoupon => Util.WrapHyperQuad(
                Util.ToThousand(-(int)MathF.Round(coupon.DiscountValue)),
                Util.GetMoneyTypeStyle((COUPON_DISCOUNT_MONEY_TYPE)coupon.MoneyType)
            ),
            RatioCoupon => $"{-(int)MathF.Round(coupon.DiscountValue * 100)}%",
            _ => discount.Value,
        };
        // Here only a negative time hides the text; zero is still shown, unlike in ShowTimeLimit.
        timeLeft.SceneObject.SetActive(secondsLeft >= 0);
        if (secondsLeft >= 0)
            timeLeft.Value = Util.ConvertScendsToSingelUnitString(secondsLeft, CountDown: true);
        // Distinct merges equal limits: tiers 5 and 5 give one numeral, 3 and 7 give two joined by
        // a dash.
        int[] range = [coupon.ShipTierMin, coupon.ShipTierMax];
        tiers.Value = string.Join("-", range.Distinct().Select(Util.ConvertShipLevelToRomanNumStr));
    }

    private void CheckCouponDiscountUISize()
    {
        var hasRoom = RectTrans.Size.X >= COUPON_DISCOUNT_SMALL_SIZE;
        MakeCouponParts();
        var (discount, tiers) = (CouponDiscountText, CouponDiscountShipLevelText);
        // The discount is hidden together with its parent, the tier text by itself.
        discount.Transform.Parent!.SceneObject.SetActive(hasRoom);
        tiers.SceneObject.SetActive(hasRoom);
    }
}
