/*
 * Fills the rank shop with one pooled card for each good of an activity and shows the player's
 * ladder money. SetShopPanelInfo is the way in: until it has stored a shop, InitShopItem and
 * RefreshPanel do nothing. Afterwards player data events renew the money alone, while avatar and
 * paint events rebuild the cards. The purchase itself is left to the cards, which get the shop
 * from here.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The rank shop of the ladder screen: the goods of a shop-info activity, bought one piece at a time for ladder money.
/// </summary>
public partial class UIRankShopPanel : UIComponent
{
    public const string PrefabPath = "UI/Prefab/Ladder/UIRankShopPanel";

    public RectTransform Grid = null!;
    public Text RemainFleetMoney = null!;
    public SceneObject RankTips = null!;
    public UIRankShopItem ItemPrefab = null!;

    [Copied]
    private Transform mShelves = null!;

    private ObjectPool<UIRankShopItem>? mShopItemPool;
    private ActivityConfigShopInfo? mShopInfo;
    private bool mIsAwake;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public IReadOnlyList<UIRankShopItem> Cards => mShopItemPool?.AllocatedObjects ?? [];

    protected override void OnEnable()
    {
        base.OnEnable();
        // These events are subscribed once and kept while the panel is disabled, until OnDestroy.
        // The forbidden message below is added and removed with each enabling.
        if (!mIsAwake)
        {
            mIsAwake = true;
            Player.OnUpdatePlayerData += SetFleetMoney;
            // A rebuild runs SetItemInfo on the cards again, and with it the question whether a
            // reward is already owned.
            AvatarManager.sInstance.OnUnLockAvatar += RefreshPanel;
            Player.ShipPaintRunDataManger.OnUpdateSelectedPaint += RefreshPanel;
        }
        Player.MessageHandler.AddForbidMsgHit(typeof(purchase_item_req));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PlayerDataManager.sInstance?.MessageHandler.RemoveForbidMsgHit(typeof(purchase_item_req));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!mIsAwake)
            return;
        // Stands before the test for the player manager, so that it also runs when that manager is
        // gone.
        AvatarManager.sInstance.OnUnLockAvatar -= RefreshPanel;
        if (PlayerDataManager.sInstance is not { } player)
            return;
        player.OnUpdatePlayerData -= SetFleetMoney;
        player.ShipPaintRunDataManger.OnUpdateSelectedPaint -= RefreshPanel;
    }

    public void SetShopPanelInfo(ActivityConfigShopInfo shop)
    {
        mShopInfo = shop;
        SetFleetMoney();
        InitShopItem();
    }

    public void SetFleetMoney()
    {
        if (this == null)
            return;
        RemainFleetMoney.Value = Util.WrapHyperQuadBefore(
            Player.CurrentPlayerData.LadderMoney.ToString(CultureInfo.InvariantCulture),
            "ladder"
        );
    }

    public void InitShopItem()
    {
        if (mShopInfo == null)
            return;
        mShopItemPool ??= new ObjectPool<UIRankShopItem>(ItemPrefab);
        mShopItemPool.FreeAll();
        var cards = new List<UIRankShopItem>();
        foreach (var good in mShopInfo.ItemList)
        {
            var card = mShopItemPool.Allocate(Grid);
            card.Transform.SiblingIndex = good.GoodsId;
            card.Shop = mShopInfo;
            card.SetItemInfo(good);
            card.SceneObject.Name = good.GoodsId.ToString(CultureInfo.InvariantCulture);
            cards.Add(card);
        }
        // Goods ids may have gaps, so the final places come from the sorted order: ids 7, 3 and 5
        // end as 3, 5 and 7 at places 0, 1 and 2.
        cards.Sort((a, b) => (a.ShopItemInfo?.GoodsId ?? 0).CompareTo(b.ShopItemInfo?.GoodsId ?? 0));
        for (var i = 0; i < cards.Count; i++)
            cards[i].Transform.SiblingIndex = i;
        // Eleven cards take three rows and so 15 places; an empty shop still shows 10.
        ShowShelves(cards.Count);
    }

    public void RefreshPanel()
    {
        if (this == null || mShopInfo == null)
            return;
        SetFleetMoney();
        InitShopItem();
    }
}
