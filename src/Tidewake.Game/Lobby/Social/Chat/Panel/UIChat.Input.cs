/*
 * Turns the player's actions in the chat into state: the tab being read, the channel being written
 * to, the typed text and the chat language. Reading and writing are kept apart in mCurrentChannel
 * and mCurrentInputChannel. Choosing a tab switches on the matching input entry, and OnSendMsg
 * works the other way, opening the tab of the channel written to. A message goes from OnSendMsg
 * through its checks to SendChatMessage, and the outcome comes back in OnSent.
 */
using static Client.chat_msg.Types;

namespace Tidewake.Game.Lobby;

public partial class UIChat
{
    /// <summary>
    /// The table is static while the toggles belong to an instance, so each tab is stored as a
    /// function of the chat. Mind the pairs: the House tab reads Team, the Coop tab reads World and
    /// the World tab reads WorldLangue. All has no entry, as it has no single channel.
    /// </summary>
    private static readonly (Func<UIChat, Toggle> Tab, CHANNEL Channel)[] sTabs =
    [
        (chat => chat.WorldToggle, CHANNEL.WorldLangue),
        (chat => chat.UnionToggle, CHANNEL.Fleet),
        (chat => chat.PrivateToggle, CHANNEL.Private),
        (chat => chat.HouseToggle, CHANNEL.Team),
        (chat => chat.CoopToggle, CHANNEL.World),
    ];

    private static float Now => UnScaledTime.time;

    public void OnAllTab(bool isOn)
    {
        // Set before the guard, so that switching All off clears the flag although the rest is
        // skipped.
        mIsAllChannel = isOn;
        if (!isOn || AllToggle == mLastToggle)
            return;
        mLastToggle = AllToggle;
        UpdateChatMessageItems();
        FoldChannelSelect();
    }

    public void OnWorldTab(bool isOn) => OnChannelTab(WorldToggle, isOn);

    public void OnUnionTab(bool isOn) => OnChannelTab(UnionToggle, isOn);

    public void OnPrivateTab(bool isOn) => OnChannelTab(PrivateToggle, isOn);

    public void OnHouseTab(bool isOn) => OnChannelTab(HouseToggle, isOn);

    public void OnCoopTab(bool isOn) => OnChannelTab(CoopToggle, isOn);

    private void OnChannelTab(Toggle tab, bool isOn)
    {
        if (!isOn || tab == mLastToggle)
            return;
        // The three fields are set before UpdateChatMessageItems, which picks its messages by
        // them. Array.Find gives a default entry, not an error, for a tab missing from sTabs, so a
        // new tab needs its row there.
        mLastToggle = tab;
        mIsAllChannel = false;
        mCurrentChannel = (int)Array.Find(sTabs, entry => entry.Tab(this) == tab).Channel;
        UpdateChatMessageItems();
        InputNameField.SetActive(tab == PrivateToggle && mInputNameUser != null);
        if (tab == WorldToggle)
            FoldChannelSelect();
        // The Coop tab has no input entry, so null leaves the input channel as it was.
        var entry =
            tab == WorldToggle ? WorldInputToggle
            : tab == UnionToggle ? UnionInputToggle
            : tab == PrivateToggle ? PrivateInputToggle
            : tab == HouseToggle ? HouseInputToggle
            : null;
        entry?.IsOn = true;
        if (tab == UnionToggle)
            Chat.ClearChannelNewMessageFlag(CHANNEL.Fleet);
        else if (tab == PrivateToggle)
            Chat.ClearChannelNewMessageFlag(CHANNEL.Private);
    }

    public void OnWorldInput(bool isOn) => OnInputEntry(isOn, CHANNEL.WorldLangue, "LOC_WORLD");

    public void OnUnionInput(bool isOn) => OnInputEntry(isOn, CHANNEL.Fleet, "LOC_UNION");

    public void OnPrivateInput(bool isOn)
    {
        OnInputEntry(isOn, CHANNEL.Private, "LOC_PRIVATE");
        // Runs when the entry goes off as well as on, while OnInputEntry ignores the off call.
        SetInputWidth();
    }

