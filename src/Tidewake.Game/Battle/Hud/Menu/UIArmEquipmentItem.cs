/*
 * Presents one good as a card that can be selected, filled either by Initialize or, for the month
 * card, by InitializeAsMonthCard. Both store the data, let UpdateUI choose between owned count and
 * price, and set IsSelected last, because its setter rewrites the count. A click only hands the
 * card to OnArmEqupmentClick; the selection changes when the listener sets IsSelected.
 */
namespace Tidewake.Game.Battle;

/// <summary>A card with a good for the coming battle: how many are owned, or else its price.</summary>
public class UIArmEquipmentItem : UIComponent
{
    private const int MonthCardEffectConfig = 33;

    public Action<UIArmEquipmentItem>? OnArmEqupmentClick;
    public Text CountText = null!;
    public Text TypeText = null!;
    public Text DescriptionText = null!;
    public RawImage IconImage = null!;
    public Button TriggerButton = null!;
    public SceneObject SelectedGroup = null!;
    public SceneObject MoneyGroup = null!;
    public SceneObject MonthCardGroup = null!;
    public Text MoneyNumText = null!;

    private bool mIsSelected;
    private ResourceData? mGameItemData;
    private ShopItemBasicData? mShopItem;
    /// <summary>
    /// Set at the end of either initialiser; from then on UpdateUI leaves the picture alone.
    /// </summary>
    private bool mInited;

    public ResourceData? Data => mGameItemData;

    public ShopItemBasicData? ShopItem => mShopItem;

    public bool IsSelected
    {
        get => mIsSelected;
        set
        {
            // The highlight follows the value even on a card without data; only the count below
            // needs a good.
            SelectedGroup.SetActive(mIsSelected = value);
            if (mGameItemData == null)
                return;
            // A selected card counts one piece as taken: 3 owned show as 2 when selected and 3
            // when not. The floor of 0 keeps a selected good with none owned from showing -1.
            var spare = Util.ToThousand(Math.Max(mGameItemData.Count - (value ? 1 : 0), 0));
            CountText.Value = Loc.Format("LOC_HAS_GOODS", Util.WrapColor(spare, new Color32(246, 196, 76, 255)));
        }
    }

    /// <summary>
    /// Only colours the price, white when affordable and red when not, and stores nothing. Without
    /// a shop item there is no price, so the text stays unchanged.
    /// </summary>
    public bool IsMoneyEnough
    {
        set
        {
            if (mShopItem != null)
                MoneyNumText.Value = Util.WrapMoneyType(
                    Util.WrapColor(mShopItem.BuyPrice.ToString(), value ? Color.White : Color.Red),
                    MONEY_TYPE.Silver
                );
        }
    }

    public void Initialize(bool isSelected, ResourceData armEquipmentData, ShopItemBasicData? shopItem)
    {
        MonthCardGroup.SetActive(false);
        (mGameItemData, mShopItem) = (armEquipmentData, shopItem);
        // Needs the data assigned just above, and must precede IsSelected, whose setter would
        // otherwise have its reduced count overwritten by the full one.
        UpdateUI();
        (IsSelected, mInited) = (isSelected, true);
    }

    public void InitializeAsMonthCard()
    {
        // The card is found in two steps, from the config entry to its effect and from the effect
        // to the item. If either is missing, the texts and icon are not filled, but the card still
        // takes its month card look below.
        if (
            SystemConfigDataManager.sInstance.GetSystemConfigData(1, MonthCardEffectConfig) is { } effect
            && ItemInfoDataManager.sInstance.GetItemInfoDataByEffectId(effect.Value) is { } card
        )
        {
            // A count of 1 sends UpdateUI down the owned branch, so no price is looked up.
            mGameItemData = new ResourceData(card.ID, 1);
            UpdateUI();
        }
        // These switches come after UpdateUI, which sets the visibility of the count and price
        // itself and would undo them.
        MonthCardGroup.SetActive(true);
        MoneyGroup.SetActive(false);
        CountText.SceneObject.SetActive(false);
        (IsSelected, mInited) = (PlayerDataManager.sInstance.CurrentPlayerData.IsLifeTimeCard, true);
    }

    public void UpdateUI()
    {
        if (mGameItemData is not { } good)
            return;
        // The picture is requested only before the first initialisation ends and only while none
        // is set; later calls refresh just the texts and groups.
        if (!mInited && IconImage.Texture == null)
            ResourceLoadHelper.LoadTexture(good.ItemInfo?.IconPath, IconImage);
        (TypeText.Value, DescriptionText.Value) = (good.Name ?? "", good.Description);
        // Count and price exclude each other: 2 owned show the count, 0 owned shows the price,
        // coloured by whether the player's silver covers it.
        CountText.SceneObject.SetActive(good.Count != 0);
        MoneyGroup.SetActive(good.Count == 0);
        if (good.Count != 0)
            CountText.Value = Loc.Format("LOC_HAS_GOODS", Util.ToThousand(good.Count));
        else if (mShopItem != null)
            IsMoneyEnough = PlayerDataManager.sInstance.IsMoneyEnough(mShopItem.BuyPrice, MONEY_TYPE.Silver);
    }

    public void OnArmEquipmentItemClick() => OnArmEqupmentClick?.Invoke(this);

    /// <summary>
    /// MoneyNumText and MoneyGroup are bound to the same element, so hiding the group hides the
    /// price text itself.
    /// </summary>
    private Node Layout() =>
        Card(
                Picture().Size(96).Bind(out IconImage),
                Number().Bind(out TypeText),
                Caption().Wrapped().Grow().Bind(out DescriptionText),
                Label().Bind(out CountText),
                Number().Bind(out MoneyNumText).Bind(out MoneyGroup),
                Badge("LOC_BATTLE_MONTH_CARD", Theme.Gold).Bind(out MonthCardGroup),
                Highlight().Bind(out SelectedGroup)
            )
            .Centred()
            .Size(240, 320)
            .OnClick(OnArmEquipmentItemClick)
            .Bind(out TriggerButton);
}
