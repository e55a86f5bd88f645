namespace Tidewake.Game.Lobby;

public partial class UICommanderDrawBox
{
    private const float DealHeight = UICommanderItem.CardHeight + 112;

    // Wide enough for a whole draw's row of cards, and only as tall as the row and its button.
    private const float DealWidth = 1480;

    [Template(BOX_BASE_PATH + nameof(UICommanderDrawBox))]
    private Node Layout() =>
        Dialog(
            "LOC_COMMANDER_RECRUIT_RESULT",
            OnClose,
            DealWidth,
            Prototype<UICommanderItem>().Bind(out GameItemTemplate),
            Area(
                    Icon(Glyph.StarFourPoints, 360).Tint(Theme.Gold).Faded(0.18f).Centred().Named("Rays"),
                    Heading("LOC_COMMANDER_RECRUIT_WELCOME").Tint(Theme.Gold).At(Edge.Top, 0, 0).Named("Banner"),
                    Area().Fill().Bind(out SpawnPoinTransform)
                )
                .Height(DealHeight)
                .With<AnimationPlayer>(player => player.Clip = DrawAnimation())
                .Bind(out Anim),
            Actions(Button("LOC_OK", OnClose, Emphasis.Primary))
        );

    // The banner springs in while the rays behind the dealt cards turn a little.
    private static AnimationClip DrawAnimation() =>
        new AnimationClip(DrawClip, 0.9f)
            .Scale("Banner", (0, Vector3.Zero), (0.35f, new Vector3(1.15f)), (0.5f, Vector3.One))
            .Scale("Rays", (0, new Vector3(0.4f)), (0.9f, Vector3.One))
            .Rotate("Rays", (0, Vector3.Zero), (0.9f, new Vector3(0, 0, 30)));
}
