/*
 * Decides whether a chat line may be sent by counting which words of the loaded lists occur in it.
 */
namespace Tidewake.Game.Data;

public class ChatFilterDataManager : IDataManager<ChatFilterDataManager, ChatFilterDatabase>
{
    private const int RefusedFrom = 4;
    private const int RefusedFromWhenAlerted = 3;

    private ChatFilterData? mChatFilterData;

    public bool CanSendChat(string? rawContent)
    {
        // Until a list is loaded, every line may pass.
        if (mChatFilterData is not { } filter || string.IsNullOrEmpty(rawContent))
            return true;
        // Without white space, "b u y" still matches the word "buy".
        var text = string.Concat(rawContent.ToLowerInvariant().Where(letter => !char.IsWhiteSpace(letter)));
        if (filter.Keywords.Any(text.Contains))
            return false;
        // Three level-1 words pass alone but are refused beside a level-2 word. A word counts
        // once, however often it occurs.
        return filter.FiltersLevel1.Count(text.Contains)
            < (filter.FiltersLevel2.Any(text.Contains) ? RefusedFromWhenAlerted : RefusedFrom);
    }

    protected override void OnLoaded(ChatFilterDatabase asset) => mChatFilterData = asset.ChatFilterConfigData;
}
