/*
 * Keeps the player's owned and in-progress titles in step with the server and tracks the one worn.
 * Initialize asks for the full list, and OnReceiveTitleListResponse applies the full or partial
 * lists that come back. A full list also redraws an open chooser and restarts the expiry timer,
 * whose end requests the list again. Wearing a title is a request too: the worn id changes only
 * when ReceiveTitleSelectForUse gets a positive answer.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The titles the player owns and those in progress, and the one worn.</summary>
public partial class TitleRunTimeData : RuntimeDataManager
{
    private const int FirstChoiceRarity = 1;
    private const int SecondChoiceRarity = 2;
    private const int LastChoiceRarity = 99;

    public List<role_alias_owner> achieveList = [];
    public List<role_alias_state> achievingList = [];

    /// <summary>The title the server last confirmed as worn since login; 0 for none.</summary>
    public int selectAndUseId;

    /// <summary>The title the chooser should select when a full list arrives while it is open; 0 for none.</summary>
    public int SelectTitleID;

    /// <summary>
    /// Holds the worn title's Expire value, a point in time rather than the time left; 0 when no
    /// expiry is being tracked.
    /// </summary>
    private uint mTitleRemainTime;
    private InGameTimer? mExpiryTimer;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public override void Initialize()
    {
        base.Initialize();
        SendTitleListRequest();
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<role_alias_list>(OnReceiveTitleListResponse);
        Listen<select_alias_id_rsp>(ReceiveTitleSelectForUse);
    }

    public override void UnregisterMessage()
    {
        base.UnregisterMessage();
        ResetData();
    }

    // The next account must not be offered this one's titles.
    public override void Clear()
    {
        base.Clear();
        TitleDataManager.sInstance.showTitleList.Clear();
    }

    public void ResetData()
    {
        ResetSelectOrUsedId();
        achieveList.Clear();
        achievingList.Clear();
        mTitleRemainTime = 0;
        // Stopped so that a timer from the old data cannot send a list request after the reset.
        mExpiryTimer?.Stop();
        mExpiryTimer = null;
    }

    public void ResetSelectOrUsedId() => (selectAndUseId, SelectTitleID) = (0, 0);

    /// <summary>
    /// The check for negatives comes before the cast, which would otherwise wrap: -1 would become
    /// 4294967295.
    /// </summary>
    public bool IsOwnerTitle(int titleId) =>
        titleId >= 0 && achieveList.Exists(owned => owned.AliasId == (uint)titleId);

    public void SendTitleListRequest() => NetworkManager.sInstance.Send(new role_alias_list_req());

    public void SendTitleSeletForUse(int titleId) =>
        NetworkManager.sInstance.Send(new select_alias_id_req { AliasId = (uint)titleId });

    /// <summary>Wears the first owned title of rarity 1, else 2, else 99; none when there is none.</summary>
    public void SelectFirstTitleInAchievedList()
    {
        var rows = TitleDataManager.sInstance;
        // Owned titles that the table lacks drop out here, so they cannot be picked.
        var owned = achieveList.Select(title => rows.GetTitleData((int)title.AliasId)).OfType<TitleData>().ToList();
        int[] order = [FirstChoiceRarity, SecondChoiceRarity, LastChoiceRarity];
        // Goes through the rarities in the given order, keeping list order within each. Owned
        // titles of rarity 99, 2 and 2 give the first 2; a player with only rarity 3 gets nothing,
        // and id 0 is sent.
        var first = order.SelectMany(rarity => owned.Where(title => title.titleRarity == rarity)).FirstOrDefault();
        SendTitleSeletForUse(first?.id ?? 0);
    }

    /// <summary>A worn ranked or battle title that expires asks for the list again once it has.</summary>
    public void CheckCurRankTitleRemainTime()
    {
        // The old timer goes before any early return, so at most one runs, and none is left for a
        // title that does not expire.
        mExpiryTimer?.Stop();
        (mExpiryTimer, mTitleRemainTime) = (null, 0);
        var worn = Player.CurrentPlayerData.TitleId;
        if (TitleDataManager.sInstance.GetTitleData(worn) is not { titleType: 3 or 4 })
            return;
        // Added titles are appended, so the last match is the newest record. An Expire of 0 means
        // there is nothing to wait for.
        if (achieveList.FindLast(owned => owned.AliasId == (uint)worn) is not { Expire: > 0 } record)
            return;
        mTitleRemainTime = record.Expire;
        // Using long lets a past expiry come out negative instead of wrapping, and Max turns that
        // into 0. Expiry 1000 at server time 940 waits 60 seconds; at 1030 it waits 0.
        var seconds = Math.Max(0, (long)record.Expire - (long)NetworkManager.sInstance.ServerUTCTime);
        mExpiryTimer = TimeManager.sInstance.CreateOverTimer(seconds).RegisterCompleteCallback(OverTimeCount).Start();
    }

    /// <summary>A development aid: announces any title.</summary>
    public void Test(int id) => UIAchieveTitleTemplate.Init()?.Show(id, null);

    private void OverTimeCount(InGameTimer timer)
    {
        mExpiryTimer = null;
        // The full list that answers this leads back to CheckCurRankTitleRemainTime, which starts
        // a new timer if one is still needed.
        SendTitleListRequest();
    }

    private void OnReceiveTitleListResponse(role_alias_list list)
    {
        // A message without a list is treated as an empty one, so a full-list message of that kind
        // empties both lists.
        var titles = list.AliasList ?? new role_alias();
        switch (list.Method)
        {
            case ALIAS_LIST_METHOD.AlmList:
                achieveList = [.. titles.AliasOwner];
                achievingList = [.. titles.AliasState];
                // Both lists are new objects by now, and the chooser holds references to the old
                // ones until this call makes it read them again.
                if (UIModifyTitle.sInstance is { } chooser)
                    chooser.RefrashOnTitleTypeSelected(chooser.CurTitleType, SelectTitleID);
                CheckCurRankTitleRemainTime();
                break;
            case ALIAS_LIST_METHOD.AlmAdd:
                foreach (var owned in titles.AliasOwner)
                {
                    achieveList.Add(owned);
                    // A title just earned is no longer in progress; leaving it would put it in
                    // both lists.
                    achievingList.RemoveAll(state => state.AliasId == owned.AliasId);
                    if (TitleDataManager.sInstance.GetTitleData((int)owned.AliasId) != null)
                        TitleDataManager.sInstance.showTitleList.Add((int)owned.AliasId);
                }
                break;
            case ALIAS_LIST_METHOD.AlmDel:
                SelectFirstTitleInAchievedList();
                break;
        }
    }

    private void ReceiveTitleSelectForUse(select_alias_id_rsp answer)
    {
        // A refused request leaves the worn title as it was.
        if (answer.Ret != ALIAS_OPT_RET_E.AorOk)
            return;
        Player.CurrentPlayerData.TitleId = (int)answer.AliasId;
        selectAndUseId = (int)answer.AliasId;
    }
}
