namespace Tidewake.Game.Lobby;

/// <summary>One advantage or disadvantage of the comparison.</summary>
public class TechTreeShipInfoDetail : UIComponent
{
    public Text DetailsText = null!;

    public void SetText(string text) => DetailsText.Value = text;

    /// <summary>A line with its mark: a plus for an advantage, a minus for a disadvantage.</summary>
    public Node Line(bool isAdvantage) =>
        Row(
                Icon(isAdvantage ? Glyph.PlusCircle : Glyph.MinusCircle, 24)
                    .Tint(isAdvantage ? Theme.Ally : Theme.Enemy),
                Paragraph().Wrapped().Grow().Bind(out DetailsText)
            )
            .Gap(8);
}
