/*
 * Builds the login scene and the main menu's tree, and fills the menu's public fields through Bind
 * while the tree is made. BuildScene embeds the menu hidden and gives its object to
 * PreLoadLozalization. Layout places the pages, account buttons and logo anchor, and links the
 * server page and the KorvathLogin component back to the menu.
 */
namespace Tidewake.Game.Account;

public partial class MainMenu
{
    /// <summary>Above the slide show and the update's panel.</summary>
    private const int CanvasOrder = UIDownloadingSplashScreen.CanvasOrder + 2;

    [Scene(GlobalDefine.LOGIN_MENU_SCENE_NAME)]
    private static void BuildScene()
    {
        var menu = Embed<MainMenu>().Named(nameof(MainMenu)).Hidden();
        new SceneObject(nameof(PreLoadLozalization)).AddComponent<PreLoadLozalization>().MainMenuGameObject =
            menu.SceneObject;
    }

    private Node Layout()
    {
        // Made before the tree because the KorvathLogin setup below needs the component itself.
        // The tree later takes the page in through its transform.
        var servers = Embed<SelectServerPage>().Bind(out ServerSelect).Get<SelectServerPage>();
        var screen = Area(
            Area(Area(Scrim()).Height(400).Dock(Edge.Bottom)).Fill().Overlay(1),
            Area().Size(0).At(Edge.TopLeft, 96, 64).Bind(out logoPoint),
            Caption().Shadowed().Align(Edge.Right).Width(240).At(Edge.TopRight, 32, 24).Bind(out VersionNum),
            Embed<KorvathLogin>()
                .Hidden()
                .Bind(out KorvathLoginGroup)
                .With<KorvathLogin>(login => (login.mainMenu, login.selectServerPage) = (this, servers)),
            Column(
                    Button("LOC_SIGN_IN", OnLoginAccountClick).Bind(out LoginAccountButton),
                    Button("LOC_RECOVER_ACCOUNT", OnVelmoraRecoverAccount),
                    Button("LOC_ACCOUNT_CENTRE", OnVelmoraUserCenter),
                    Button("LOC_USER_RULES_TITLE", OnVelmoraUserCompact)
                )
                .At(Edge.TopRight, 32, 72)
                .Bind(out VelmoraGroupObject),
            new Node((RectTransform)servers.Transform),
            Embed<LoginPage>().Hidden().Bind(out Login),
            Embed<QueuePage>().Hidden().Bind(out QueuePageControl),
            Embed<PcResolutionSelect>().At(Edge.BottomLeft, 96, 24).Bind(out PcResolutionSelect),
            Embed<NoticeBoardController>(),
            Embed<PermissionBoardController>()
        );
        // Has to wait until Area has returned, since the screen object does not exist while its
        // children are being listed.
        servers.MainMenuPage = screen.SceneObject;
        return screen.Fill().Overlay(CanvasOrder);
    }
}
