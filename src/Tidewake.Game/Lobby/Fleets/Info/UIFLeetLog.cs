namespace Tidewake.Game.Lobby;

/// <summary>The fleet's log, shown once every visible line has its names.</summary>
public partial class UIFLeetLog : UIComponent
{
    private const float ReadinessInterval = 0.2f;

    public UIFleetLogListView LogList = null!;
    public SceneObject LoadingHint = null!;

    private int mItemCount;

    private bool mInProcess;

    /// <summary>A readiness check runs.</summary>
    public bool IsInProcess => mInProcess;

    public void SetLogs(FleetNotice[] notices)
    {
        LogList.DataSource = new ObservableList<FleetNotice>(notices);
        mItemCount = notices.Length;
        CancelInvoke(CheckLogDataReady);
        LoadingHint.SetActive(mItemCount > 0);
        LogList.SceneObject.SetActive(mItemCount == 0);
        if (mItemCount == 0)
            return;
        mInProcess = true;
        InvokeRepeating(CheckLogDataReady, 0, ReadinessInterval);
    }

    public void CheckLogDataReady()
    {
        if (LogList.SceneObject.ActiveSelf && LogList.VisibleItems.Any(item => !item.IsReady))
            return;
        if (!LogList.SceneObject.ActiveSelf)
        {
            // The lines are laid out only once the list shows; their names come in the meantime.
            LogList.SceneObject.SetActive(true);
            return;
        }
        mInProcess = false;
        CancelInvoke(CheckLogDataReady);
        StartRoutine(ShowLast());
    }

    public void OnCloseClick() => Destroy(SceneObject);

    private IEnumerator ShowLast()
    {
        yield return null;
        LogList.UpdateView();
        LogList.ScrollTo(mItemCount - 1);
        LoadingHint.SetActive(false);
    }
}
