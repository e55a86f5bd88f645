/*
 * Describes an item by id, kind and count, and finds its name, whether it is owned and what a
 * duplicate pays. The constructor stores the fields and then calls InitGameItemProperty, which
 * looks up the name once; ownership and compensation are looked up again on each call. What the id
 * refers to depends on the kind, so neither identifies an item alone.
 */
namespace Tidewake.Game.Account;

/// <summary>Anything that the player can own or be shown as a prize.</summary>
public partial class GameItemBase
{
    protected int mInstanceId;
    protected int mGameItemId;
    /// <summary>
    /// ResourceData changes this from RESOURCE to BP_TOKEN while it initializes, which is what
    /// makes FindCompensation find a price for it.
    /// </summary>
    protected GameItemType mGameItemType;
    protected string? mName;
    protected int mCount;
    protected int mUseableLimitTime;

    public GameItemBase(
        int gameItemId,
        GameItemType gameItemType,
        int count,
        int instanceId = -1,
        int shipUseableTime = 0
    ) => NewGameItem(gameItemId, gameItemType, count, instanceId, shipUseableTime);

    /// <summary>The grid of an inventory stack; otherwise -1.</summary>
    public int InstanceId => mInstanceId;
    public int GameItemId => mGameItemId;
    public GameItemType ItemType => mGameItemType;
    public string? Name => mName;

    public int Count
    {
        get => mCount;
        set => mCount = value;
    }

    /// <summary>Seconds; 0 is for ever.</summary>
    public int UseableLimitTime
    {
        get => mUseableLimitTime;
        // Compensation is worked out on demand, so a new limit counts from the next call.
        set => mUseableLimitTime = value;
    }

    /// <summary>
    /// Each of these takes the id as a key of its own table, so check the kind before using one.
    /// </summary>
    private ItemInfoData? ItemRow => ItemInfoDataManager.sInstance.GetItemInfoData(mGameItemId);
    private PaintInfoData? PaintRow => PaintInfoDataManager.sInstance.GetPaintInfoData(mGameItemId);
    private PortInfo? PortRow => PortInfoDataManager.sInstance.GetPortInfo(mGameItemId);
    private TitleData? TitleRow => TitleDataManager.sInstance.GetTitleData(mGameItemId);
    private AvatarInfoData? AvatarRow => AvatarManager.sInstance.GetAvatarInfo(mGameItemId);

    /// <summary>
    /// Kinds without a case, such as currencies and resources, give false even if the player holds
    /// some.
    /// </summary>
    public bool IsOwned()
    {
        var player = PlayerDataManager.sInstance;
        return mGameItemType switch
        {
            GameItemType.SHIP => player.ShipPackage.GetOwnShipData(mGameItemId, 0) != null,
            GameItemType.PAINT => player.ShipPaintRunDataManger.IsForeverOwn(mGameItemId),
            GameItemType.AVATAR_PORTRAIT => AvatarManager.sInstance.IsAvatarUnlock(mGameItemId),
            GameItemType.PORT => player.PortManager.GetPortRuntimeInfo(mGameItemId) != null,
            GameItemType.ALIAS => player.TitleManager.IsOwnerTitle(mGameItemId),
            GameItemType.COMMANDER => player.CommanderManager.GetCommanderInfoById(mGameItemId) != null,
            _ => false,
        };
    }

    /// <summary>What is paid for a duplicate. Both arguments stay as they are where nothing is.</summary>
    public void GetCompensationValue(bool goldFirst, ref int compensationValue, ref MONEY_TYPE compensationType)
    {
        // The pattern fails on null, which leaves both arguments alone. For (50, 2000), goldFirst
        // gives 50 gold and otherwise 2000 silver; for (0, 2000) both give silver. An amount of 0
        // silver is written too, so ask HasCompensation whether anything is paid.
        if (FindCompensation() is var (gold, silver))
            (compensationValue, compensationType) =
                goldFirst && gold > 0 ? (gold, MONEY_TYPE.Gold) : (silver, MONEY_TYPE.Silver);
    }

    /// <summary>
    /// Follows the same choice as GetCompensationValue: (50, 0) is true with goldFirst and false
    /// without it.
    /// </summary>
    public bool HasCompensation(bool goldFirst) =>
        FindCompensation() is var (gold, silver) && ((goldFirst && gold > 0) || silver > 0);

