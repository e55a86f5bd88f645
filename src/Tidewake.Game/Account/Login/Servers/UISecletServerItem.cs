/*
 * Draws one row of the region list from a UIServerSelectData: the name, a mark on the server now
 * in use, and a signal icon coloured by ping. SetData takes these values once, so a later change
 * shows only when it is called again.
 */
namespace Tidewake.Game.Account;

public class UISecletServerItem : ListItem, IListItem<UIServerSelectData>
{
    public Text ServerNameText;
    public Image flagImage;
    public Image pingImage;
    public SceneObject selectBox;

    private UIServerSelectData? mCurrentData;

    public UIServerSelectData? ItemData => mCurrentData;

    /// <param name="ping">In milliseconds.</param>
    public static Color ColorOf(uint ping) =>
        ping switch
        {
            <= 150 => new Color(0, 1, 0),
            <= 250 => new Color(1, 1, 0),
            _ => new Color(1, 0, 0),
        };

    public void SetData(UIServerSelectData data)
    {
        mCurrentData = data;
        ServerNameText.Value = Loc.Text(data.serverName);
        // With no current server this compares with null, so the row is not marked.
        selectBox.SetActive(data.serverID == NetworkManager.sInstance.CurrentServerInfo?.Id);
        // A ping of 150 is still green, 151 to 250 is yellow, and 251 is red.
        pingImage.Color = ColorOf(data.ping);
    }

    private Node Layout() =>
        Entry(
            Highlight().Bind(out selectBox),
            Icon(Glyph.Earth, 40).Tint(Theme.Quiet).Bind(out flagImage),
            Label().Grow().Bind(out ServerNameText),
            Icon(Glyph.SignalCellular3).Bind(out pingImage)
        );
}