    public void OnHouseInput(bool isOn) => OnInputEntry(isOn, CHANNEL.Team, IsInTeam ? RoomLabel : null);

    private void OnInputEntry(bool isOn, CHANNEL channel, string? label)
    {
        if (!isOn)
            return;
        // Set before SetChannelButtons, which reads it. A null label changes the channel but
        // leaves the caption alone.
        mCurrentInputChannel = (int)channel;
        if (label != null)
            CurrentInputChannelText.Value = Loc.Text(label);
        FoldChannelSelect();
        SetChannelButtons();
        if (channel == CHANNEL.WorldLangue)
            InputNameField.SetActive(false);
        else if (channel == CHANNEL.Private)
            InputNameField.SetActive(mInputNameUser != null);
    }

    public void OnChannelInputClick()
    {
        // The scale itself is the state, with no flag beside it. A click in mid-tween at height
        // 0.3 therefore opens the group and one at 0.7 folds it, whichever way it was moving.
        var folded = ChannelSelectGroup.LocalScale.Y < 0.5f;
        ScaleChannelSelect(folded ? 1 : 0);
    }

    private void FoldChannelSelect() => ScaleChannelSelect(0);

    private void ScaleChannelSelect(float height)
    {
        // A tween still running would pull the scale towards its own target, so it is ended first.
        ChannelSelectGroup.KillTweens();
        ChannelSelectGroup.TweenScale(new Vector3(1, height, 1), FoldSeconds);
    }

    public void OnChatContentValueChanged(string text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        var cleaned = Util.CheckSystemEmoji(
            mEmojiRegex.Replace(TidewakeBadWordsFilter.ReplaceAll(text, TidewakeBadWordsFilter.FilterType.Name), "")
        );
        // Written back only on a difference. If the assignment raises the change event again, a
        // pass that changes nothing ends the chain.
        if (cleaned != text)
            ChatContentField.Value = cleaned;
    }

    public void OnFriendNameValueChanged(string text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        var masked = TidewakeBadWordsFilter.ReplaceAll(text, TidewakeBadWordsFilter.FilterType.Name);
        if (masked != text)
            InputName.Value = masked;
    }

    public void OnEmojiSelect(string token)
    {
        ChatContentField.Value += token;
        EmojiExtend.ExtendPanel(false);
    }

    public void OnEmojiButton() => EmojiExtend.SwitchPanel();

    /// <summary>
    /// Reached from the Send button and from the text box itself. The checks that refuse a message
    /// leave its text in the box.
    /// </summary>
    public void OnSendMsg()
    {
        FoldChannelSelect();
        EmojiExtend.ExtendPanel(false);
        // Opens the tab of the channel written to, so that the message appears in view; the All
        // view needs no switch. From the Coop tab, which reads World, an input channel of
        // WorldLangue differs and opens the World tab. This comes before the checks below, so the
        // tab changes even if the message is then refused.
        if (!mIsAllChannel && mCurrentInputChannel != mCurrentChannel)
        {
            var tab = (CHANNEL)mCurrentInputChannel switch
            {
                CHANNEL.Team => HouseToggle,
                CHANNEL.Private => PrivateToggle,
                CHANNEL.Fleet => UnionToggle,
                CHANNEL.WorldLangue => WorldToggle,
                _ => null,
            };
            tab?.IsOn = true;
        }
        if (mCurrentInputChannel == (int)CHANNEL.Fleet && mPlayerFleetId == 0)
        {
            UITipMessageBox.ShowLocId("LOC_UNJOINED_FLEET");
            return;
        }
        if (Now < mChatNextTime)
        {
            UITipMessageBox.ShowLocId("LOC_CHAT_BUSY");
            return;
        }
        var text = TidewakeBadWordsFilter.ReplaceAll(
            ChatContentField.Value.Trim(),
            TidewakeBadWordsFilter.FilterType.Name
        );
        SendChatMessage(text, InputName.Value.Trim(), false, "", 0, mInputNameUser?.UserData, false);
    }

