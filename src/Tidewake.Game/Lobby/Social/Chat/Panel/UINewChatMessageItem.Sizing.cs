namespace Tidewake.Game.Lobby;

public partial class UINewChatMessageItem
{
    public VerticalLayoutGroup? ChatLayout;

    /// <summary>The content text of a bubble, for the report of the player info card.</summary>
    public string ChatContent => mChatMessage?.Content.Content ?? "";

    private float _itemMinHeight;
    private float _timeRectHeight;
    private float _chatContentMaxWidth;
    private float _channelNameHeight;
    private Vector2 _contentPadding;

    private RectTransform SelectedContentRect => IsSelfMessage ? SelfChatContentRect : PlayerChatContentRect;

    protected override void Awake()
    {
        base.Awake();
        _itemMinHeight = Element(ItemRect).MinHeight;
        _timeRectHeight = TimeDate.PreferredHeight + Padding(TimeBG).Y + (ChatLayout?.Spacing ?? 0);
        _chatContentMaxWidth = Element(PlayerContentText.RectTransform).PreferredWidth;
        _channelNameHeight = PlayerChatChannelName.PreferredHeight + CHANNEL_NAME_GAP;
        _contentPadding = Padding(PlayerChatContentRect);
    }

    private static LayoutElement Element(RectTransform rect) => rect.SceneObject.GetOrAddComponent<LayoutElement>();

    private static Vector2 Padding(RectTransform rect) =>
        rect.SceneObject.GetComponent<LayoutGroup>()?.Padding is { } padding
            ? new Vector2(padding.Left + padding.Right, padding.Top + padding.Bottom)
            : Vector2.Zero;

    /// <summary>A bubble as wide as its text up to the widest, and an item as high as the bubble, its name and time.</summary>
    private void FixedChatContent()
    {
        if (mChatMessage is not { } message)
            return;
        // A reward card is as high as the card: the height that a bubble left on this reused item goes.
        if (message.IsFleetBattlePassReward)
        {
            Element(ItemRect).PreferredHeight = -1;
            return;
        }
        var text = SelectedContentText;
        var width = Math.Min(text.PreferredWidth, _chatContentMaxWidth);
        var textElement = Element(text.RectTransform);
        (textElement.MinWidth, textElement.PreferredWidth) = (width, width);
        text.RectTransform.SizeDelta = text.RectTransform.SizeDelta with { X = width };
        var height = text.PreferredHeight;
        var bubble = Element(SelectedContentRect);
        (bubble.PreferredWidth, bubble.PreferredHeight) = (_contentPadding.X + width, height + _contentPadding.Y);
        var item = height + _contentPadding.Y + _channelNameHeight + (message.ShowTime ? _timeRectHeight : 0);
        Element(ItemRect).PreferredHeight = Math.Max(item, _itemMinHeight);
    }
}
