namespace Tidewake.Game.Platform;

/// <summary>Draws the local page that the in-app web view shows, full screen, while it is on screen.</summary>
public class UIConsentWebPage : Component
{
    // Over the loading veil, as the platform's own view would be.
    private const int Order = SortOrder.Veil + 10;
    private const float ContentWidth = 1240;
    private const float BodyMaxHeight = 680;
    private const float BackdropShare = 0.5f;
    private const float ScrimHeight = 400;
    private const string BannerPage = "banner";

    public LocalWebView? View;

    private SceneObject? mShown;
    private int mShownVersion = -1;

    private bool IsOnScreen => View is { IsVisible: true, Document: not null } view && view.Margins.Top < Screen.Height;

    protected override void LateUpdate()
    {
        var version = IsOnScreen ? View!.Version : -1;
        if (version == mShownVersion)
            return;
        mShownVersion = version;
        if (mShown != null)
            Destroy(mShown);
        mShown = null;
        if (version < 0)
            return;
        mShown = UIRoot.Create(() => PageOf(View!, View!.Document!), Order);
        EngineObject.KeepAcrossScenes(mShown);
    }

    protected override void OnDestroy()
    {
        if (mShown != null)
            Destroy(mShown);
    }

    private static Node PageOf(LocalWebView view, WebDocument page)
    {
        var (body, actions) = (new List<Node>(), new List<Node>());
        // The banner is a short word under the shield, set in the middle as the shield is; the longer pages read from
        // the left under their centred title.
        var isBanner = page.Page == BannerPage;
        foreach (var element in page.Elements)
            switch (element.Kind)
            {
                case "title":
                    body.Add(Title(element.Text).Balanced().Centred());
                    break;
                case "heading":
                    body.Add(Heading(element.Text).Wrapped());
                    break;
                case "text":
                    // Set in the middle, its lines are of about one length, with no word left alone on the last; read
                    // from the left, it runs the page's width as any paragraph does.
                    var text = Paragraph(element.Text).Tint(Theme.Quiet);
                    body.Add(isBanner ? text.Balanced().Centred() : text.Wrapped());
                    break;
                case "groups":
                    body.AddRange(page.Groups.Select(group => Toggle(view, group)));
                    break;
                case "vendors":
                    body.Add(
                        page.Vendors.Count == 0
                            ? EmptyState("LOC_CONSENT_NO_PARTNERS", Glyph.Handshake)
                            : Column([.. page.Vendors.Select(vendor => Toggle(view, vendor))]).Gap(Theme.Gap / 2)
                    );
                    break;
                case "link":
                    var leavesTheGame = element.Href?.Contains("://") == true;
                    body.Add(
                        Button(
                                leavesTheGame ? Glyph.OpenInNew : Glyph.ChevronRight,
                                element.Text,
                                () => view.Press(element),
                                Emphasis.Quiet
                            )
                            .Snug()
                    );
                    break;
                case "button":
                    actions.Add(
                        Button(
                            element.Text,
                            () => view.Press(element),
                            element.Command is "accept" or "confirmchoices" ? Emphasis.Primary : Emphasis.Normal
                        )
                    );
                    break;
            }
        return Area(
            // The game's own first picture, darkened, as the platform's sheet would lie over the game.
            Swatch(Theme.Ground).Fill(),
            Cover(SplashScreen.SPLASH_BASE_PATH + 0).Faded(BackdropShare).Fill(),
            Scrim().Height(ScrimHeight).Dock(Edge.Bottom),
            Split(
                    Spacer().Grow(),
                    // The panel is as tall as the page it shows, in the middle of the screen; a long page scrolls.
                    Column(
                            Spacer().Grow(),
                            Column(
                                    Icon(Glyph.ShieldCheck, 64).Tint(Theme.Sky),
                                    Reading(Column([.. body]).Gap(Theme.Gap), BodyMaxHeight),
                                    Actions([.. actions])
                                )
                                .Gap(Theme.Gap * 1.5f)
                                .Pad(Theme.PanelPadding)
                                .Skinned(Skin.Panel),
                            Spacer().Grow()
                        )
                        .Width(ContentWidth),
                    Spacer().Grow()
                )
                .Fill(new Padding(48) with { Left = 0, Right = 0 })
        );
    }

    private static Node Toggle(LocalWebView view, WebGroup group) =>
        Entry(
            Column(Label(group.Name).Bold(), Caption(group.Description).Wrapped()).Gap(4).Grow(),
            group.IsAlwaysActive
                ? Caption("LOC_CONSENT_ALWAYS_ON").Tint(Theme.Ally)
                : Switch(isOn => view.Toggle(group, isOn))
                    .With<Toggle>(toggle => toggle.SetIsOnWithoutNotify(group.IsOn))
        );
}
