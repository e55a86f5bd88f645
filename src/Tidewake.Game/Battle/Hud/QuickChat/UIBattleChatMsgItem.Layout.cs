/*
 * Builds the faces of the quick-chat buttons. AnswerLayout, MarkLayout and PresetsLayout each set
 * the button's type along with its face, while a capture point's button gets its type later from
 * SetType. All four go through Dial, which adds the cool-down ring.
 */
namespace Tidewake.Game.Battle;

public partial class UIBattleChatMsgItem
{
    public Node AnswerLayout(bool agrees)
    {
        mChatMsgItemType = agrees ? BattleChatMsgItemType.Agree : BattleChatMsgItemType.DisAgree;
        // Just the chosen arm runs, so the other answer's object stays null and SetType skips it.
        var (face, key) = agrees
            ? (Icon(Glyph.ThumbUp).Bind(out AgreeGameObject), HotKey.HOTKEY_INSTRUCTION_APPROVE)
            : (Icon(Glyph.ThumbDown).Bind(out DisAgreeGameObject), HotKey.HOTKEY_INSTRUCTION_DISAPPROVE);
        return Dial(KeyNames.Of(key), OnMsgItemClick, face.Bind(out NormalIcon)).OnHotKey(key);
    }

    public Node MarkLayout(MARK_TYPE type)
    {
        (mChatMsgItemType, MarkType) = (BattleChatMsgItemType.Mark, type);
        // The mark's number is the index into the sprites, so their order has to follow MARK_TYPE.
        return Dial(
            null,
            OnOwnMarkClick,
            Icon(size: 36).With<Image>(icon => icon.Sprite = ShipMarker.MarkSprites()[(int)type]).Bind(out NormalIcon)
        );
    }

    public Node PresetsLayout()
    {
        mChatMsgItemType = BattleChatMsgItemType.PreChat;
        // Both icons are built at once and ChangeIcon swaps them as the list opens and closes.
        return Dial(
            null,
            OnPreChatClick,
            Icon(Glyph.MessageText).Bind(out NormalIcon),
            Icon(Glyph.Close).Hidden().Bind(out OpenIcon)
        );
    }

    // A capture point's button.
    private Node Layout() =>
        HotKeySlot.On(
            Dial(
                    null,
                    OnMsgItemClick,
                    Embed<UISeizeItem>(badge => badge.InChat()).Bind(out SeizeFlag),
                    Heading()
                        .Tint(Theme.Quiet)
                        .Centred()
                        .Hidden()
                        .Bind(out InvalidSeizeIndexText)
                        .Bind(out InvalidSeizeFlagGameObject)
                )
                .At(Edge.Left)
        );

    /// <summary>
    /// The ring is bound here for each kind of button, since Start and Update write to CdImage
    /// without a null check.
    /// </summary>
    private Node Dial(string? key, Action onClick, params Node[] faces) =>
        RoundButton(Size, key, onClick, [.. faces, Ring(ColorCD, 4, 0).Fill().Bind(out CdImage)]);
}
