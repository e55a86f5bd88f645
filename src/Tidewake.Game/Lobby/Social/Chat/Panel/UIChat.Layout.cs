/*
 * Builds the node tree of the chat: a backdrop, a panel docked left with tabs, reward bar, message
 * list and input bar, and the contacts beside it. Layout makes the two fold-outs first and then
 * sets them into the tree. Bind and out arguments fill the fields through which the handlers reach
 * the controls, so those fields must not be used before Layout has run. Controls that depend on
 * the channel or the recipient start hidden, and the handlers show them.
 */
namespace Tidewake.Game.Lobby;

public partial class UIChat
{
    /// <summary>
    /// Also the horizontal offset of the contacts, which therefore begin where the panel ends.
    /// Changing it moves both.
    /// </summary>
    private const float PanelWidth = 1120;
    private const float InputWidth = 280;
    private const float NameWidth = 200;
    /// <summary>
    /// Sets both the selector's button and the stack around it. The fold-out above is 240 wide, so
    /// it reaches 60 past the button.
    /// </summary>
    private const float SelectorWidth = 180;
    private const float ButtonWidth = 140;

    // Over the harbour's pages and under the dialogs; its fold-outs above it.
    private const int OverOrder = 60;

    /// <summary>
    /// Nothing in this class calls this; the Scene attribute ties it to the indoor scene. The order
    /// given here is the base that the fold-outs count from, so they have to move with it.
    /// </summary>
    [Scene(GlobalDefine.INDOOR_SCENE_NAME)]
    private static void AddToHarbour() => UIRoot.Create<UIChat>(order: OverOrder);

