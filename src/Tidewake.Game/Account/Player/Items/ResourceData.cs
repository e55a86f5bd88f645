namespace Tidewake.Game.Account;

/// <summary>A stack of one item.</summary>
public partial class ResourceData : GameItemBase
{
    private const int SecondsPerDay = 86400;

    private readonly PackageData mPackageData;
    private ItemInfoData? mItemInfo;

    public ResourceData(
        int gameItemId,
        int count,
        int instanceId = -1,
        List<int>? exchangeActiveIdList = null,
        int expire = -1
    )
        : base(gameItemId, GameItemType.RESOURCE, count, instanceId) =>
        mPackageData = new PackageData
        {
            GridIndex = instanceId,
            ExchangeActiveIdList = exchangeActiveIdList ?? [],
            Expire = expire,
        };

    public PackageData ItemPackage => mPackageData;

    /// <summary>Null for an item that the design data lacks. Stacks in the inventory always have one.</summary>
    public ItemInfoData? ItemInfo => mItemInfo;
    public RESOURCE_TYPE ResourceType { get; set; }
    public string Description => mItemInfo?.Description ?? "";

    /// <summary>The days of premium account in this box; empty for anything else.</summary>
    public string ExAccountDay =>
        mItemInfo is { Type: (int)RESOURCE_TYPE.RtBox }
        && RewardDataManager.sInstance.GetData(mItemInfo.RewardId)
            is [{ ItemType: GameItemType.EXACCOUNT, ExaccountTime: >= SecondsPerDay - 1 } reward, ..]
            ? ((int)MathF.Ceiling(reward.ExaccountTime / (float)SecondsPerDay)).ToString()
            : "";

    /// <summary>Makes this a consumable that only the client knows of, as in a tutorial.</summary>
    public void InitializeLocalTempItemInfo(
        int id,
        string iconPath,
        string name,
        string desc,
        int cd,
        int rawcd,
        int duration
    ) =>
        Describe(
            new ItemInfoData(new item_info_raw())
            {
                ID = id,
                DescLocID = desc,
                NameLocID = name,
                Icon = iconPath,
                Type = (int)RESOURCE_TYPE.RtProp,
                CD = cd,
                RawCD = rawcd,
                Duration = duration,
            }
        );

    protected override void InitGameItemProperty()
    {
        if (ItemInfoDataManager.sInstance.GetItemInfoData(mGameItemId) is not { } row)
            return;
        Describe(row);
        if (ResourceType == RESOURCE_TYPE.RtBp)
            mGameItemType = GameItemType.BP_TOKEN;
    }

    private void Describe(ItemInfoData row) =>
        (mItemInfo, mName, ResourceType) = (row, row.Name, (RESOURCE_TYPE)row.Type);
}
