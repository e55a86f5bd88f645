/*
 * Fills a pop-up with one line for each mode found: ShowModeList frees the pooled items of the
 * last call, then allocates and fills one per row.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Names the game modes of an activity, each with its icon.</summary>
public partial class UIGameModeHintBox : UIPopBoxBase<UIGameModeHintBox>
{
    public UIModeHintItem ModeHintItem = null!;
    public Transform ItemParent = null!;
    public Button CloseBtn = null!;

    private ObjectPool<UIModeHintItem>? mModeHintItemsPool;

    public void ShowModeList(List<int> modes)
    {
        var rows = ModeHintDataManager.sInstance.GetModeHintDataList(modes) ?? [];
        // Made on first use, since the prototype it copies is bound by Layout.
        mModeHintItemsPool ??= new ObjectPool<UIModeHintItem>(ModeHintItem);
        mModeHintItemsPool.FreeAll();
        foreach (var row in rows)
        {
            var item = mModeHintItemsPool.Allocate(ItemParent);
            // A reused item may stand anywhere among its siblings; moving each to the end keeps
            // the order of the rows.
            item.Transform.SetAsLastSibling();
            item.SetItem(row);
            item.SceneObject.SetActive(true);
        }
    }

    protected override void Start() => CloseBtn.OnClick.AddListener(OnClose);
}