    /// <summary>
    /// Some nodes are bound twice because callers need different views of them: ChatScroll and
    /// ChatList come from the one list node, InputName and InputNameField from the one recipient
    /// box. Hiding InputNameField therefore hides the box whose text InputName reads.
    /// </summary>
    private Node Layout()
    {
        // The bottom offset is one control's height plus two paddings, which leaves room for the
        // input bar with a padding below and above it. With a height of 40 and a padding of 16,
        // say, it would be 72. Its order is OverOrder + 2, or 62, so it draws over the channel
        // selector at 61.
        var emoji = Panel(Embed<UIEmojiContainer>().Bind(out EmojiContainer))
            .Skinned(Skin.Window)
            .At(Edge.BottomLeft, Theme.PanelPadding, Theme.ControlHeight + 2 * Theme.PanelPadding)
            .Overlay(OverOrder + 2)
            .Named("EmojiPanel")
            .With<FunctionPanelShow>(panel =>
            {
                (panel.TweenType, panel.DefaultExtend) = (FunctionPanelShow.Tween.SCALE, false);
                // Folds in height alone: x and z stay 1, so the panel flattens without narrowing,
                // the same way ScaleChannelSelect folds the selector.
                panel.HideScale = new Vector3(1, 0, 1);
            })
            .Bind(out EmojiExtend);
        // These are the channels that can be written to; Coop has a tab but no entry here. With
        // allowSwitchOff false, a click on the chosen entry can't leave the group without a
        // choice. The selector sits in the stack of its button and not in the panel, so its offset
        // is the button's height plus a gap of 8, with no panel padding. ChannelSelectGroup is the
        // node whose vertical scale folds and unfolds it.
        var selector = Column(
                Radio("LOC_WORLD", OnWorldInput).Bind(out WorldInputToggle),
                Radio("LOC_UNION", OnUnionInput).Bind(out UnionInputToggle),
                Radio("LOC_PRIVATE", OnPrivateInput).Bind(out PrivateInputToggle),
                Radio("LOC_HOUSE", OnHouseInput).Bind(out HouseInputToggle)
            )
            .Grouped(allowSwitchOff: false)
            .Pad(8)
            .Skinned(Skin.Window)
            .Width(240)
            .At(Edge.BottomLeft, 0, Theme.ControlHeight + 8)
            .Overlay(OverOrder + 1)
            .Bind(out ChannelSelectGroup);
        // The backdrop comes first so that the rest lies over it, and it closes the chat just as
        // the close button does. All starts switched on. Of the hidden controls, OnChannelTab and
        // OnInputEntry show the recipient box, and SetChannelButtons shows the two voice buttons.
        // The emoji panel is a child of the chat's panel, so its offsets count from there.
        return Hud(
                Backdrop(OnClose).Bind(out Background),
                Panel(
                        Row(
                            Tabs(
                                    Tab("LOC_ALL", OnAllTab).On().Bind(out AllToggle),
                                    Tab("LOC_WORLD", OnWorldTab).Bind(out WorldToggle),
                                    Tab("LOC_UNION", OnUnionTab).Bind(out UnionToggle),
                                    Tab("LOC_PRIVATE", OnPrivateTab).Bind(out PrivateToggle),
                                    Tab("LOC_HOUSE", OnHouseTab).Bind(out HouseToggle),
                                    Tab("LOC_COOP", OnCoopTab).Bind(out CoopToggle)
                                )
                                .Grow(),
                            CloseButton(OnClose).Bind(out CloseButton)
                        ),
                        Row(
                                Caption().Bind(out ClaimAllText).Grow(),
                                Button("LOC_BP_FLEET_REWARD_CLAIM_ALL", OnClickClaimAllButton).Bind(out ClaimAllButton)
                            )
                            .Skinned(Skin.Well)
                            .Pad(12, 4)
                            .Bind(out ClaimAllPanel)
                            .Hidden(),
                        ListOf<UIChatListView>(
                                Prototype<UINewChatMessageItem>(),
                                empty: EmptyState("LOC_CHAT_EMPTY", Glyph.ChatOutline)
                            )
                            .Bind(out ChatScroll)
                            .Bind(out ChatList)
                            .Grow(),
                        emoji,
                        Row(
                                Stack(
                                        Button(Caption().Bind(out CurrentInputChannelText), OnChannelInputClick)
                                            .Width(SelectorWidth),
                                        selector
                                    )
                                    .Width(SelectorWidth),
                                TextBox("LOC_CHAT_TO", limit: 32)
                                    .Width(NameWidth)
                                    .With<InputField>(field => field.OnValueChanged.Bind(OnFriendNameValueChanged))
                                    .Bind(out InputName)
                                    .Bind(out InputNameField)
                                    .Hidden(),
                                // The line takes what the bar leaves before Send, at least its own width.
                                TextBox("LOC_CHAT_INPUT_HINT", OnSendMsg, limit: 240)
                                    .Width(InputWidth)
                                    .With<LayoutElement>(element => element.FlexibleWidth = 1)
                                    .With<InputField>(field =>
                                    {
                                        // Runs on changes of the text, while OnSendMsg, passed to
                                        // TextBox above, handles sending from the box.
                                        field.OnValueChanged.Bind(OnChatContentValueChanged);
                                        // Changes only the drawing: the box's value keeps the
                                        // code, such as "<e5>", and that is what OnSendMsg reads
                                        // and sends.
                                        EmojiCode.ShowIn(field);
                                    })
                                    .Bind(out ChatContentField),
                                IconButton(Glyph.EmoticonHappyOutline, OnEmojiButton, Emphasis.Quiet)
                                    .Named("EmojiButton"),
                                // A long language name, as "Português (Brasil)", takes two lines of the button.
                                Button(
                                        Caption()
                                            .With<Text>(text =>
                                                (text.Wraps, text.Alignment) = (true, Alignment.MiddleCenter)
                                            )
                                            .Bind(out Language),
                                        ShowChatLanguageSelect
                                    )
                                    .Width(ButtonWidth)
                                    .Bind(out LanguageButton),
                                VoiceButton(
                                        OnClickVoiceChat,
                                        Glyph.VolumeHigh,
                                        Glyph.VolumeOff,
                                        out voiceOnObj,
                                        out voiceOffObj,
                                        out VoiceChatMask
                                    )
                                    .Bind(out VoiceChatButton)
                                    .Hidden(),
                                VoiceButton(
                                        OnClickVoiceMic,
                                        Glyph.Microphone,
                                        Glyph.MicrophoneOff,
                                        out micOnObj,
                                        out micOffObj,
                                        out VoiceMicMask
                                    )
                                    .Bind(out VoiceMicButton)
                                    .Hidden(),
                                Button("LOC_SEND", OnSendMsg, Emphasis.Primary).Width(ButtonWidth).Bind(out SendBtn)
                            )
                            .Gap(8)
                    )
                    .Width(PanelWidth)
                    .Dock(Edge.Left)
                    .Bind(out ChatMessageParent),
                // The contacts are a wing of the chat's panel, as tall as it, not a box of their own over the harbour.
                Embed<InvitePlayersForTeam>()
                    .Dock(Edge.Left)
                    .With<RectTransform>(wing => wing.AnchoredPosition = new Vector2(PanelWidth, 0))
                    .With<InvitePlayersForTeam>(board =>
                    {
                        // Gives the friend list the spare height, so that it fills the wing. The
                        // list's object must carry a LayoutElement: the "!" only quiets the
                        // compiler, and a missing one would throw here while the chat is being
                        // built.
                        board.InviteFriendList.SceneObject.GetComponent<LayoutElement>()!.FlexibleHeight = 1;
                        // Sending is the chat's main action.
                        Emphasize(board.InviteAllFriendBtn!, Emphasis.Normal);
                    })
                    .Bind(out ChatInvite),
                Prototype<UISelectLanguageTemplate>().Bind(out LanguageTemplate)
            )
            .Bind(out ChatPanel);
    }

    /// <summary>
    /// Stacks an on icon, an off icon and a mask in one square. Both icons run the same onClick, so
    /// a press works whichever is showing. The mask comes last to lie over both. It starts with the
    /// on icon visible and the other two hidden, and the out objects let the caller swap them
    /// later.
    /// </summary>
    private static Node VoiceButton(
        Action onClick,
        Glyph on,
        Glyph off,
        out SceneObject onIcon,
        out SceneObject offIcon,
        out SceneObject mask
    ) =>
        Stack(
                IconButton(on, onClick).Bind(out onIcon),
                IconButton(off, onClick).Bind(out offIcon).Hidden(),
                Scrim().Bind(out mask).Hidden()
            )
            .Size(Theme.ControlHeight, Theme.ControlHeight);
}
