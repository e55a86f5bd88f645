namespace Tidewake.Game.Lobby;

public partial class UICommanderBarrackItem
{
    /// <summary>
    /// The card is drawn smaller here, so that two whole rows of commanders, each with the chosen one's buttons beneath
    /// his card, stand in the page's list at any window size rather than one and a cut second.
    /// </summary>
    private const float CardScale = 0.8f;

    private const float SlotWidth = UICommanderItem.CardWidth * CardScale;
    private const float SlotHeight = UICommanderItem.CardHeight * CardScale;

    // As wide as for a card at its own size: the two buttons beneath the card need it for German's words.
    private const float RowWidth = UICommanderItem.CardWidth + 64;
    private const float RowPadding = 8;

    private Node Layout() =>
        Column(
                Prototype<UICommanderItem>().Bind(out CommanderItem),
                Stack(
                        RedDot().Bind(out CardRedHint).Hidden(),
                        // In the portrait's corner, below an advanced commander's star, clear of his face and coat.
                        Row(Icon(Glyph.Cancel, 24).Tint(Theme.Enemy), Caption().Tint(Theme.Enemy).Bind(out TipText))
                            .Gap(4)
                            .Pad(8, 4)
                            .Skinned(Skin.Glass)
                            .At(Edge.TopRight, 8, 48)
                            .Bind(out InvalidMark)
                            .Hidden()
                    )
                    .Size(SlotWidth, SlotHeight)
                    .Bind(out CardSlot)
            )
            .Gap(8)
            .Pad(RowPadding)
            // The card, then the buttons a gap below it, which stand over the row's foot as it is chosen, and the chosen
            // frame's room beneath them: a frame that hung below its row showed alone over the list's top once the row
            // had scrolled away.
            .Size(RowWidth, RowPadding + SlotHeight + 8 + Theme.ControlHeight + RowPadding);

    // The recruitment group and the selection group are made as the row first needs them, each in its place among
    // the row's parts: one row of a list is the recruitment row and one the selected row, and made with every row
    // they were some 70 of its objects.
    private SceneObject MakeRecruitmentGroup()
    {
        if (DrawCommanderGroup != null)
            return DrawCommanderGroup;
        In(RectTransform)
            .Add(
                Stack(
                        Cover().Fill().Bind(out DrawCommanderImage),
                        Scrim(),
                        Column(
                                Icon(Glyph.AccountMultiplePlus, 64).Tint(Theme.Gold),
                                // A long title, as German's, takes two lines rather than lose its end.
                                Heading("LOC_COMMANDER_RECRUIT").Wrapped().Centred(),
                                Caption("LOC_COMMANDER_RECRUIT_TIP").Wrapped().Centred()
                            )
                            .Gap(8)
                            .Pad(16, 0)
                            .Centred()
                    )
                    .Skinned(Skin.Card)
                    .Clipped()
                    .Size(SlotWidth, SlotHeight)
                    .Bind(out SceneObject group)
            );
        group.Transform.SiblingIndex = CardSlot.SiblingIndex + 1;
        return DrawCommanderGroup = group;
    }

    // The buttons act on the chosen commander only, so they show with the selection.
    private void MakeSelectionGroup()
    {
        if (SelectedGroup != null)
            return;
        In(RectTransform)
            .Add(
                Stack(
                        Highlight(),
                        Row(
                                Button("LOC_COMMANDER_SKILLS", OnCommanderSkillClick)
                                    .Add(RedDot().Bind(out SkillRedHint))
                                    .Wide()
                                    .Bind(out SkillButton)
                                    .Hidden(),
                                Button("LOC_COMMANDER_ASSIGN", OnCommanderFightClick, Emphasis.Primary)
                                    .Wide()
                                    .Bind(out FightButton)
                                    .Hidden(),
                                Button("LOC_COMMANDER_DISEMBARK", OnCommanderDisembarkClick, Emphasis.Danger)
                                    .Wide()
                                    .Bind(out DisembarkButton)
                                    .Hidden()
                            )
                            .Gap(8)
                            .Dock(Edge.Bottom, 8)
                            .Height(Theme.ControlHeight)
                    )
                    .Fill(new Padding(-RowPadding, -RowPadding, -RowPadding, 0))
                    .Bind(out SelectedGroup)
                    .Hidden()
            );
    }

    private static Node In(RectTransform rect) => new(rect);
}
