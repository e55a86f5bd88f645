/*
 * Creates and places the buttons of the capture points. CreateSeizeChat is called once for each
 * point, through VoiceButton, and OnSeizeCreated belongs after the last of them, since it judges
 * the final count. Incoming messages that name a point come back through OnReceiveChatMsg.
 */
namespace Tidewake.Game.Battle;

/// <summary>The quick-chat buttons of the capture points.</summary>
public class UIBattleChatMsgItemList : UIComponent
{
    private const float Pitch = UIBattleChatMsgItem.Size + 8;

    public RectTransform MsgItemParent = null!;
    public UIBattleChatMsgItem MsgItemTemplate = null!;

    /// <summary>The places of one, two, three and four buttons.</summary>
    public Vector2[] Position1 = Places(1);
    public Vector2[] Position2 = Places(2);
    public Vector2[] Position3 = Places(3);
    public Vector2[] Position4 = Places(4);

    public UIBattleChatMsgItem CreateSeizeChat()
    {
        var button = Instantiate(MsgItemTemplate, MsgItemParent);
        button.SetType(BattleChatMsgItemType.SeizeFlag);
        // The sibling index picks the hot key, so the order in which the points are created
        // decides which key each one gets.
        HotKeySlot.Assign(
            button,
            button.Transform.SiblingIndex,
            HotKey.HOTKEY_INSTRUCTION_AREA_A,
            HotKey.HOTKEY_INSTRUCTION_AREA_D
        );
        Vector2[][] layouts = [Position1, Position2, Position3, Position4];
        // The count has just changed, so the earlier buttons are placed again too. Five or more
        // find no layout, and the empty fallback then leaves their positions alone.
        foreach (var (index, place) in (layouts.ElementAtOrDefault(MsgItemParent.ChildCount - 1) ?? []).Index())
            ((RectTransform)MsgItemParent.GetChild(index)).AnchoredPosition = place;
        return button;
    }

    /// <summary>Evens out an odd number of five or more buttons.</summary>
    public void OnSeizeCreated()
    {
        if (MsgItemParent.ChildCount >= 5 && int.IsOddInteger(MsgItemParent.ChildCount))
            Instantiate(MsgItemTemplate, MsgItemParent)
                .CreateInvalidSeize(HudParts.Letter(MsgItemParent.ChildCount - 3));
    }

    /// <summary>Flashes the point that a message names on the mini-map.</summary>
    public void OnReceiveChatMsg(ChatMessage message)
    {
        if (
            message.Content.SeizeIndex >= 0
            && InGameHudManager.sInstance.GameModeUIManger.CurrentGameMode?.gameModeUI is UIPvpController panel
        )
            panel.FindSeizeItem(message.Content.SeizeIndex)?.mapSeizeItem?.PlayHintAnimation();
    }

    protected override void OnEnable() => Layouts.RebuildNow(MsgItemParent);

    /// <summary>
    /// Places run rightwards from 0 in steps of 72, so three buttons stand at 0, 72 and 144.
    /// </summary>
    private static Vector2[] Places(int count) =>
        [.. Enumerable.Range(0, count).Select(index => new Vector2(index * Pitch, 0))];

    private Node Layout() =>
        Area(Area().Fill().Bind(out MsgItemParent), Prototype<UIBattleChatMsgItem>().Bind(out MsgItemTemplate))
            .Size(4 * Pitch, UIBattleChatMsgItem.Size);
}
