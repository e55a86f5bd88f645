/*
 * Combines three sources on whom to hear: the roster's mutes by hand, the listening choice and the
 * microphone status of others sent by the server. ManualMuteUser and OnUpdateVoiceStatus record
 * changes in the roster, then mute or unmute the player in the voice chat. The remaining methods
 * keep the speakers' slots filled from the front and colour the menu entries for both menus.
 */
namespace Tidewake.Game.Lobby;

// Who is speaking now, and the players whom the player has muted by hand.
public partial class InGameVoicePanel
{
    /// <summary>Mutes a player by hand, or lets him be heard again; his own choice of hearers still holds.</summary>
    public void ManualMuteUser(string userName)
    {
        var isMuted = !mRosterManager.IsUserMuted(userName);
        mRosterManager.ManualMute(userName, isMuted);
        if (Voice is not { } voice)
            return;
        // Lifting a mute by hand does not always make the player heard: one outside the team stays
        // muted in the voice chat while the listening choice is the team.
        if (
            isMuted
            || (
                !mRosterManager.IsUserInTeam(userName)
                && voice.CurrentVoiceListenStatus == VoiceChatBase.VoiceListenStatus.TEAM
            )
        )
            voice.MuteOther(userName);
        else
            voice.UnMuteOther(userName);
        // The result panels show the mute by hand, not whether the player can be heard at present.
        if (InGameHudManager.sInstance?.BattleRankInfo is { } result)
        {
            result.BattleMembersP?.UpdateVoiceState(userName, isMuted);
            result.RoyaleBattleMembersPanel?.UpdateVoiceState(userName, isMuted);
        }
    }

    public void OnUpdateVoiceStatus(role_voice_status_list list)
    {
        var ownId = PlayerDataManager.sInstance.CurrentPlayerData?.UserId ?? 0;
        foreach (var status in list.Status)
        {
            // A role the match does not know gives 0 and is skipped, as is the player's own entry.
            var userId = Match?.GetUserIdByRoleId(status.RoleId) ?? 0;
            if (userId == 0 || userId == ownId)
                continue;
            // The roster's key for a player: server 12 and user 345 give "12_345".
            var name = $"{ServerId}_{userId}";
            // Must come before any muting below, since the voice chat looks up the engine id in
            // the roster by name.
            mRosterManager.SetupEid(name, (int)status.VoiceSysId);
            mRosterManager.OutTeamMute(name, status.Opened == 1);
            if (mRosterManager.IsUserInTeam(name) || Voice is not { } voice)
                continue;
            // For players outside the team, status 1 mutes at once; another status except 0
            // unmutes only if the whole side is listened to and no mute by hand stands; 0 changes
            // nothing.
            if (status.Opened == 1)
            {
                Log.Info("this guy is not in our team, and he set to team speak only. mute him. " + name);
                voice.MuteOther(name);
            }
            else if (
                status.Opened != 0
                && voice.CurrentVoiceListenStatus == VoiceChatBase.VoiceListenStatus.WHOLE
                && !mRosterManager.IsUserMuted(name)
            )
            {
                Log.Info(
                    "this guy is not in our team && he set to whole speak && I'm listening to whole, then unmute him. "
                        + name
                );
                voice.UnMuteOther(name);
            }
        }
    }

    /// <summary>
    /// Relies on the shown slots standing together at the front: the first hidden slot ends the
    /// search for the name and takes it.
    /// </summary>
    public void AppendVoiceDisplay(string userName, string displayName)
    {
        foreach (var slot in voiceDisplayItems)
        {
            if (slot.SceneObject.ActiveSelf && slot.userName == userName)
                return;
            if (!slot.SceneObject.ActiveSelf)
            {
                slot.SetupNames(userName, displayName);
                slot.SceneObject.SetActive(true);
                return;
            }
        }
        if (voiceDisplayItems.Count == 0)
            return;
        // With all slots taken, the first name gives way: A, B, C, D and a new E become B, C, D,
        // E.
        RemoveVoiceDisplayItemAt(0);
        var last = voiceDisplayItems[^1];
        last.SetupNames(userName, displayName);
        last.SceneObject.SetActive(true);
    }

    public void RemoveVoiceDisplayItemAt(int index)
    {
        if (index < 0 || index >= voiceDisplayItems.Count)
            return;
        // Moves the later names forward by one and hides the last shown slot, so no gap arises:
        // removing index 1 from A, B, C leaves A, C. An index past the last shown slot moves
        // nothing.
        var lastShown = voiceDisplayItems.FindLastIndex(slot => slot.SceneObject.ActiveSelf);
        for (var i = index; i < lastShown; i++)
            voiceDisplayItems[i]
                .SetupNames(voiceDisplayItems[i + 1].userName, voiceDisplayItems[i + 1].displayName.Value);
        (lastShown >= index ? voiceDisplayItems[lastShown] : voiceDisplayItems[index]).SceneObject.SetActive(false);
    }

    private static void Tint(SceneObject chosen, SceneObject[] entries)
    {
        foreach (var entry in entries)
        {
            var colour = entry == chosen ? ChosenTint : Color.White;
            entry.Transform.Find("Image")?.SceneObject.GetComponent<Image>()?.Color = colour;
            // The menus start hidden, so the search must include inactive objects to reach the
            // caption.
            entry.GetComponentInChildren<Text>(includeInactive: true)?.Color = colour;
        }
    }

    /// <summary>
    /// Relies on the name "Image" that Entry gives the icon in the layout; without such a child the
    /// result is null.
    /// </summary>
    private static Sprite? IconOf(SceneObject entry) =>
        entry.Transform.Find("Image")?.SceneObject.GetComponent<Image>()?.Sprite;
}
