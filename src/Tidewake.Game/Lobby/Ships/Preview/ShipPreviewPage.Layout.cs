namespace Tidewake.Game.Lobby;

public partial class ShipPreviewPage
{
    [Template("UI/Prefab/Page/ShipPreviewPanel")]
    private Node Layout()
    {
        // The free view keeps the armory's places: nothing of the top bar's right-hand group is there to make room for.
        (ToPaintLeftPos, ToPaintLeftOffset, ToPaintReghtOffset) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var left = Area(
                Embed<UIShipIntroductionPanel>()
                    .Bind(out mIntroductionPanel)
                    .Width(600)
                    .At(Edge.TopLeft, Theme.PageMargin, Theme.TopBarHeight + Theme.PanelPadding)
            )
            .Fill();
        var right = Area().Fill();
        AnimationGroups = Groups(left, right);
        return Area(
                left,
                right,
                ShipTools(out ComparisonAddShip, out CommonShipSellBtn, out mFullScreen)
                    .At(Edge.BottomLeft, Theme.PageMargin, Theme.PageMargin)
            )
            .Fill();
    }
}
