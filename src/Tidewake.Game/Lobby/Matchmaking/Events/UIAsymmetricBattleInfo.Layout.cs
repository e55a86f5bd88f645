namespace Tidewake.Game.Lobby;

public partial class UIAsymmetricBattleInfo
{
    private Node Layout() =>
        Column(
                Row(
                        Panel(
                                Heading("LOC_GAME_MODE_31"),
                                Field("LOC_EVENT_DATES", Label().Bind(out ActivityTimeText)),
                                Field("LOC_EVENT_DAILY_WINDOWS", Label().Wrapped().Bind(out DailyBattleTimeText)),
                                Field("LOC_SERVER_TIME", Number().Bind(out ServerTimeText)),
                                Row(
                                    Label().Tint(Theme.Quiet).Grow().Bind(out BattleTimeTitleText),
                                    Number().Bind(out BattleTimeText)
                                )
                            )
                            .Width(560),
                        Side(
                            "LOC_ASY_SIDE_TOP",
                            out TeamAPlayersText,
                            out TeamAShipText,
                            out TeamASilverText,
                            out TeamAHonorText
                        ),
                        Title("VS").Tint(Theme.Amber).Centred(),
                        Side(
                            "LOC_ASY_SIDE_LOW",
                            out TeamBPlayersText,
                            out TeamBShipText,
                            out TeamBSilverText,
                            out TeamBHonorText
                        )
                    )
                    .Gap(24),
                Spacer(),
                Panel(
                    Row(
                            Stack().Size(UIShipPackageShipButton.CardSize).Bind(out ShipRootTrans),
                            Column(
                                    Label().Bind(out SelectShipText),
                                    Label("LOC_ASY_SHIP_NOT_ADMITTED").Tint(Theme.Enemy).Wrapped().Bind(out HintObj)
                                )
                                .Grow(),
                            IconButton(Glyph.HelpCircleOutline).Bind(out TipButton),
                            Button(Glyph.Ferry, "LOC_CHANGE_SHIP").Bind(out SelectShipButton),
                            Button("LOC_BATTLE_BUTTON", null, Emphasis.Primary).Width(280).Bind(out BattleButton)
                        )
                        .Gap(24)
                ),
                Prototype<UIShipPackageShipButton>().Bind(out ShipPrefab),
                Prototype<UIShipSelect>().Bind(out ShipSelectTemplate)
            )
            .Gap(24)
            .Pad(24);

    private static Node Side(string title, out Text players, out Text tier, out Text silver, out Text honour) =>
        Card(
                Heading(title),
                Field("LOC_ASY_PLAYERS", Number().Bind(out players)),
                Field("LOC_ASY_TIER", Title().Bind(out tier)),
                Field("LOC_ASY_SILVER", Label<HyperText>().Bind(out silver)),
                Field("LOC_ASY_HONOUR", Label<HyperText>().Bind(out honour))
            )
            .Grow();
}
