/*
 * Builds the HUD as three named areas and switches them by HUD_LAYER bits. Layout binds the three
 * roots, so it must have run before SetLayerVisible is called.
 */
namespace Tidewake.Game.UI;

/// <summary>What stays on the harbour's screen from page to page.</summary>
public partial class InTownHUD : UIComponent
{
    public SceneObject TopLayerRoot = null!;
    public SceneObject MidLayerRoot = null!;
    public SceneObject BottomLayerRoot = null!;

    /// <summary>
    /// A layer whose bit is absent keeps its state: TOP | MID with false hides those two and leaves
    /// the bottom as it was.
    /// </summary>
    public void SetLayerVisible(HUD_LAYER layers, bool visible)
    {
        if (layers.HasFlag(HUD_LAYER.TOP))
            TopLayerRoot.SetActive(visible);
        if (layers.HasFlag(HUD_LAYER.MID))
            MidLayerRoot.SetActive(visible);
        if (layers.HasFlag(HUD_LAYER.BOTTOM))
            BottomLayerRoot.SetActive(visible);
    }

    private Node Layout() =>
        Area(
            Area().Named("Bottom").Bind(out BottomLayerRoot),
            Area().Named("Mid").Bind(out MidLayerRoot),
            Area(Embed<UITopBarController>(), Embed<UIAnnounce>(), Embed<ResultPushBar>(), Embed<BlackMarketPushBar>())
                .Named("Top")
                .Bind(out TopLayerRoot)
        );
}
