/*
 * Draws one captain of a list as a tile or as a row; either layout binds the three fields, which
 * SetData fills from the rank and so needs bound first.
 */
namespace Tidewake.Scenarios;

public class GalleryItem : ListItem, IListItem<int>
{
    public RawImage Portrait = null!;
    public Text Captain = null!;
    public Text Score = null!;

    public void SetData(int rank)
    {
        // Portraits repeat after twelve ranks: rank 4999 shows Character/7.
        Portrait.Texture = ((Symbol)$"Character/{rank % 12}").Sprite!.Texture;
        Captain.Value = $"Captain {rank + 1}";
        Score.Value = $"{250_000 - rank * 17}";
    }

    public Node Tile() =>
        Card(Picture().Bind(out Portrait).Size(Cell.Small), Label().Bind(out Captain), Caption().Bind(out Score))
            .Centred()
            .Width(176);

    private Node Layout() =>
        Entry(
            Picture().Bind(out Portrait).Size(56),
            Label().Bind(out Captain).Grow(),
            Number().Bind(out Score).Tint(Theme.Gold)
        );
}
