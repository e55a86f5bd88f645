/*
 * Picks the tip by the player's level whenever the panel is enabled and instantiates it under
 * Root, which Layout binds. Without Root, player data, a prefab name or a loadable prefab, nothing
 * is shown.
 */
namespace Tidewake.Game.Core;

/// <summary>Shows a newcomer an illustrated tip while a level loads.</summary>
public class TutorialHintLoadingPanel : LoadingInfoPanel
{
    public const string ResourcePath = GlobalDefine.UI_PAGE_LOAD_PATH + "TutorialTipPanel";

    public RectTransform? Root;

    protected override void OnEnable()
    {
        if (Root == null || PlayerDataManager.sInstance.CurrentPlayerData is not { } player)
            return;
        if (
            LoadingTutorialManager.sInstance.GetTutorialPrefabName(player.Level) is { Length: > 0 } path
            && AssetsManager.LoadLocalResource<SceneObject>(path) is { } tip
        )
            Instantiate(tip, Root);
    }

    /// <summary>
    /// One canvas order above the loading screen, or the tip would not be sure to lie in front of
    /// it.
    /// </summary>
    [Template(ResourcePath)]
    private Node Layout() =>
        Area(Stack().Size(1480, 720).At(Edge.Top, 0, 120).Bind(out Root)).Fill().Overlay(LoadingScreen.CanvasOrder + 1);
}
