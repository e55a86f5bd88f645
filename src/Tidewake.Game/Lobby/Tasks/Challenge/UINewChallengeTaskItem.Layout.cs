namespace Tidewake.Game.Lobby;

public partial class UINewChallengeTaskItem
{
    private const float KindIconSize = 72;

    /// <summary>The weekly and the daily backgrounds of a card in each of its states: new, accepted, done, claimed.</summary>
    internal static readonly string[][] Sceneries =
    [
        ["UI/Texture/Scenery/challenge_weekly", "UI/Texture/Scenery/challenge_daily"],
        ["UI/Texture/Scenery/challenge_weekly_under_way", "UI/Texture/Scenery/challenge_daily_under_way"],
        ["UI/Texture/Scenery/challenge_weekly_done", "UI/Texture/Scenery/challenge_daily_done"],
        ["UI/Texture/Scenery/challenge_weekly_claimed", "UI/Texture/Scenery/challenge_daily_claimed"],
    ];

    // Cards of one kind share their scenery, so each names what it asks for with a glyph of its own.
    private static Symbol EmblemOf(int targetType) =>
        (TASK_COMP_COND_TYPE_E)targetType switch
        {
            TASK_COMP_COND_TYPE_E.TccteBattleAmount or TASK_COMP_COND_TYPE_E.TcctePvpAmount => Glyph.ShipWheel,
            TASK_COMP_COND_TYPE_E.TcctePvpWinAmount => Glyph.Trophy,
            TASK_COMP_COND_TYPE_E.TcctePvpMvpAmount => Glyph.Medal,
            TASK_COMP_COND_TYPE_E.TcctePvpKillUserAmount => Glyph.Crosshairs,
            TASK_COMP_COND_TYPE_E.TccteAttackDamageAmount => Glyph.Fire,
            _ => Glyph.FlagCheckered,
        };

    private Node Layout()
    {
        (DefaultBgs, AcceptedBgs, AvaSubmitBgs, CompletedBgs) = (
            [.. Sceneries[0]],
            [.. Sceneries[1]],
            [.. Sceneries[2]],
            [.. Sceneries[3]]
        );
        return Area(
                Cover().Fill(2).Faded(0.55f).Bind(out Bgs[0]),
                Cover().Fill(2).Faded(0.55f).Bind(out Bgs[1]),
                Scrim(),
                Icon(Glyph.FlagCheckered, KindIconSize)
                    .Tint(Theme.Bright.WithAlpha(0.55f))
                    .Shadowed()
                    .At(Edge.Right, 24, 0)
                    .Bind(out KindIcon),
                // A card taken into a slot is veiled on the board; its progress stays readable above the veil.
                Veil(
                        Row(
                                Icon(Glyph.CheckCircle, 32).Tint(Theme.Sky),
                                Label("LOC_NEW_TASK_ACCEPTED").Tint(Theme.Sky).Bold()
                            )
                            .Gap(8)
                    )
                    .Pad(new Padding(16, 16, 16, 56))
                    .Hidden()
                    .Bind(out AcceptedGroup),
                Column(
                        Paragraph().Wrapped().Bind(out TaskName),
                        Spacer(),
                        Row(
                                Row(Icon(Glyph.Star, 24).Tint(Theme.Gold), Number().Bind(out TaskPoint)).Gap(4),
                                Row(Icon(Glyph.Flag, 24).Tint(Theme.Sky), Number().Bind(out BpPoint)).Gap(4)
                            )
                            .Gap(16)
                            .Bind(out PointGroup),
                        Caption().Tint(Theme.Quiet).Bind(out TaskNotAcceptedProgress),
                        Column(Number().Bind(out Progress), BarFill(Theme.Sky).Height(8).Bind(out ProgressSlider))
                            .Gap(4)
                            .Bind(out ProgressGroup)
                    )
                    .Gap(8)
                    .Pad(16)
                    .Fill()
                    .Bind(out mBody)
            )
            .Skinned(Skin.Card)
            // As wide as its cell of the board, or as its slot.
            .Height(200)
            .OnClick(OnTaskItemClick);
    }

    // The claim's line and the claimed line are made, last in the card's column and in that order, as the card first
    // shows them: a card is claimable or claimed only near its end, and made with every card of the board they were
    // some 50 of its objects.
    private SceneObject MakeRewardBoxGroup()
    {
        if (RewardBoxGroup != null)
            return RewardBoxGroup;
        new Node(mBody).Add(
            Row(
                    Icon(Glyph.TreasureChest, 32).Tint(Theme.Amber),
                    Label("LOC_NEW_TASK_CAN_CLAIM").Tint(Theme.Amber),
                    Spacer(),
                    Row(Icon(Glyph.Star, 20).Tint(Theme.Gold), Number().Bind(out TaskPoint1)).Gap(4),
                    Row(Icon(Glyph.Flag, 20).Tint(Theme.Sky), Number().Bind(out BpPoint1)).Gap(4)
                )
                .Gap(8)
                .Bind(out SceneObject group)
                .Hidden()
        );
        if (FinishedGroup != null)
            group.Transform.SiblingIndex = FinishedGroup.Transform.SiblingIndex;
        return RewardBoxGroup = group;
    }

    private SceneObject MakeFinishedGroup()
    {
        if (FinishedGroup != null)
            return FinishedGroup;
        new Node(mBody).Add(
            Row(Icon(Glyph.CheckCircle, 32).Tint(Theme.Ally), Label("LOC_NEW_TASK_CLAIMED").Tint(Theme.Ally))
                .Gap(8)
                .Bind(out SceneObject group)
                .Hidden()
        );
        return FinishedGroup = group;
    }
}
