namespace Tidewake.Game.Lobby;

/// <summary>The face of the button that clears a filter: faint while there is nothing to clear.</summary>
public class ClearButton : UIComponent
{
    public Text TitleText = null!;
    public Image IconImage = null!;

    public bool IsChose
    {
        get;
        set
        {
            field = value;
            var alpha = value ? 1 : 0.3f;
            (TitleText.Color, IconImage.Color) = (TitleText.Color.WithAlpha(alpha), IconImage.Color.WithAlpha(alpha));
        }
    }

    private Node Layout() =>
        Button(
            Row(Icon(Glyph.FilterRemove, 28).Bind(out IconImage), Label("LOC_FILTER_CLEAR").Bind(out TitleText)).Gap(8)
        );
}
