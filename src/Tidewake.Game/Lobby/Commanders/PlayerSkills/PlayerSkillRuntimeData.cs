namespace Tidewake.Game.Lobby;

/// <summary>
/// The account's skill cards, slots and draws as the server sent them, the crew skills of the ship in the
/// current battle, and the device's marks of new cards. The battle reads its bonus sums.
/// </summary>
public partial class PlayerSkillRuntimeData : RuntimeDataManager
{
    private readonly Dictionary<int, PlayerSkillData> mPlayerSkillList = [];
    private readonly Dictionary<int, PlayerSkillUnlockedSlotInfo> mUnlockedSlotInfoList = [];

    /// <summary>The owned cards that sit in a slot: the same objects as in the owned list.</summary>
    private readonly Dictionary<int, PlayerSkillData> mEquipedSkillList = [];
    private readonly Dictionary<int, PlayerSkillData> mDrawDic = [];
    private readonly Dictionary<int, PlayerSkillData> mCrewSkillListInBattle = [];
    private PlayerSkillCardLimitsInfo? mSkillCardLimitsInfo;
    private NewSkillCard mNewSkillCard = new();

    public Action? OnPlayerSkillListUpdated;
    public Action? OnPlayerSlotListUpdated;

    /// <summary>The crew skills in battle were replaced.</summary>
    public Action? OnPlayerSkillEffectUpdated;
    public Action<int, Dictionary<int, PlayerSkillData>>? OnPlayerSkillDrawMsgReceive;
    public Action<PlayerSkillCardLimitsInfo>? OnDrawSkillCardLimitChanged;
    public Action<role_skill_upgrade_rsp>? OnSkillUpgrade;
    public Action<sell_skill_card_rsp>? onSellSkill;

    private static string SaveKey => PlayerDataManager.sInstance.CurrentPlayerData.UserId + GlobalDefine.NEW_SKILL_CARD;

    public Dictionary<int, PlayerSkillData> GetPlayerSkillList() => mPlayerSkillList;

    public Dictionary<int, PlayerSkillData> GetEquipedSkillList() => mEquipedSkillList;

    public Dictionary<int, PlayerSkillUnlockedSlotInfo> GetUnlockedSlotInfoList() => mUnlockedSlotInfoList;

    public PlayerSkillCardLimitsInfo? GetPlayerSkillCardLimit() => mSkillCardLimitsInfo;

    public PlayerSkillData? GetPlayerSkillData(int id) => id < 1 ? null : mPlayerSkillList.GetValueOrDefault(id);

    /// <summary>Not owned at this moment.</summary>
    public bool IsNewSkillCard(int id) => !mPlayerSkillList.ContainsKey(id);

    public override void Initialize()
    {
        base.Initialize();
        EmptyAccountLists();
        OnPlayerSkillListUpdated = null;
        OnPlayerSlotListUpdated = null;
        OnPlayerSkillEffectUpdated = null;
        LoadNewSkillCar();
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<role_skill_list>(OnUpdatePlayerSkillList);
        Listen<role_skill_slot_list>(OnUpdateSlotList);
        Listen<role_skill_effect_trigger>(OnTriggerSkillInBattle);
        Listen<draw_skill_card_rsp>(OnReceiveDrawSkill);
        Listen<draw_skill_card_limit>(OnUpdateDrawSkillCardLimit);
        Listen<role_skill_upgrade_rsp>(OnUpgradeSkillRsp);
        Listen<sell_skill_card_rsp>(OnSellSkillRsp);
        Listen<ship_seamon_skill>(OnUpdateCrewSkillInBattle);
    }

    // The equipped cards, the crew skills and the draw limits go too: the next account's sums and limits
    // must not be this one's until its own lists arrive.
    public override void Clear()
    {
        base.Clear();
        EmptyAccountLists();
        mEquipedSkillList.Clear();
        mCrewSkillListInBattle.Clear();
        mSkillCardLimitsInfo = null;
        SaveNewSkillCard();
    }

