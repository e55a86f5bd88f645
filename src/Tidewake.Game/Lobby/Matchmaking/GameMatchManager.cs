/*
 * Sends the requests to join or leave a queue and keeps what the server answers. RegisterMessage
 * ties four messages to their handlers, which store the match, the role names and the queue
 * details and then tell the listeners. Both QuickMatch overloads drop the last match before they
 * send, so LastMatchInfo stays null until OnMatchGame runs. LoadMatchInfoPage picks its panel by
 * the mode in that record and so has to come after the answer.
 */
using Google.Protobuf;

namespace Tidewake.Game.Lobby;

/// <summary>Queues the player for a battle, and keeps the record of the match that the server last made.</summary>
public partial class GameMatchManager : RuntimeDataManager
{
    private const string DefaultPanel = "GameMatchUserPanel";

    public Action? OnMatchDetailsUpdateListener;
    public Action? OnRoleNameListener;
    /// <summary>
    /// ClearLastMatchInfo empties this same object rather than replacing it, so whoever holds a
    /// reference sees the entries go.
    /// </summary>
    public readonly Dictionary<int, UserInfo> MatchPlayersUserInfoDic = [];

    /// <summary>By the low 32 bits of the instance id.</summary>
    public Dictionary<int, role_name>? RoleNameDic;

    private MatchGameInfo? mLastMatchInfo;
    private MatchDetailsInfo? mMatchDetailsInfo;

    /// <summary>Outlives the battle: the result screens read it.</summary>
    public MatchGameInfo? LastMatchInfo => mLastMatchInfo;
    /// <summary>
    /// Null until the first details arrive. Each message puts a new object here, so a reference
    /// kept from before goes stale.
    /// </summary>
    public MatchDetailsInfo? MatchDetails => mMatchDetailsInfo;
    public bool IsWorldCupMode => mLastMatchInfo?.GameMode == GAME_MODE.GmWorldCup;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public override void Clear()
    {
        base.Clear();
        ClearLastMatchInfo();
    }

    public override void RegisterMessage()
    {
        Listen<rsp_match_game>(OnMatchGame);
        Listen<role_name_msg>(OnRoleName);
        Listen<battle_match_details>(MatchDetailsRsp);
        Listen<recover_consumables_count_rsp>(OnRecoverConsumablesCount);
    }

    public void QuickMatch(GAME_MODE mode, bool isFirstGuide = false)
    {
        Player.ShipGoodsManager.ClearUseProvisionRecord();
        mLastMatchInfo = null;
        // With no active ship the id is 0, and the request is still sent.
        var shipId = (uint)(Player.ShipPackage.CurrentActive?.ShipId ?? 0);
        NetworkManager.sInstance.Send(
            new req_match_game
            {
                ShipId = shipId,
                GameMode = mode,
                IsFirstGuide = isFirstGuide,
            }
        );
        // GmWorldCup is left out of the automatic purchase of paint.
        if (mode != GAME_MODE.GmWorldCup)
            Player.ShipPaintRunDataManger.AutoBuyPaintInBattle(null);
    }

    /// <summary>For debugging: asks the server, by a chat command, to put the player on a map.</summary>
    public void QuickMatch(int sceneId)
    {
        mLastMatchInfo = null;
        Player.ShipGoodsManager.ClearUseProvisionRecord();
        var command = new chat_msg
        {
            Channel = chat_msg.Types.CHANNEL.World,
            Content = ByteString.CopyFromUtf8($"@enter_map {sceneId} 21"),
        };
        NetworkManager.sInstance.Send(new client_chat_msg { Cm = command });
    }

    public void CancelQuickMatch() => NetworkManager.sInstance.Send(new cancel_match_game());

    /// <summary>Only a patch gives it an effect.</summary>
    public void CancelMatchGame() { }

    /// <summary>
    /// Forgets the match and its role names but leaves MatchPlayersUserInfoDic, which
    /// ClearLastMatchInfo empties too.
    /// </summary>
    public void StartMatchGame(int shipId, GAME_MODE mode) => (mLastMatchInfo, RoleNameDic) = (null, null);

