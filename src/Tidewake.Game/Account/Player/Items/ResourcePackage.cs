namespace Tidewake.Game.Account;

/// <summary>The inventory. It changes only on the server's word.</summary>
public partial class ResourcePackage : RuntimeDataManager, IPackage<ResourceData>
{
    private const int SpecialShipBox = 3;

    private readonly Dictionary<int, ResourceData> mResourceList = [];
    private readonly Dictionary<RESOURCE_TYPE, List<int>> mPackageGridIndexDic = [];
    private readonly Dictionary<int, List<int>> mPackageTabListDic = [];
    private ResourceData? mChangeResource;
    private key_goods_removed_notify? mKeyGoodsnNotify;

    /// <summary>Once for each update. A scene load drops its listeners.</summary>
    public event Action? OnResourcePackageChange;

    /// <summary>The last stack that changed, with the difference as its count.</summary>
    public ResourceData? DeltaResource => mChangeResource;

    /// <summary>Keys that the server has taken back, until the player has been told.</summary>
    public key_goods_removed_notify? KeyGoodsNotify => mKeyGoodsnNotify;

    public override void RegisterMessage() => Listen<key_goods_removed_notify>(OnReceiveKeyGoodRemovedNotify);

    public override void Clear()
    {
        base.Clear();
        foreach (var grids in mPackageGridIndexDic.Values)
            grids.Clear();
        mResourceList.Clear();
        mPackageTabListDic.Clear();
        mChangeResource = null;
    }

    public override void ClearOnLoadLevel() => (OnResourcePackageChange, mKeyGoodsnNotify) = (null, null);

    public void FinishShowKeyGoodsRemovePanel() => mKeyGoodsnNotify = null;

    public void UpdateResourceData(role_resource_container update)
    {
        foreach (var entry in update.Resources)
            Apply(entry);
        OnResourcePackageChange?.Invoke();
    }

    public ResourceData? GetData(int gridIndex) => mResourceList.GetValueOrDefault(gridIndex);

    public Dictionary<int, ResourceData> GetPackageList() => mResourceList;

    public ResourceData[] GetDataWithItemId(int itemId) =>
        [.. mResourceList.Values.Where(stack => stack.GameItemId == itemId)];

    public int GetItemNumByItemId(int itemId) => GetDataWithItemId(itemId).Sum(stack => stack.Count);

    /// <summary>The stacks that may be spent in an activity's exchange.</summary>
    public ResourceData[] GetDataWithIdAndActiveId(int itemId, int activeId) =>
        Array.FindAll(GetDataWithItemId(itemId), stack => stack.ItemPackage.ExchangeActiveIdList.Contains(activeId));

    public List<int> GetResourceAsType(RESOURCE_TYPE type) => mPackageGridIndexDic.GetValueOrDefault(type) ?? [];

    public List<int>? GetResourceShowTabList(int TabId) => mPackageTabListDic.GetValueOrDefault(TabId);

    public ResourceData[] GetResourceDataListAsType(RESOURCE_TYPE type) =>
        [.. GetResourceAsType(type).Select(GetData).OfType<ResourceData>()];

    /// <summary>The better consumable of a kind if any is held, else the plain one, if need be as an empty stack.</summary>
    public ResourceData? GetPropResourceData(int subType)
    {
        var rows = ItemInfoDataManager.sInstance.GetItemInfoDatas((int)RESOURCE_TYPE.RtProp, subType);
        if (rows.Length == 0)
            return null;
        var stacks = GetResourceDataListAsType(RESOURCE_TYPE.RtProp);
        return (rows.Length > 1 ? Held(rows[1]) : null) ?? Held(rows[0]) ?? new ResourceData(rows[0].ID, 0);

        ResourceData? Held(ItemInfoData row) => Array.Find(stacks, stack => stack.GameItemId == row.ID);
    }

    // The grids are the server's to arrange: these four are there for patches to give a meaning to.
    public void UpdatePackageGrid(int index, int num, ResourceData data) { }

    public void RemoveResourceItem(int gridIndex, int num) { }

    public void MoveGoodsGrid(GOODS_TYPE type, int srcGridIndex, int dstGridIndex) { }

    public void GoodsEnhance(GOODS_TYPE type, int gridIndex, int shipGridIndex, int goodsId, int attrId) { }

    private void Apply(resource_data entry)
    {
        var (itemId, count, grid) = ((int)entry.Id, (int)entry.OverlapedNum, (int)entry.GridIndex);
        var old = GetData(grid);
        if (itemId < 1)
        {
            if (old != null)
                mChangeResource = Stack(old.GameItemId, -old.Count);
            RemoveResourceItem(grid);
        }
        else if (old?.GameItemId == itemId)
        {
            mResourceList[grid] = Stack(itemId, count);
            mChangeResource = Stack(itemId, count - old.Count);
        }
        else
        {
            // Another item took the grid: all of its count is new, whatever the old item's count was.
            RemoveResourceItem(grid);
            AddResouceItem(mChangeResource = Stack(itemId, count));
        }

        ResourceData Stack(int id, int amount) =>
            new(id, amount, grid, [.. entry.ExchangeActiveIdList.Select(activeId => (int)activeId)], (int)entry.Expire);
    }

    private void AddResouceItem(ResourceData item)
    {
        if (item.ItemInfo is not { } row)
            return;
        mResourceList[item.InstanceId] = item;
        mPackageGridIndexDic.TryAdd(item.ResourceType, []);
        mPackageGridIndexDic[item.ResourceType].Add(item.InstanceId);
        mPackageTabListDic.TryAdd(row.TabTypeId, []);
        mPackageTabListDic[row.TabTypeId].Add(item.InstanceId);
        if (item.ResourceType == RESOURCE_TYPE.RtBox && row.SubType == SpecialShipBox)
            UseSpecialShipBox(row);
    }

    private void RemoveResourceItem(int gridIndex)
    {
        if (!mResourceList.Remove(gridIndex, out var stack))
            return;
        GetResourceAsType(stack.ResourceType).Remove(gridIndex);
        if (stack.ItemInfo is { } row)
            GetResourceShowTabList(row.TabTypeId)?.Remove(gridIndex);
    }

    // Such a box opens by itself, unless its contents would not fit.
    private static void UseSpecialShipBox(ItemInfoData box)
    {
        var warning = UIGetResrouceItemFaildBox.sInstance;
        if (box.RewardId != 0 && warning != null && !warning.TryShow(box.RewardId, true))
            PlayerDataManager.sInstance.UseGoods(box.ID, 1);
    }

    private void OnReceiveKeyGoodRemovedNotify(key_goods_removed_notify notice) => mKeyGoodsnNotify = notice;
}
