/*
 * Shows one place of a ranking board, from a zero-based index and an entry that may be missing.
 * SetItem tints the background in either case, then hides the rest of the row if there is no
 * entry, or fills in the medal, name and figure.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One row of a best-three board: a medal, the member's name and his figure.</summary>
public partial class UIFleetTopRankItem : UIComponent
{
    public Color[] BackgroundColor =
    [
        Theme.Gold.WithAlpha(0.22f),
        Theme.Silver.WithAlpha(0.18f),
        Theme.Amber.WithAlpha(0.14f),
    ];
    public Image Background = null!;
    public SceneObject ShowGroup = null!;
    public SceneObject FirstRank = null!;
    public SceneObject SecondRank = null!;
    public SceneObject ThirdRank = null!;
    public Text Index = null!;
    public new Text Name = null!;
    public Text Amount = null!;

    public void SetItem(int index, FleetTopRankItem? data)
    {
        // The remainder keeps the index within the three colours: index 3 gives 3 % 3 = 0, the
        // first again.
        Background.Color = BackgroundColor[index % BackgroundColor.Length];
        ShowGroup.SetActive(data != null);
        if (data == null)
            return;
        FirstRank.SetActive(index == 0);
        SecondRank.SetActive(index == 1);
        ThirdRank.SetActive(index == 2);
        // Places past the medals are numbered from one: index 3 gives "4.".
        Index.Value = index >= 3 ? string.Format("{0}.", index + 1) : "";
        Name.Value = data.Name;
        Amount.Value = data.Value;
    }
}
