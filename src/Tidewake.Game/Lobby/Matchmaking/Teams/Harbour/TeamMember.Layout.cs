namespace Tidewake.Game.Lobby;

public partial class TeamMember
{
    // Two lines for the name, a line for the ship, and the portrait with the member's marks beside it: low enough to
    // keep the team above the ship's decks.
    public const float Height = 168;

    // A fleet's tag and a long name take a second line rather than lose their end: "[IRWA]" above "DuskyNarwhal47".
    private const float NameHeight = 2 * Font.LineHeight * Theme.BodySize;

    private const float PortraitSize = 56;
    private const float FrameSize = 60;

    // A fleet's tag and a long name shrink no further than a caption, the least that reads at 720 lines.
    private const int SmallestNameSize = Theme.CaptionSize;

    // The card's three lines take nearly all its height, so its inner margin is narrower above and below; a third of a
    // slot's width is too little for a panel's full margin beside a tagged name.
    private const float CardInsetX = 16;
    private const float CardInsetY = 8;

    private Node Layout() =>
        Card(
                Column(
                        Spacer(),
                        Button(Glyph.Plus, "LOC_INVITE", OnClickInviteBtn).Bind(out InviteBtn),
                        Caption().Centred().Wrapped().Tint(Theme.Quiet).Bind(out InviteNumText),
                        Spacer()
                    )
                    .Gap(2)
                    .Bind(out InviteObj),
                // The name and the ship each have the card's whole width, the name breaking after a fleet's tag, or
                // shrinking no further than a caption, to read whole; the ship's lines keep to the card's foot.
                Column(
                        Label()
                            .Bold()
                            .Wrapped()
                            .With<Text>(name =>
                                (name.MinFontSize, name.Alignment) = (SmallestNameSize, Alignment.UpperLeft)
                            )
                            .Size(TeamController.SlotWidthOf - 2 * CardInsetX, NameHeight)
                            .Bind(out PlayerNameText),
                        Row(
                                Embed<UIShipTypeImageManager>().Size(24, 24).Bind(out ShipType),
                                Caption().Bind(out ShipLevelText),
                                Caption().Tint(Theme.Quiet).Bind(out ShipNameText).Grow()
                            )
                            .Gap(4),
                        Row(
                                // The leader's crown on his portrait's corner leaves the marks' line to the others.
                                Stack(
                                        Picture().Size(PortraitSize, PortraitSize).Bind(out HeadIcon),
                                        Picture().Size(FrameSize, FrameSize).Bind(out HeadIconFrame),
                                        Icon(Glyph.Crown, 24)
                                            .Tint(Theme.Gold)
                                            .Shadowed()
                                            .At(Edge.TopLeft, -6, -6)
                                            .Bind(out LeaderIconObj)
                                    )
                                    .Size(FrameSize, FrameSize),
                                Badge("LOC_READY", Theme.Ally).Bind(out ReadyIconObj),
                                Badge("LOC_IN_BATTLE", Theme.Enemy).Bind(out InBattleHintObj),
                                Icon(Glyph.Microphone, 20).Tint(Theme.Ally).Bind(out voiceChatObj).Hidden(),
                                Spacer(),
                                Embed<UINewLeagueIcon>().Size(28, 28).Bind(out NewLeagueIcon)
                            )
                            .Gap(8)
                    )
                    .Gap(4)
                    .OnClick(OnClickDetailBtn)
                    .Bind(out MemberDetailBtn)
                    .Bind(out MemberInfObj)
            )
            .Pad(CardInsetX, CardInsetY)
            .Size(TeamController.SlotWidthOf, Height);
}
