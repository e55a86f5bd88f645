namespace Tidewake.Game.Lobby;

public partial class UIPlayerInfoDetail
{
    // On a wide screen the captain's fields keep to their names rather than part across the page.
    private const float AboutWidth = 1100;

    private Node Layout()
    {
        var portrait = Stack(Picture().Fill().Bind(out AvatarIcon), Picture().Fill().Bind(out AvatarIconFrame))
            .Size(320);
        var avatar = Column(
                portrait,
                Stack(Button(Glyph.AccountEdit, "LOC_CHANGE_AVATAR").Bind(out ChangeAvatarBtn))
                    .Bind(out ChangeAvatarObj)
            )
            .Gap(16)
            .Width(340);
        var progress = Well(
                Row(
                    Label("LOC_NAVAL_ACADEMY").Tint(Theme.Quiet),
                    Spacer(),
                    Number().Bind(out AvatarBattleProgressText)
                ),
                Bar(Theme.Amber).Height(12).Bind(out AvatarExpImage),
                Row(
                    Caption().Tint(Theme.Quiet).Bind(out LevelDesc),
                    Spacer(),
                    Button("LOC_NAVAL_COLLEGE", OnOpenNavalCollegeClick, Emphasis.Quiet)
                )
            )
            .Gap(8)
            .Pad(Theme.PanelPadding, Theme.Gap)
            .Bind(out AvatarExpObject);
        var about = Column(
                Row(
                        Badge("", Theme.Sky).Bind(out Level),
                        Title().Grow().Bind(out Name),
                        Button(Glyph.Pencil, "LOC_CHANGE_NAME").Bind(out ChangeNameBtn)
                    )
                    .Gap(16),
                // Named, as the captain's card names it, so that a captain without a title reads "Title None".
                Row(
                        Label("LOC_PLAYER_TITLE").Tint(Theme.Quiet),
                        Label().Bind(out Title),
                        Spacer(),
                        Button(Glyph.TagOutline, "LOC_CHANGE_TITLE")
                            .With<Graphic>(plate => (ChangeTitleImage, plate.Material) = (plate, Theme.GreyMaterial))
                            .Bind(out ChangeTitleBtn)
                    )
                    .Gap(16),
                progress,
                Row(Number().Bind(out OtherPlayerLevel)).Bind(out OtherAvatarExpObject),
                // The captain's fields in a well, ruled between the lines, as other pages list their facts.
                Facts(
                    // The fleet's line and its rule go together, since youth protection hides the fleet.
                    Column(
                            Field("LOC_PLAYER_ID", Label().Bind(out PlayerID)),
                            Column(
                                    Divider(),
                                    Row(
                                            Label("LOC_FLEET").Tint(Theme.Quiet),
                                            Spacer(),
                                            Embed<UIFleetIcon>().Size(48).Bind(out fleetIcon),
                                            Label().Bind(out FleetName),
                                            Label().Bind(out FleetNotext)
                                        )
                                        .Gap(8)
                                )
                                .Gap(12)
                                .Bind(out FleetRoot)
                        )
                        .Gap(12),
                    Emblemed("LOC_LADDER", Embed<UILadderLevel>().Bind(out ladderLevel), out LadderRank),
                    Emblemed("LOC_LEAGUE", Embed<UINewLeagueIcon>().Bind(out NewLeagueIcon), out LeagueScoreText)
                ),
                Prototype<UIModifyUserName>().Bind(out ModifyName),
                Prototype<UIModifyTitle>().Bind(out ModifyTitleTemplate)
            )
            .Gap(16)
            .Width(AboutWidth);
        // The card starts at the top of its panel, as the other tabs' contents do, rather than floating halfway down.
        // A picture of the captain's harbour lies faintly behind the card, where the lower panel would stand bare.
        return Panel(
                Cover("Scenery/captain_profile").Fill(2).Faded(0.5f),
                Scrim(),
                Row(avatar, about).Gap(48).Align(Edge.Top).Grow()
            )
            .Grow();
    }

    // A name, and an emblem with its text at the line's end.
    private static Node Emblemed(string name, Node emblem, out Text text) =>
        Row(Label(name).Tint(Theme.Quiet), Spacer(), emblem.Size(48), Label().Bind(out text)).Gap(8);
}
