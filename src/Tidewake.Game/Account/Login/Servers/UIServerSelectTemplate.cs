/*
 * Lets the player choose a region in a dialog. Initialize turns the servers into rows, selects the
 * current one and scrolls to it; a pick then runs OnSelectObject, which reports a different server
 * to the callback and closes the box either way. Rows keep the order of the servers passed in, so
 * one index serves for both.
 */
namespace Tidewake.Game.Account;

/// <summary>The box in which the player picks a region.</summary>
public class UIServerSelectTemplate : Component
{
    private const int FramesBeforeScroll = 3;

    public UISecletServerItem defaultItem;
    public UIViewServerList viewServerList;
    public Action<UIServerSelectData>? onSelected;

    private ObservableList<UIServerSelectData> list = [];

    private static uint? SelectedId => NetworkManager.sInstance.CurrentServerInfo?.Id;

    public void Initialize(List<ServerInfo> servers, Action<UIServerSelectData>? callback)
    {
        onSelected = callback;
        // Detached until the current row is selected, so that this Select cannot reach
        // OnSelectObject and close the box. It also keeps a second Initialize from adding the
        // listener twice.
        viewServerList.OnSelect.RemoveListener(OnSelectObject);
        viewServerList.DataSource = list = [.. servers.Select(server => new UIServerSelectData(server))];
        // FindIndex gives -1 if there is no current server or it is not listed; nothing is then
        // selected.
        if (servers.FindIndex(server => server.Id == SelectedId) is >= 0 and var index)
        {
            viewServerList.Select(index);
            StartRoutine(ScollTo(index));
        }
        viewServerList.OnSelect.AddListener(OnSelectObject);
    }

    public IEnumerator ScollTo(int index)
    {
        for (var frame = 0; frame < FramesBeforeScroll; frame++)
            yield return Wait.EndOfFrame;
        viewServerList.ScrollToIndex(index);
    }

    public void OnSelectObject(int index)
    {
        if (list[index].serverID != SelectedId)
            onSelected?.Invoke(list[index]);
        Close();
    }

    public void Close() => Destroy(SceneObject);

    private Node Layout() =>
        Dialog(
            "LOC_CHOOSE_REGION",
            Close,
            Paragraph("LOC_CHOOSE_REGION_HINT").Tint(Theme.Quiet),
            ListOf<UIViewServerList>(Prototype<UISecletServerItem>().Bind(out defaultItem))
                .Height(320)
                .Bind(out viewServerList)
        );
}