    /// <param name="voiceLength">Milliseconds.</param>
    public void SendChatMessage(
        string text,
        string userName,
        bool isVoice,
        string voiceUrl,
        uint voiceLength,
        user_data? user,
        bool isShield
    )
    {
        // Each way out has to hide this again: the blocked branch does so itself, the normal one
        // leaves it to OnSent.
        UILoading.sInstance.Show(0.5f);
        var channel = (CHANNEL)mCurrentInputChannel;
        // Text the filter refuses goes to SendLocalChatMessage instead of SendChatMessage. OnSent
        // is not passed along here, so this branch starts the waiting interval itself, and no tip
        // tells the player.
        if (!ChatFilterDataManager.sInstance.CanSendChat(text))
        {
            var content = new ChatMessage.ChatContet
            {
                Content = text,
                VoiceUrl = voiceUrl,
                VoiceLength = voiceLength,
                IsSheild = isShield,
            };
            Chat.SendLocalChatMessage(channel, content, null, "");
            mChatNextTime = Now + mChatIntervalTime;
            UILoading.sInstance.Hide();
            Log.Info("The chat message " + text + " is blocked");
            return;
        }
        Chat.SendChatMessage(channel, text, userName, isVoice, voiceUrl, voiceLength, OnSent, user);
    }

    private void OnSent(ChatDataManger.ChatErrorCode code)
    {
        UILoading.sInstance.Hide();
        switch (code)
        {
            case ChatDataManger.ChatErrorCode.Success:
                // Only success starts the interval here, so a message that failed can be corrected
                // and sent again at once. The box is emptied in OnPlayerMessageRsp, not here.
                mChatNextTime = Now + mChatIntervalTime;
                break;
            case ChatDataManger.ChatErrorCode.LevelLocked:
                // Kept apart from the tips below because its text takes the unlock level as an
                // argument.
                UITipMessageBox.Show(
                    Loc.Format("LOC_SYSTEM_UNLOCK", SystemConfigDataManager.sInstance.GetWorldChatUnlockLevel()),
                    TipSeconds
                );
                break;
            default:
                UITipMessageBox.ShowLocId(
                    code switch
                    {
                        ChatDataManger.ChatErrorCode.UserNameEmpty => "LOC_CHAT_SELECT_USER",
                        ChatDataManger.ChatErrorCode.UserNameIsMySelf => "LOC_INPUT_YOURSELF_NAME",
                        ChatDataManger.ChatErrorCode.ChatContentEmpty => "LOC_INPUT_EMPTY",
                        ChatDataManger.ChatErrorCode.MaxChatContentLength => "LOC_CHAT_INPUT_LENGHT_WARNING",
                        ChatDataManger.ChatErrorCode.DestUserNotExist => "LOC_USER_NONE",
                        ChatDataManger.ChatErrorCode.DestUserOffLine => "LOC_USER_OFFLINE",
                        _ => "LOC_RECORD_TIME_ZERO",
                    }
                );
                break;
        }
    }

    public void ShowChatLanguageSelect()
    {
        var picker = Instantiate(LanguageTemplate);
        picker.Initialize((int)Chat.CurrChatLanguage, row =>
        {
            if ((E_LANGUAGE)row.Id == Chat.CurrChatLanguage)
                return;
            // Assigned before saving, since SaveCurrLanguageToLocal takes no argument and so has
            // to find the new language already in place.
            Chat.CurrChatLanguage = (E_LANGUAGE)row.Id;
            Chat.SaveCurrLanguageToLocal();
            Language.Value = UISelectLanguageTemplate.NameOf(row.Id);
        });
    }

    public void OnClickVoiceChat() => teamVoiceChat?.OnClickVoiceBtn();

    public void OnClickVoiceMic() => teamVoiceChat?.OnClickMicBtn();

    public void OnClickClaimAllButton() => UIBattlePassClaimAllPage.Show();
}
