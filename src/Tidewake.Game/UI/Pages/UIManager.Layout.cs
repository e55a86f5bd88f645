/*
 * Builds the interface that the page stack works on. BuildInterface creates the manager for the
 * indoor scene, and Layout makes the camera, the shared templates and the HUD before it assembles
 * the canvas from them. The fields bound here are used by the other methods: pages are parented
 * under UIPageObject or TopMid, and BarController is told of each page that fades in. They hold
 * nothing usable until Layout has run.
 */
namespace Tidewake.Game.UI;

public partial class UIManager
{
    [Scene(GlobalDefine.INDOOR_SCENE_NAME, Order = -50)]
    public static void BuildInterface() => UIRoot.Create<UIManager>();

    private Node Layout()
    {
        // Made first, because the canvas set up at the end draws through it.
        UICamera = CreateCamera();
        EmptyDummyTexture = new Texture(1, 1, [default(Color32)]);
        var templates = CommonTemplates();
        // Records each template's object under its type so that it can be looked up; the same
        // nodes are added to the canvas below, which gives those objects their parent.
        Teamplates = [.. templates.Select(entry => new TemplateItem(entry.Key, entry.Value.SceneObject))];
        // The HUD is embedded ahead of the tree so that its controllers can be searched for in it.
        // The searches include inactive objects, so a bar that starts hidden is found too.
        var hud = Embed<InTownHUD>().Bind(out HUDController);
        TopBar = hud.SceneObject.GetComponentInChildren<UITopBar>(includeInactive: true)!;
        BarController = hud.SceneObject.GetComponentInChildren<UITopBarController>(includeInactive: true)!;
        AnnounceController = hud.SceneObject.GetComponentInChildren<UIAnnounce>(includeInactive: true)!;
        // The order of the children matters: ordinary pages come before the HUD and dialogs after
        // it, and FixPageTrans chooses between the two by IsDialog. The two touchable areas come
        // after both, and start hidden so that they take no input until they are shown.
        return Area(
                Stack(Swatch(Theme.Ground).Fill(-Theme.Corner), Spinner())
                    .Named("PortLoading")
                    .Bind(out PortLoadinGameObject)
                    .Hidden(),
                // Behind a page the harbour is a still picture, and is not drawn while the page stands.
                Backdrop()
                    .With<BlurImage>(blur => blur.IsStill = true)
                    .Untouchable()
                    .Bind(out BackgroundImage)
                    .Hidden(),
                Area().Named("Pages").Bind(out UIPageObject),
                hud,
                Area().Named("Dialogs").Bind(out TopMid),
                Area().Named("DisableButtons").Touchable().Bind(out DisAllButtonsObj).Hidden(),
                Area().Named("Block").Touchable().Bind(out BlockObject).Hidden()
            )
            .Add(templates.Values)
            .Overlay(0)
            .With<Canvas>(canvas => (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, UICamera))
            .Bind(out UICanvas);
    }

    /// <summary>
    /// Several types share a class but each gets its own prototype, so changing one, as Strip does
    /// for the horizontal bar, leaves the others alone.
    /// </summary>
    private static Dictionary<UI_TEAMPLATE_TYPE, Node> CommonTemplates() =>
        new()
        {
            [UI_TEAMPLATE_TYPE.TAB_BAR] = Prototype<UITabBarTemplate>(),
            [UI_TEAMPLATE_TYPE.LEVEL_UP] = Prototype<UILevelUpTemplate>(),
            [UI_TEAMPLATE_TYPE.FLEET_ICON] = Prototype<UIFleetIcon>(),
            [UI_TEAMPLATE_TYPE.FLEET_INFO] = Prototype<UIFleetInfo>(),
            [UI_TEAMPLATE_TYPE.ACCORDION_TAB_BAR] = Prototype<UIAccordionTabBarTemplate>(),
            [UI_TEAMPLATE_TYPE.REWARD_MONEY] = Prototype<UIAdditiveRewardMoney>(),
            [UI_TEAMPLATE_TYPE.ACHIEVE_TITLE] = Prototype<UIAchieveTitleTemplate>(),
            [UI_TEAMPLATE_TYPE.HORIZONTAL_TAB_BAR] = Prototype<UITabBarTemplate>(bar => bar.Strip()),
            [UI_TEAMPLATE_TYPE.LANGUAGE] = Prototype<UISelectLanguageTemplate>(),
            [UI_TEAMPLATE_TYPE.SHOP_BAR] = Prototype<UITabBarTemplate>(),
            [UI_TEAMPLATE_TYPE.SHIP_COLLECTION] = Prototype<UIAccordionTabBarTemplate>(),
        };

    // It sees one world unit for each unit of the canvas, and nothing of the harbour.
    private static Camera CreateCamera()
    {
        // The culling mask limits this camera to the UI layer, and it clears depth only.
        var camera = new SceneObject("UICamera").AddComponent<Camera>();
        (camera.IsOrthographic, camera.OrthographicSize) = (true, 540);
        (camera.Clear, camera.CullingMask, camera.Depth) = (CameraClear.Depth, Layer.UI_MASK, 10);
        return camera;
    }
}
