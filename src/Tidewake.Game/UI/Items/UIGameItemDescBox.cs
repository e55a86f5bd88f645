/*
 * Fills one shared pop-up with a name, a description and an icon for whichever thing a caller
 * wants explained. The static Show methods differ in where they look up the texts and how they
 * build the picture's path, and they all end in Fill. Fill gets the instance from InitInstance,
 * clears what the previous caller left and then asks for the new texture. Anything beyond those
 * three parts, such as a premium number or a fleet hint, must therefore be set after Fill has
 * returned.
 */
namespace Tidewake.Game.UI;

/// <summary>The one pop-up that describes whatever the player clicked.</summary>
public partial class UIGameItemDescBox : UIComponent
{
    /// <summary>
    /// A prefix, completed with the number of a MONEY_TYPE: the value 2 gives "LOC_MONEY_NAME_2".
    /// </summary>
    public const string MONEY_NAME = "LOC_MONEY_NAME_";
    public const string MONEY_DES = "LOC_MONEY_DESC_";

    private const string PrefabPath = "UI/Prefab/GameItemDescBox";
    /// <summary>
    /// The one special whose description is looked up by ship id instead of by its own id; see
    /// ShowShipSpecial.
    /// </summary>
    private const string SpecialOfEachShip = "15";

    private static UIGameItemDescBox? sInstance;

    /// <summary>
    /// Hides the inherited Name, so box.Name is the heading's text, while the scene object's name
    /// is reached through SceneObject.
    /// </summary>
    public new Text Name = null!;
    public Text Desc = null!;
    public RawImage IconImage = null!;
    public Text ExAccountDay = null!;
    public SceneObject FleetLevelRemindObj = null!;
    public Text FleetLevelRemindText = null!;
    public Text FleetRewardLevelText = null!;
    public Color LockColor = new(0.45f, 0.45f, 0.45f);
    public Color UnLockColor = Color.White;

    /// <summary>
    /// Loads the prefab on the first call and reuses that instance afterwards. It only makes the
    /// box active: called alone, it shows whatever was filled in last.
    /// </summary>
    public static UIGameItemDescBox InitInstance()
    {
        if (sInstance == null)
            sInstance = UIRoot.Load<UIGameItemDescBox>(PrefabPath)!;
        sInstance.SceneObject.SetActive(true);
        return sInstance;
    }

    /// <summary>
    /// The path is built before ShowRow tests for null, hence the "item?.". A null item returns
    /// null and leaves the pop-up as it was.
    /// </summary>
    public static UIGameItemDescBox? Show(ItemInfoData? item) =>
        ShowRow(item, GlobalDefine.RESOURCE_ICON_PATH + item?.IconString);

    public static UIGameItemDescBox? ShowCouponDiscount(ItemInfoData? item) =>
        ShowRow(item, GlobalDefine.COUPON_ICON_PATH + item?.IconString);

    /// <summary>
    /// Tests for null itself, because TokenPath takes the item before ShowRow could turn it away.
    /// </summary>
    public static UIGameItemDescBox? ShowBpToken(ItemInfoData? item) =>
        item is null ? null : ShowRow(item, ItemPictures.TokenPath(item));

    public static UIGameItemDescBox ShowMoneyDes(MONEY_TYPE money) =>
        ShowDes(Goods(MONEY_NAME + (int)money), MONEY_DES + (int)money, ItemPictures.Money(money));

    public static UIGameItemDescBox ShowExpDes() =>
        ShowDes(Goods("LOC_PLAYERXP_NAME"), "LOC_PLAYERXP_DESC", GlobalDefine.MONEY_ICON_PATH + "exp");

    public static UIGameItemDescBox ShowExAccount(int number, bool inDays)
    {
        var box = ShowDes(
            Goods("LOC_PREMIUMACCOUNT_NAME"),
            "LOC_PREMIUMACCOUNT_DESC",
            ItemPictures.PremiumPath(inDays)
        );
        // Has to follow ShowDes, since Fill hides this label on every call.
        ItemPictures.ShowPremiumNumber(box.ExAccountDay, number, inDays);
        return box;
    }

    /// <summary>
    /// Goes straight to Fill because these texts live in the ship skill sheet; ShowDes would look
    /// the description up among the goods.
    /// </summary>
    public static UIGameItemDescBox ShowShipSkill(ShipSkillData skill) =>
        Fill(
            Loc.Text(skill.NameLoc, LOC_TYPE.l_ship_tech_skill),
            Loc.Text(skill.DescLoc, LOC_TYPE.l_ship_tech_skill),
            GlobalDefine.SHIP_SKILL_ICON_PATH + skill.IconPath
        );

