/*
 * Lays out one payment option as a toggle row, with its icon, description, price and markers.
 */
namespace Tidewake.Game.Lobby;

public partial class UICommanderRetrainCostType
{
    private Node Layout()
    {
        // Kept in a local because it is used twice: stacked over the grey picture, and handed to
        // Shows for the toggle to control.
        var lit = Picture().Fill().Bind(out IconImage);
        return Row(
                Stack(Picture().Fill().Grey().Bind(out DisIconImage), lit).Size(56),
                Label().Grow().Bind(out CostDescText),
                Number().Bind(out CostTypeText),
                Icon(Glyph.Cancel, 24).Tint(Theme.Enemy).Bind(out InvalidMarker),
                IconButton(Glyph.HelpCircleOutline, OnCommentClick, Emphasis.Quiet).Bind(out CommentButton)
            )
            .Gap(Theme.Gap)
            .Pad(8)
            .Height(72)
            .Skinned(Skin.Field with { Selected = Skin.Chosen })
            .OnToggle(OnCostTypeToggle)
            .Shows(lit)
            .Bind(out CostTypeToggle);
    }
}
