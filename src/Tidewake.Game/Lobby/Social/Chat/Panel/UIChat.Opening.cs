/*
 * Opens and shuts the chat panel and decides which channel tabs it offers. Open shows the world or
 * fleet toggles, fills the messages, sets up the room tab and asks for the player's fleet id; Shut
 * undoes the subscriptions and the escape listener. SetVisible calls the two in turn, so what Open
 * registers is what Shut must release. The fleet answer and the room tab's routine can finish
 * after Open has returned.
 */
using static Client.chat_msg.Types;

namespace Tidewake.Game.Lobby;

public partial class UIChat
{
    private const float BlurSeconds = 0.25f;

    private static bool IsRoomPage(UIPAGE_TYPE? page) =>
        page is UIPAGE_TYPE.TEAM_PANEL or UIPAGE_TYPE.LADDERTEAM or UIPAGE_TYPE.CUSTOM_ROOM_PANEL;

    /// <summary>
    /// Null when there is no manager or page. IsRoomPage and the friends page test are then false,
    /// and RoomLabel gives "LOC_HOUSE".
    /// </summary>
    private static UIPAGE_TYPE? TopPage => UIManager.sInstance?.CurrentPage?.PageType;

    private static bool IsInTeam => PlayerDataManager.sInstance.TeamDataMangaer.IsInTeam;

    /// <summary>
    /// On LADDERTEAM the label is "LOC_HOUSE", although IsRoomPage counts that page as a room.
    /// </summary>
    private static string RoomLabel =>
        TopPage is UIPAGE_TYPE.CUSTOM_ROOM_PANEL or UIPAGE_TYPE.TEAM_PANEL ? "LOC_ROOM" : "LOC_HOUSE";

    private static bool IsFleetHidden =>
        HideGameObjectByServer.ShouldHide(HideGameObjectByServer.HideType.FLEET)
        || DisableUIForVelmora.IsFleetPageDisable();

    /// <summary>
    /// Dropping the addressee here means a reopened panel does not start with the last private
    /// contact.
    /// </summary>
    private void Shut()
    {
        Background.FadeOut(BlurSeconds);
        mInputNameUser = null;
        InputNameField.SetActive(false);
        UnregisterEvents();
        EscapeListenerManager.Forget(this);
    }

    private void Open()
    {
        Background.FadeIn(BlurSeconds);
        // All four start hidden, so the branches below only have to show what applies. The cast
        // gives the collection expression its array type.
        foreach (var hidden in (Toggle[])[WorldToggle, WorldInputToggle, UnionToggle, UnionInputToggle])
            hidden.SceneObject.SetActive(false);
        // With the world chat on, the fleet toggles stay hidden here until the fleet id arrives in
        // the callback below. With it off, they take the world's place at once, without waiting
        // for an id.
        if (!DisableWorldChat)
            SetShown(WorldToggle, WorldInputToggle, true);
        else if (!IsFleetHidden)
            SetShown(UnionToggle, UnionInputToggle, true);
        if (IsInTeam)
            CurrentInputChannelText.Value = Loc.Text(RoomLabel);
        Language.Value = UISelectLanguageTemplate.NameOf((int)Chat.CurrChatLanguage);
        UpdateChatMessageItems();
        SetUpRoomTab();
        // Without the fleet unlocked the callback runs at once with 0, which hides the fleet
        // toggles; otherwise it runs when the user info is answered.
        IsPlayerFleetUnlock(fleetId =>
        {
            mPlayerFleetId = fleetId;
            if (!DisableWorldChat && !DisableUIForVelmora.IsFleetPageDisable())
                SetShown(UnionToggle, UnionInputToggle, fleetId != 0);
        });
        ChatMessageParent.SetActive(false);
        ChatMessageParent.SetActive(true);
        RegisterEvents();
        ChatInvite.InitOfChat(OnPickContact);
        EscapeListenerManager.sInstance.AddListener(this);
        // The fleet tab may still be selected from an earlier opening while the fleet page is
        // disabled; the selection then moves to the private tab.
        if (
            mCurrentChannel == (int)CHANNEL.Fleet
            && DisableUIForVelmora.IsFleetPageDisable()
            && UnionToggle.IsOn
            && !PrivateToggle.IsOn
        )
        {
            UnionToggle.IsOn = false;
            PrivateToggle.IsOn = true;
        }
    }