    /// <summary>
    /// For special "15" on ship "301" the description key ends in 301, while the name and the
    /// picture still go by 15. For any other special all three use the special's id.
    /// </summary>
    public static UIGameItemDescBox ShowShipSpecial(string specialId, string shipId) =>
        Fill(
            Loc.Text("LOC_SHIP_SPECIAL_NAME_" + specialId),
            Loc.Text("LOC_SHIP_SPECIAL_DES_" + (specialId == SpecialOfEachShip ? shipId : specialId)),
            GlobalDefine.SHIP_SPECIAL_PATH + specialId
        );

    public static UIGameItemDescBox ShowAvatarPortrait(AvatarInfoData avatar) =>
        ShowDes(avatar.NameString, "LOC_AVATAR_DES", avatar.IconPath);

    /// <param name="descriptionKey">A key of the goods sheet, or a finished text.</param>
    public static UIGameItemDescBox ShowDes(string name, string descriptionKey, string? iconPath) =>
        Fill(name, Goods(descriptionKey), iconPath);

    /// <summary>
    /// Builds on Fill, then turns on the building level, and the hint with the icon's tint only
    /// where an upgrade level is found.
    /// </summary>
    public static UIGameItemDescBox ShowFleetReward(FleetRewardData reward, int fleetLevel)
    {
        var box = Fill(reward.NameString, reward.RewardDesString, reward.IconPath);
        box.FleetRewardLevelText.Value = Loc.Format("LOC_LV", reward.BuildingLevel);
        box.FleetRewardLevelText.SceneObject.SetActive(true);
        // A level of zero or less fails the pattern: the hint stays hidden and the icon keeps the
        // white that Fill gave it, even for a locked reward.
        if (FleetRewardDataManager.sInstance.RewardUpgradeLevel(reward.Id, fleetLevel) is > 0 and var level)
        {
            box.FleetLevelRemindObj.SetActive(true);
            box.FleetLevelRemindText.Value = Loc.Format(
                reward.IsUnLock ? "LOC_FLEET_BUILDING_UPGRADE" : "LOC_FLEET_BUILDING_UNLOCK",
                level
            );
            box.IconImage.Color = reward.IsUnLock ? box.UnLockColor : box.LockColor;
        }
        return box;
    }

    /// <summary>
    /// Only deactivates the box; the instance is kept for the next Show.
    /// </summary>
    public void Hide() => SceneObject.SetActive(false);

    private static string Goods(string key) => Loc.Text(key, LOC_TYPE.l_goods);

    private static UIGameItemDescBox? ShowRow(ItemInfoData? item, string iconPath)
    {
        if (item is null)
            return null;
        var box = Fill(item.Name, item.Description, iconPath);
        box.SceneObject.Name = "gameItemDescription";
        return box;
    }

    /// <summary>
    /// Resets every part that some caller may have changed, so that nothing of the last item shows
    /// through. A new optional part needs its reset here too.
    /// </summary>
    private static UIGameItemDescBox Fill(string name, string description, string? iconPath)
    {
        var box = InitInstance();
        (box.Name.Value, box.Desc.Value) = (name, description);
        (box.IconImage.Texture, box.IconImage.Color) = (UIManager.sInstance?.EmptyDummyTexture, Color.White);
        box.ExAccountDay.SceneObject.SetActive(false);
        box.FleetLevelRemindObj.SetActive(false);
        box.FleetRewardLevelText.SceneObject.SetActive(false);
        // Comes after the placeholder texture is set, which would otherwise overwrite the icon
        // just loaded.
        ResourceLoadHelper.LoadTexture(iconPath, box.IconImage);
        return box;
    }

    /// <summary>
    /// The hint's text and its object are bound to the same node, so activating FleetLevelRemindObj
    /// is what reveals FleetLevelRemindText.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Modal(
                Window(
                    Heading().Bind(out Name),
                    CloseButton(Hide),
                    Row(
                            Area(
                                    Picture().Fill(12).Bind(out IconImage),
                                    Heading().Shadowed().At(Edge.Bottom, 0, 4).Bind(out ExAccountDay)
                                )
                                .Skinned(Skin.Well)
                                .Size(176),
                            Column(
                                    Number().Tint(Theme.Sky).Bind(out FleetRewardLevelText),
                                    Reading(Paragraph().Bind(out Desc)),
                                    Paragraph()
                                        .Tint(Theme.Gold)
                                        .Bind(out FleetLevelRemindText)
                                        .Bind(out FleetLevelRemindObj)
                                )
                                .Grow()
                        )
                        .Gap(32)
                ),
                Hide
            )
            .OnBack(Hide)
            .Overlay(SortOrder.Description);
}
