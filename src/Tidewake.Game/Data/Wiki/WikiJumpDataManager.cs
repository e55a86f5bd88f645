/*
 * Finds a jump entry by its page id in the loaded list; the first match wins, and no match gives
 * null.
 */
namespace Tidewake.Game.Data;

public class WikiJumpDataManager : IDataManager<WikiJumpDataManager, WikiJumpDatabase>
{
    private List<WikiJumpData> mWikiJumpDataList = [];

    public WikiJumpData? GetWikiJumpData(int pageId) => mWikiJumpDataList.Find(jump => jump.PageId == pageId);

    protected override void OnLoaded(WikiJumpDatabase asset) => mWikiJumpDataList = asset.SerializableWikiJumpDataList;
}
