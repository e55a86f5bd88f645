namespace Tidewake.Game.Lobby;

public partial class UIPlayerInfoDetail
{
    private const float PortraitSize = 280;
    private const float EmblemSize = 224;

    // The portrait, the name and the naval academy's progress head the card; below them the captain's number, fleet,
    // ladder and league stand side by side in tiles with large emblems, which share the panel's breadth and the
    // height that is left, so that the card fills its panel at any size; the emblems take about half a tile's height.
    private Node Layout()
    {
        var portrait = Stack(Picture().Fill().Bind(out AvatarIcon), Picture().Fill().Bind(out AvatarIconFrame))
            .Size(PortraitSize);
        var avatar = Column(
                portrait,
                Stack(Button(Glyph.AccountEdit, "LOC_CHANGE_AVATAR").Bind(out ChangeAvatarBtn))
                    .Bind(out ChangeAvatarObj)
            )
            .Gap(16)
            .Width(PortraitSize);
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
                // One badge of the level before the name: the bare number on the captain's own card, whose
                // academy well names the level in words, and the level with its word on another's.
                Row(
                        Badge("", Theme.Sky).Bind(out Level).Bind(out OwnLevelObj),
                        Badge("", Theme.Sky).Bind(out OtherPlayerLevel).Bind(out OtherAvatarExpObject),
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
                progress
            )
            .Gap(16)
            .Grow();
        var facts = Row(
                Fact(
                    "LOC_PLAYER_ID",
                    Icon(Glyph.CardAccountDetailsOutline, EmblemSize).Tint(Theme.Sky),
                    Label().FontSize(Theme.HeadingSize).Bind(out PlayerID)
                ),
                // The fleet's tile goes as a whole, since youth protection hides the fleet. Without a fleet a quiet
                // flag stands where its emblem would.
                Fact(
                        "LOC_FLEET",
                        Stack(
                                Icon(Glyph.FlagOutline, EmblemSize).Tint(Theme.Quiet),
                                Embed<UIFleetIcon>().Size(EmblemSize).Bind(out fleetIcon)
                            )
                            .Size(EmblemSize),
                        Row(
                            Label().FontSize(Theme.HeadingSize).Bind(out FleetName),
                            Label().FontSize(Theme.HeadingSize).Bind(out FleetNotext)
                        )
                    )
                    .Bind(out FleetRoot),
                Fact(
                    "LOC_LADDER",
                    Embed<UILadderLevel>(level => level.Emblem()).Size(EmblemSize).Bind(out ladderLevel),
                    Label().FontSize(Theme.HeadingSize).Bind(out LadderRank)
                ),
                Fact(
                    "LOC_LEAGUE",
                    Embed<UINewLeagueIcon>().Size(EmblemSize).Bind(out NewLeagueIcon),
                    Label().FontSize(Theme.HeadingSize).Bind(out LeagueScoreText)
                )
            )
            .Gap(Theme.Gap)
            .Grow();
        return Panel(
                Cover("Scenery/captain_profile").Fill(2).Faded(0.5f),
                Scrim(),
                Row(avatar, about).Gap(48).Align(Edge.Top),
                facts,
                Prototype<UIModifyUserName>().Bind(out ModifyName),
                Prototype<UIModifyTitle>().Bind(out ModifyTitleTemplate)
            )
            .Gap(32)
            .Grow();
    }

    // A tile of the card: the fact's emblem, what it reads, and its name under it.
    private static Node Fact(string name, Node emblem, Node value) =>
        Well(Spacer(), emblem, value, Caption(name).Tint(Theme.Quiet), Spacer()).Gap(12).Centred().Grow();
}
