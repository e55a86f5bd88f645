namespace Tidewake.Game.Lobby;

public partial class DialogController
{
    /// <summary>Above the harbour's pages and top bar, below questions and message boxes.</summary>
    public const int TutorialOrder = 150;

    private const string OfficerPortrait = "Character/Tutorial_Officer";
    private const float BoxWidth = 1180;
    public const float BoxHeight = 232;
    private const float PortraitSize = 184;

    // The box sits at the middle; an alignment of (0, -1) takes it to the foot of the screen, (0, 1) to the top.
    private static readonly Vector2 LowAlignment = new(-330, -360);
    private static readonly Vector2 HighAlignment = new(330, 300);

    [Template("UI/Prefab/Page/TutorialDialogController")]
    private Node Layout() => Area([Shade(), .. Markers(), Box(OfficerPortrait, null)]).Fill().Overlay(TutorialOrder);

    /// <summary>The harbour officer's box with a finger inside it, which another control's click ends.</summary>
    [Template("UI/Prefab/Page/TutorialDialogAndFinger")]
    private Node LayoutWithFinger() =>
        Area([
                Shade(),
                .. Markers(),
                Embed<TutorialFingerController>(finger => finger.Finger(shaded: false)).Fill(),
                Box(OfficerPortrait, null),
            ])
            .Overlay(TutorialOrder);

    private Node Shade() => Swatch(Theme.Ground.WithAlpha(0.55f)).Fill().Touchable().Bind(out BlackBackground);

    private Node[] Markers() =>
        [
            Area()
                .Named("AlignmentLow")
                .Size(1)
                .At(Edge.Centre, LowAlignment.X, LowAlignment.Y)
                .Bind(out Alignments[0]),
            Area()
                .Named("AlignmentHigh")
                .Size(1)
                .At(Edge.Centre, HighAlignment.X, HighAlignment.Y)
                .Bind(out Alignments[1]),
        ];

    /// <summary>
    /// The officer's box over a battle that goes on, shorter than the harbour's so that it fits between the capture
    /// points under the clock and the names over the ships on the horizon.
    /// </summary>
    public Node BattleLayout(float width) =>
        Area([.. Markers(), Box(OfficerPortrait, null, width, BattleBoxHeight, BattlePortraitSize)])
            .Fill()
            .Overlay(TutorialOrder);

    public const float BattleBoxHeight = 176;
    private const float BattlePortraitSize = 112;

    /// <summary>A speaker's box: portrait, sentence, the mark to tap on, and the yes and no of a choice.</summary>
    protected Node Box(
        string portrait,
        string? speaker,
        float width = BoxWidth,
        float height = BoxHeight,
        float portraitSize = PortraitSize
    ) =>
        Row(
                Stack(Picture(portrait).Size(portraitSize).Bind(out CharacterPortrait))
                    .Skinned(Skin.Well)
                    .Size(portraitSize + 16),
                Column(
                        speaker == null ? null : Label(speaker).Bold().Tint(Theme.Amber),
                        Paragraph().Wrapped().Bind(out DialogContent).Grow(),
                        Row(
                                Button("LOC_TUTORIAL_YES", OnSelectedClick, Emphasis.Primary),
                                Button("LOC_TUTORIAL_NO", OnCancelClick)
                            )
                            .Gap(Theme.Gap)
                            .Bind(out SelectGroup)
                            .Hidden()
                    )
                    .Gap(8)
                    .Grow(),
                Icon(Glyph.ChevronDoubleDown, 36).Tint(Theme.Amber).Align(Edge.Bottom).Bind(out InputHint)
            )
            .Gap(Theme.PanelPadding)
            .Pad(Theme.PanelPadding)
            .Skinned(Skin.Window)
            .Size(width, height)
            .At(Edge.Centre)
            .Bind(out DialogGroups);
}