    // A friend or fleet mate picked beside the chat becomes the addressee of a private line.
    private void OnPickContact(UserInfo user)
    {
        PrivateInputToggle.IsOn = true;
        InputName.Value = user.Name;
        InputNameField.SetActive(true);
        mInputNameUser = user;
    }

    private static void SetShown(Toggle tab, Toggle entry, bool shown)
    {
        tab.SceneObject.SetActive(shown);
        entry.SceneObject.SetActive(shown);
    }

    private void SetUpRoomTab()
    {
        // Being in a team is enough, whatever page is on top; a room page is enough without a
        // team.
        if (IsRoomPage(TopPage) || IsInTeam)
        {
            foreach (var toggle in (Toggle[])[HouseToggle, HouseInputToggle])
            {
                toggle.SceneObject.GetComponentInChildren<Text>()?.Value = Loc.Text(RoomLabel);
                toggle.SceneObject.SetActive(true);
            }
            // Showing the toggles does not select them; the routine does that some frames later.
            StartRoutine(TurnRoomTabOn());
            return;
        }
        // Read before the toggles are hidden and, at the end, switched off, because the choice of
        // a replacement tab depends on it.
        var wasRoomTabOn = HouseToggle.IsOn;
        HouseToggle.SceneObject.SetActive(false);
        HouseInputToggle.SceneObject.SetActive(false);
        // If another tab was on, the all tab returns to the remembered mIsAllChannel and only a
        // room input is replaced. If the room tab was on, the replacement is the world, else the
        // private tab when the server hides the fleet, else the fleet input.
        if (!wasRoomTabOn)
        {
            AllToggle.IsOn = mIsAllChannel;
            if (HouseInputToggle.IsOn)
                WorldInputToggle.IsOn = true;
        }
        else if (!DisableWorldChat)
            (WorldInputToggle.IsOn, AllToggle.IsOn) = (true, true);
        else if (HideGameObjectByServer.ShouldHide(HideGameObjectByServer.HideType.FLEET))
            PrivateToggle.IsOn = true;
        else
            UnionInputToggle.IsOn = true;
        HouseInputToggle.IsOn = false;
        HouseToggle.IsOn = false;
    }

    /// <summary>
    /// The page is checked after the wait, not before, so a friends page that is on top by then
    /// keeps the room tab unselected.
    /// </summary>
    private IEnumerator TurnRoomTabOn()
    {
        for (var frame = 0; frame < FramesBeforeRoomTab; frame++)
            yield return null;
        if (TopPage == UIPAGE_TYPE.FRIENDSPANEL)
            yield break;
        AllToggle.IsOn = false;
        HouseToggle.IsOn = true;
        HouseInputToggle.IsOn = true;
    }

    /// <summary>The player's fleet id, asked of the server while the fleet system is open to him; 0 without a fleet.</summary>
    private static void IsPlayerFleetUnlock(Action<int> callback)
    {
        if (!SystemUnlockDataManager.sInstance.IsCurrentPlayerSystemUnlock(SystemUnlockType.Fleet))
        {
            callback(0);
            return;
        }
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        UILoading.sInstance.Show(0.5f);
        LocalCacheManager.sInstance.GetNewUserInfo(player.UserData, info =>
        {
            // Hidden before the callback, whatever the answer. A null info counts as fleet 0, and
            // that 0 is also written to the player's data.
            UILoading.sInstance.Hide();
            var fleetId = info?.FleetId ?? 0;
            player.FleetId = fleetId;
            callback(fleetId);
        });
    }

    private void RegisterEvents()
    {
        // Unsubscribing first keeps one handler per event, even if this runs twice without a Shut
        // between.
        UnregisterEvents();
        Chat.OnAddChatMessage += OnReciveNewChatMessage;
        Chat.OnRemoveChatMessage += OnRemoveChatMessage;
        Chat.OnPlayerSendMessageListener += OnPlayerMessageRsp;
    }

    private void UnregisterEvents()
    {
        // Also reached from ReleaseOnDestroy, where the player data may already be gone, hence the
        // null test instead of the Chat property.
        if (PlayerDataManager.sInstance?.ChatDataManger is not { } chat)
            return;
        chat.OnAddChatMessage -= OnReciveNewChatMessage;
        chat.OnRemoveChatMessage -= OnRemoveChatMessage;
        chat.OnPlayerSendMessageListener -= OnPlayerMessageRsp;
    }
}