    /// <summary>The battle HUD that listened in one scene must not be called in the next.</summary>
    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        OnPlayerSkillEffectUpdated = null;
    }

    public override void ClearLocalCache()
    {
        base.ClearLocalCache();
        if (SaveStore.Exists(SaveKey))
            SaveStore.Delete(SaveKey);
    }

    private void EmptyAccountLists()
    {
        mUnlockedSlotInfoList.Clear();
        mPlayerSkillList.Clear();
        mDrawDic.Clear();
    }

    // Merged, never pruned.
    internal void OnUpdatePlayerSkillList(role_skill_list message)
    {
        foreach (var data in message.SkillData)
        {
            if (mPlayerSkillList.TryGetValue((int)data.Id, out var owned))
                owned.UpdateInfo(data);
            else
                mPlayerSkillList[(int)data.Id] = new PlayerSkillData(data);
        }
        UpdateNewSkillCard();
        OnPlayerSkillListUpdated?.Invoke();
    }

    internal void OnUpdateSlotList(role_skill_slot_list message)
    {
        foreach (var data in message.SlotData)
        {
            if (mUnlockedSlotInfoList.TryGetValue((int)data.Id, out var slot))
                slot.UpdateInfo(data);
            else
                mUnlockedSlotInfoList[(int)data.Id] = new PlayerSkillUnlockedSlotInfo(data);
        }
        UpdateEquipedSkillList();
        OnPlayerSlotListUpdated?.Invoke();
    }

    /// <summary>A card that becomes owned after the slot list joins with the next slot list.</summary>
    private void UpdateEquipedSkillList()
    {
        mEquipedSkillList.Clear();
        foreach (var slot in mUnlockedSlotInfoList.Values)
            if (slot.SkillData is { } card)
                mEquipedSkillList.TryAdd(card.Id, card);
    }

    internal void OnUpdateCrewSkillInBattle(ship_seamon_skill message)
    {
        mCrewSkillListInBattle.Clear();
        foreach (var data in message.SeamonSkill)
            if (data != null)
                mCrewSkillListInBattle.TryAdd((int)data.Id, new PlayerSkillData(data));
        OnPlayerSkillEffectUpdated?.Invoke();
    }

    internal void OnTriggerSkillInBattle(role_skill_effect_trigger message)
    {
        if (CurrentBattle.Avatar is not { } ship)
            return;
        if (message.SrcRd?.InstId != ship.Attribute.Data.InstId)
            return;
        var id = (int)message.SkillId;
        var card = GetPlayerSkillData(id) ?? mCrewSkillListInBattle.GetValueOrDefault(id);
        card?.TriggerLevelInBattle((int)message.SkillLevel, ship);
    }

    internal void OnReceiveDrawSkill(draw_skill_card_rsp message)
    {
        mDrawDic.Clear();
        if (message.Ret != draw_skill_card_rsp.Types.RET.Success)
            return;
        foreach (var data in message.Sks)
        {
            if (mDrawDic.TryGetValue((int)data.Id, out var drawn))
                drawn.UpdateInfo(data);
            else
                mDrawDic[(int)data.Id] = new PlayerSkillData(data) { IsNew = IsNewSkillCard((int)data.Id) };
        }
        OnPlayerSkillDrawMsgReceive?.Invoke((int)message.DrawId, mDrawDic);
    }

    private void OnUpgradeSkillRsp(role_skill_upgrade_rsp message) => OnSkillUpgrade?.Invoke(message);

    private void OnSellSkillRsp(sell_skill_card_rsp message) => onSellSkill?.Invoke(message);

    // The event follows each entry, so a message of n entries raises it n times.
    internal void OnUpdateDrawSkillCardLimit(draw_skill_card_limit message)
    {
        var limits = mSkillCardLimitsInfo ??= new PlayerSkillCardLimitsInfo();
        limits.LimitsInfo.Clear();
        limits.LeftLimitTimes = (int)message.DrawTimesLimitDay;
        foreach (var entry in message.DrawCd)
        {
            limits.LimitsInfo.Add(
                new PlayerSkillCardLimit
                {
                    Id = (int)entry.DrawId,
                    Times = (int)entry.Times,
                    LeftPeriod = (int)entry.LeftPeriod,
                }
            );
            if (entry.LeftPeriod > 0)
                PlayerDataManager.sInstance.TimerDataManager.StartFreshPlayerSkillDrawRefreshTime(
                    (int)entry.DrawId,
                    (int)entry.LeftPeriod
                );
            OnDrawSkillCardLimitChanged?.Invoke(limits);
        }
    }
}
