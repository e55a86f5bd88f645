/*
 * Feeds the chat messages to a list of reused items whose heights differ, handing each message to
 * its item through the Chat property.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The chat panel's messages, each as tall as its bubble; items never change colour.</summary>
public class UIChatListView : ListView<UINewChatMessageItem, ChatMessage>
{
    protected override bool HasVariableLength => true;

    public void UpdateItems(ObservableList<ChatMessage> list)
    {
        DataSource = list;
        UpdateView();
    }

    public float CalculateItemHeight(ChatMessage message) => LengthOf(message);

    protected override void SetData(UINewChatMessageItem item, ChatMessage data)
    {
        base.SetData(item, data);
        // The setter redraws the item, so assigning the message is all that is needed here.
        item.Chat = data;
    }

    public void DefaultColoring(UINewChatMessageItem component) { }

    public void SelectColoring(UINewChatMessageItem component) { }

    public void HighlightColoring(UINewChatMessageItem component) { }
}