    /// <summary>Finds the name. It runs before the body of a subclass's constructor.</summary>
    protected virtual void InitGameItemProperty()
    {
        // This only logs: the item is still built, without a name.
        if (mGameItemType == GameItemType.CREW)
            Log.Error("Error! Crew Items have been deleted.");
        // A kind for which no name is found keeps what mName held, so an override can set one
        // before calling this.
        mName = FindName() ?? mName;
    }

    private void NewGameItem(int gameItemId, GameItemType gameItemType, int count, int instanceId, int shipUseableTime)
    {
        (mCount, mUseableLimitTime, mInstanceId) = (count, shipUseableTime, instanceId);
        (mGameItemId, mGameItemType) = (gameItemId, gameItemType);
        // Must come last, as it looks up rows by the id and kind set above. Fields that an
        // override fills here are not reset afterwards, because a subclass's field initializers
        // run before this constructor.
        InitGameItemProperty();
    }

    /// <summary>
    /// Currencies are tested first and named by the number of their MONEY_TYPE, not of their item
    /// kind. Null means that the kind has no case or its row is missing. SHIP and RESOURCE have
    /// none; ResourceData takes its name from its own row instead.
    /// </summary>
    private string? FindName() =>
        mGameItemType switch
        {
            _ when Currencies.MoneyTypeOf(mGameItemType) is { } money => Loc.Text(
                "LOC_MONEY_NAME_" + (int)money,
                LOC_TYPE.l_goods
            ),
            GameItemType.EXP => Loc.Text("LOC_PLAYERXP_NAME", LOC_TYPE.l_goods),
            GameItemType.PAINT => PaintRow?.Name,
            GameItemType.EQUIP
                when ShipEquipmentDataManager.sInstance.GetEquipmentLocalData(mGameItemId) is { } equipment => Loc.Text(
                equipment.Name,
                LOC_TYPE.l_equipment
            ),
            GameItemType.SKILL => PlayerSkillDataManager.sInstance.GetSkillBaseData(mGameItemId)?.Name,
            GameItemType.EXACCOUNT => Loc.Text("LOC_PREMIUMACCOUNT_NAME", LOC_TYPE.l_goods),
            GameItemType.COMMANDER => CommanderDataManager.sInstance.GetData(mGameItemId)?.CommanderName,
            GameItemType.PORT => PortRow?.Name,
            GameItemType.ALIAS => TitleRow?.GetLocTitleName(true),
            GameItemType.AVATAR_PORTRAIT => AvatarRow?.NameString,
            GameItemType.BATTLE_PASS_BOOST => Loc.Text("LOC_BATTLE_PASS_XPBOOST_TITLE"),
            GameItemType.COUPON_DISCOUNT or GameItemType.BP_TOKEN => ItemRow?.Name,
            _ => null,
        };

    /// <summary>
    /// Gives null where the kind has no case, its row is missing or a ship or paint is
    /// time-limited: one with a limit of 86400 seconds pays nothing. Only SHIP and BP_TOKEN can
    /// bring gold. A token's price is found by its item row's SubType, not by its id.
    /// </summary>
    private (int Gold, int Silver)? FindCompensation() =>
        mGameItemType switch
        {
            GameItemType.SHIP
                when mUseableLimitTime == 0
                    && ShipDataManager.sInstance.GetShipInfo(mGameItemId)?.TechTree is { } ship => (
                ship.CompensationGold,
                ship.CompensationSilver
            ),
            GameItemType.ALIAS when TitleRow is { } title => (0, title.compensationSilver),
            GameItemType.PAINT when mUseableLimitTime == 0 && PaintRow is { } paint => (0, paint.CompensationAmount),
            GameItemType.AVATAR_PORTRAIT when AvatarRow is { } avatar => (0, avatar.CompensationSilver),
            GameItemType.PORT when PortRow is { } port => (0, port.CompensationAmount),
            GameItemType.BP_TOKEN
                when ItemRow is { } item
                    && BattlePassCompensationDataManager.sInstance.GetData(item.SubType) is { } token => (
                token.CompensationGold,
                token.CompensationSilver
            ),
            _ => null,
        };
}
