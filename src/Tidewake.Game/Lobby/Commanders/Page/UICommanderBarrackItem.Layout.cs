namespace Tidewake.Game.Lobby;

public partial class UICommanderBarrackItem
{
    private const float RowWidth = UICommanderItem.CardWidth + 16;

    private Node Layout() =>
        Column(
                Prototype<UICommanderItem>().Bind(out CommanderItem),
                Stack(
                        Cover().Fill().Bind(out DrawCommanderImage),
                        Scrim(),
                        Column(
                                Icon(Glyph.AccountMultiplePlus, 64).Tint(Theme.Gold),
                                Heading("LOC_COMMANDER_RECRUIT").Centred(),
                                Caption("LOC_COMMANDER_RECRUIT_TIP").Wrapped().Centred()
                            )
                            .Gap(8)
                            .Centred()
                    )
                    .Skinned(Skin.Card)
                    .Clipped()
                    .Size(UICommanderItem.CardWidth, UICommanderItem.CardHeight)
                    .Bind(out DrawCommanderGroup),
                Row(
                        Button(Glyph.BookOpenVariant, "LOC_COMMANDER_SKILLS", OnCommanderSkillClick)
                            .Add(RedDot().Bind(out SkillRedHint))
                            .Bind(out SkillButton)
                            .Hidden(),
                        Button("LOC_COMMANDER_ASSIGN", OnCommanderFightClick, Emphasis.Primary)
                            .Bind(out FightButton)
                            .Hidden(),
                        Button("LOC_COMMANDER_DISEMBARK", OnCommanderDisembarkClick, Emphasis.Danger)
                            .Bind(out DisembarkButton)
                            .Hidden()
                    )
                    .Gap(8)
                    .Height(Theme.ControlHeight),
                Highlight().Bind(out SelectedGroup).Hidden(),
                Row(Icon(Glyph.Cancel, 28).Tint(Theme.Enemy), Caption().Tint(Theme.Enemy).Bind(out TipText))
                    .Gap(4)
                    .At(Edge.TopLeft, 16, 48)
                    .Bind(out InvalidMark)
                    .Hidden(),
                RedDot().Bind(out CardRedHint).Hidden()
            )
            .Gap(8)
            .Pad(8)
            .Size(RowWidth, UICommanderItem.CardHeight + Theme.ControlHeight + 32);
}
