namespace Tidewake.Game.Battle;

public partial class UIBattleEventResult
{
    private Node Layout() =>
        Split(
            // The totals over the ribbons on the left, the damage by weapon on the right; the lower panels reach down to
            // the buttons, the team's ribbons taking what room is left and the weapons sharing theirs alike.
            Column(
                    Panel(
                        Row(
                                Figures.Tile(Glyph.Flare, "LOC_RESULT_DAMAGE_DEALT", out TotalDamage),
                                Figures.Tile(Glyph.ShieldHalfFull, "LOC_RESULT_DAMAGE_TAKEN", out TakenDamage)
                            )
                            .Gap(8)
                    ),
                    Panel(
                            Ribbons("LOC_RESULT_RIBBONS_OWN", out SingleGridLayout, out NoSingleRibbons),
                            Ribbons("LOC_RESULT_RIBBONS_TEAM", out TeamGridLayout, out NoTeamRibbons).Grow()
                        )
                        .Gap(24)
                        .Grow()
                )
                .Gap(16)
                .Grow(),
            Column(
                    Panel(
                            Guns(
                                Naval.Turret,
                                "LOC_RESULT_MAIN_GUNS",
                                out Gun1Damage,
                                out Gun1HE,
                                out Gun1AP,
                                out Gun1SAP
                            ),
                            Guns(
                                Naval.SecondaryGun,
                                "LOC_RESULT_SECONDARY_GUNS",
                                out Gun2Damage,
                                out Gun2HE,
                                out Gun2AP,
                                out Gun2SAP
                            ),
                            Share(Card(Weapon(Naval.Torpedo, "LOC_RESULT_TORPEDOES", out TorpedoDamage))),
                            Share(Card(Weapon(Naval.Warplane, "LOC_RESULT_BOMBS", out BomboDamage))),
                            Share(Card(Weapon(Glyph.Fire, "LOC_RESULT_FIRES", out FireDamage))),
                            Share(Card(Weapon(Glyph.Water, "LOC_RESULT_FLOODING", out FloodDamage)))
                        )
                        .Gap(8)
                        .Grow()
                )
                .Width(720),
            Prototype<UIHitTargetItem>().Bind(out EventItem)
        );

    // An empty list's mark stands in the middle of the room its section is given.
    private static Node Ribbons(string title, out Transform grid, out SceneObject none) =>
        Section(title, Flow().Bind(out grid), EmptyState("LOC_RESULT_NO_RIBBONS", Glyph.Medal).Grow().Bind(out none));

    // A card takes its share of the panel's spare height, its content in the middle of it.
    private static Node Share(Node card) =>
        card.Grow().With<VerticalLayoutGroup>(group => group.ChildAlignment = Alignment.MiddleLeft);

    private static Node Weapon(Symbol symbol, string key, out Text damage) =>
        Row(Icon(symbol).Tint(Theme.Sky), Label(key).Grow(), Number().Bind(out damage));

    private static Node Guns(Symbol symbol, string key, out Text damage, out Text he, out Text ap, out Text sap) =>
        Share(
            Card(
                Weapon(symbol, key, out damage),
                Row(
                        Shell("LOC_RESULT_SHELL_HE", out he),
                        Shell("LOC_RESULT_SHELL_AP", out ap),
                        Shell("LOC_RESULT_SHELL_SAP", out sap)
                    )
                    .Pad(new Padding(48, 0, 0, 0))
            )
        );

    // Two lines of captions: a long name of the figures takes the second rather than losing its end, and a word too long
    // for the column shrinks a little rather than break inside it.
    private const float ShellHeadHeight = 2 * (Theme.CaptionSize + 5);
    private const int ShellHeadSmallest = 16;

    private static Node Shell(string key, out Text figures) =>
        // Every head takes both lines, so that the three figures stand in one row clear of them, and starts on the upper,
        // so that the heads stand level whether they take one line or two.
        Column(
                Caption(key)
                    .Wrapped()
                    .Align(Edge.TopLeft)
                    .Height(ShellHeadHeight)
                    .With<Text>(text => (text.ShrinkToFit, text.MinFontSize) = (true, ShellHeadSmallest)),
                Label().Bind(out figures)
            )
            .Gap(4)
            .Grow()
            // The three share the row alike, whatever the length of their heads.
            .With<LayoutElement>(column => (column.MinWidth, column.PreferredWidth) = (0, 0));
}