    public void ClearLastMatchInfo()
    {
        (mLastMatchInfo, RoleNameDic) = (null, null);
        MatchPlayersUserInfoDic.Clear();
    }

    public void OnMatchGame(rsp_match_game answer)
    {
        // Clears first, so that role names and user infos of the previous match do not stand
        // beside the new one. A failed answer also leaves a record, with only its MatchResult
        // filled in.
        ClearLastMatchInfo();
        mLastMatchInfo = new();
        mLastMatchInfo.OnMatch(answer);
        // Without player data the level compares as null, not 3, and neither tracker is told.
        if (Player.CurrentPlayerData?.Level == 3 && Player.HistoryBattleManager.NormalBattleCount == 0)
        {
            AttributionTrackerCallbacks.trackRichEvent("atb_3rd_battle_start", []);
            AppEventManager.on_event_third_battle_start();
        }
    }

    public void OnRoleName(role_name_msg names)
    {
        RoleNameDic = [];
        // The cast to int keeps the low 32 bits, so instance id 4294967301 is stored under 5, and
        // a lookup must cast in the same way. Names without an Rd go under 0, and a later name
        // replaces an earlier one with the same key.
        foreach (var name in names.Rn)
            RoleNameDic[(int)(name.Rd?.InstId ?? 0)] = name;
        OnRoleNameListener?.Invoke();
    }

    public void MatchDetailsRsp(battle_match_details details)
    {
        // Replaced before the listener is called, so that the listener reads the new details
        // through MatchDetails.
        mMatchDetailsInfo = new(details);
        OnMatchDetailsUpdateListener?.Invoke();
    }

    public void OnRecoverConsumablesCount(recover_consumables_count_rsp answer)
    {
        // Only raises the flag; a total above zero leaves it as it was.
        if (answer.UseConsumablesTotal == 0)
            UIPropSelect.IS_IGNORE_PLAYERPREFS_DATA_FLAG = true;
    }

    /// <summary>
    /// Makes the loading panel for the mode of the last match. Without a match it logs and returns
    /// null, and the default panel made at the end may be null as well, so callers must check.
    /// </summary>
    public GameMatchLoadingPanel? LoadMatchInfoPage()
    {
        if (mLastMatchInfo is not { GameMode: var mode })
        {
            Log.Error("MatchInfo Is Null!!!");
            return null;
        }
        // Both a mode for which ChoosePanel gives no name and a name whose panel can't be made
        // fall through to the default panel.
        if (ChoosePanel(mode) is { } name && CreatePanel(name) is { } panel)
            return panel;
        Log.Error($"LoadingPanel is null!!!(GameMode is {WireName(mode)})");
        return CreatePanel(DefaultPanel);
    }

    private static string? ChoosePanel(GAME_MODE mode)
    {
        var tutorials = LoadingTutorialManager.sInstance;
        // Matches the modes by number: 25 takes the Royale panel, 35 the Grand one and 10 the
        // default. A number outside the lists, such as 7, gives null and is decided by the
        // tutorial check below.
        var roster = (int)mode switch
        {
            2 or 3 or 4 or 6 or (>= 8 and <= 16) or (>= 20 and <= 24) or 26 or 27 or 31 or (>= 48 and <= 51) =>
                DefaultPanel,
            25 => "GameMatchUserPanel_Royale",
            34 or 35 or 36 => "GameMatchUserPanel_Grand",
            _ => null,
        };
        if (roster != null)
        {
            // A mode with a fixed panel turns the loading tutorial off and returns before
            // ShouldShowLoadingTutorial is asked.
            tutorials.IsDisabled = true;
            return roster;
        }
        if (tutorials.ShouldShowLoadingTutorial())
            return null;
        return mode == GAME_MODE.GmPveCoop ? "CoopUserPanel" : DefaultPanel;
    }

    /// <summary>
    /// Gives null when no resource is found under the name, which lets LoadMatchInfoPage fall back.
    /// </summary>
    private static GameMatchLoadingPanel? CreatePanel(string name) =>
        AssetsManager.LoadLocalResource<SceneObject>(GlobalDefine.UI_PAGE_LOAD_PATH + name) is { } template
            ? EngineObject.Instantiate(template).GetComponent<GameMatchLoadingPanel>()
            : null;
}
