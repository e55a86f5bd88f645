/*
 * Shows one goods of the lucky shop; the panel takes cards from a pool and calls SetGoods on each,
 * which must therefore overwrite all that an earlier goods left behind.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// One goods of a lucky shop: what it gives, named by its first reward, its rarity as stars, and how many are left to
/// draw.
/// </summary>
public partial class UILuckyShopItem : UIComponent
{
    public const int MostStars = 5;

    public new Text Name = null!;
    public Text LeftText = null!;
    public RectTransform Grid = null!;
    public RectTransform Stars = null!;
    public SceneObject SoldOut = null!;
    public UIGameItemBox RewardItemPrefab = null!;

    private ObjectPool<UIGameItemBox>? mRewardPool;

    public ActivityConfigLuckdrawItem? Goods { get; private set; }

    public int Left { get; private set; }

    public void SetGoods(ActivityConfigLuckdrawItem goods, int left)
    {
        (Goods, Left) = (goods, left);
        // Emptied first, because the loop takes a name only while this is empty; otherwise a
        // reused card would keep its old one.
        Name.Value = "";
        mRewardPool ??= new ObjectPool<UIGameItemBox>(RewardItemPrefab);
        mRewardPool.FreeAll();
        foreach (var reward in RewardDataManager.sInstance.GetData(goods.RewardID) ?? [])
        {
            var box = mRewardPool.Allocate(Grid);
            box.SetGameItem(reward.CovertToResource());
            box.HideItemBG();
            if (Name.Value.Length == 0)
                Name.Value = box.Name.Value;
        }
        // Rarity 3 lights three stars; 0 still lights one, and 7 lights five.
        var stars = Math.Clamp(goods.LuckDrawRarity, 1, MostStars);
        for (var i = 0; i < Stars.ChildCount; i++)
            Stars.GetChild(i).SceneObject.SetActive(i < stars);
        LeftText.Value = Loc.Format("LOC_LUCKY_SHOP_LEFT", left, goods.LuckDrawStock);
        // Goods without stock stay listed under the cover.
        SoldOut.SetActive(left <= 0);
    }
}
