namespace Tidewake.Game.Battle;

// The toggle beside the mini-map, the panel of quick-chat buttons below the map, the messages to the panel's right.
public partial class VoiceButton
{
    private const float Left = 24;
    private const float PanelTop = 360;

    // The messages stand under the map, along the edge of the view, so that a burst of a dozen honours covers neither
    // the sight nor the sea ahead; while the panel is open they step aside to its right.
    private const float RowsLeft = 370;

    // Where the toggle stands, beside the mini-map, from the top left corner: far enough in and down that the captain's
    // box at the top of a lesson, as wide as a 16:9 view less the map, covers it whole, never a rim of it alone.
    public const float ToggleLeft = RowsLeft + 6;
    public const float ToggleTop = 104;

    // The preset messages stand in two columns as wide as the row of four marks, so that the open panel
    // ends above the speed telegraph.
    private const float PresetGap = 8;
    private const float PresetWidth = (4 * UIBattleChatMsgItem.Size + 3 * Theme.Gap - PresetGap) / 2;

    private Node Layout() =>
        Hud(
            Column()
                .Gap(2)
                .Pad(0, 4)
                .At(Edge.TopLeft, Left, PanelTop)
                .Width(UIChatMessageItem.Width + 20)
                .With<EventTriggerListener>()
                .Bind(out TriggerShow)
                .Bind(out ChatItemParent),
            Hud(
                    Area().Fill().Touchable().With<EventTriggerListener>().Hidden().Bind(out PreChatTrigger),
                    Panel().Bind(out Layers),
                    ChatToggle()
                )
                .Bind(out PreChat),
            Prototype<UIChatMessageItem>().Bind(out ChatItem),
            Prototype<UIPreChatMsgItem>().Bind(out PreChatMsgItem)
        );

    private Node Panel() =>
        Column(
                Row(
                    Embed<UIBattleChatMsgItem>(item => item.AnswerLayout(true)).AddTo(BattleChatButtonList),
                    Embed<UIBattleChatMsgItem>(item => item.AnswerLayout(false)).AddTo(BattleChatButtonList),
                    Embed<UIBattleChatMsgItem>(item => item.PresetsLayout())
                        .Bind(out PreChatButton)
                        .AddTo(BattleChatButtonList)
                ),
                Embed<UIBattleChatMsgItemList>().Bind(out ChatMsgItemList),
                Column(
                        Row([.. Enum.GetValues<MARK_TYPE>().Select(MarkButton)]),
                        Grid(new Vector2(PresetWidth, Theme.ControlHeight), 2)
                            .With<GridLayoutGroup>(grid => grid.Spacing = new Vector2(PresetGap, PresetGap / 2))
                            .Bind(out PreChatMsgsParent)
                    )
                    .Gap(PresetGap)
            )
            .Gap(14)
            .Pad(12)
            // On the panels' ground, as the message rows beside it, so that the names over the ships passing beneath
            // the open panel do not read through its buttons.
            .Skinned(Skin.Panel)
            .At(Edge.TopLeft, Left, PanelTop)
            .With<TweenCGAlpha>(tween => (tween.from, tween.to, tween.duration) = (0, 1, 0.2f))
            .Bind(out LayersTween)
            .Hidden();

    private Node MarkButton(MARK_TYPE type) =>
        Embed<UIBattleChatMsgItem>(item => item.MarkLayout(type)).AddTo(BattleChatButtonList);

    private Node ChatToggle() =>
        Stack(Icon(Glyph.Forum, 36))
            .Named("ChatToggle")
            .Add(HotKeyCap(HotKey.HOTKEY_INSTRUCTION).At(Edge.Bottom, 0, -14))
            .Skinned(Skin.Dial)
            .Size(UIBattleChatMsgItem.Size)
            .OnToggle(null)
            .OnHotKey(HotKey.HOTKEY_INSTRUCTION)
            .At(Edge.TopLeft, ToggleLeft, ToggleTop)
            .Bind(out BattleChatMsgToggle);
}
