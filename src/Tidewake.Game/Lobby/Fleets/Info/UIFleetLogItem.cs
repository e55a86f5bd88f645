/*
 * Fills one log line in two steps: SetData clears it and asks for the text, and OnText writes the
 * text and sets the height. UIFLeetLog waits for IsReady on the visible lines.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One line of the fleet's log, as tall as its text.</summary>
public partial class UIFleetLogItem : ListItem, IListItem<FleetNotice>
{
    private const float LineMargin = 2;

    public Text? Log;
    public RectTransform RectTrans = null!;
    public bool IsReady;

    private FleetNotice? mNotice;

    public float Height => RectTrans.Size.Y;

    public void SetData(FleetNotice notice)
    {
        mNotice = notice;
        IsReady = false;
        if (Log != null)
            Log.Value = "";
        notice.GetNoticeContent(OnText);
        if (!SceneObject.ActiveSelf)
            SceneObject.SetActive(true);
    }

    private void OnText(FleetNotice notice)
    {
        if (this == null)
            return;
        IsReady = true;
        // Text for a notice the line no longer shows is dropped.
        if (Log == null || notice != mNotice)
            return;
        Log.Value = notice.Content;
        // Kept on the notice, where UIFleetLogListView reads it as the line's length.
        notice.Height = Log.PreferredHeight + LineMargin;
        RectTrans.SizeDelta = RectTrans.SizeDelta with { Y = notice.Height };
    }
}
