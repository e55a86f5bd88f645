namespace Tidewake.Game.Lobby;

public partial class UINewChallengeTaskItem
{
    private Node Layout()
    {
        DefaultBgs = ["UI/Texture/Scenery/challenge_weekly", "UI/Texture/Scenery/challenge_daily"];
        AcceptedBgs = ["UI/Texture/Scenery/challenge_weekly_under_way", "UI/Texture/Scenery/challenge_daily_under_way"];
        AvaSubmitBgs = ["UI/Texture/Scenery/challenge_weekly_done", "UI/Texture/Scenery/challenge_daily_done"];
        CompletedBgs = ["UI/Texture/Scenery/challenge_weekly_claimed", "UI/Texture/Scenery/challenge_daily_claimed"];
        return Area(
                Cover().Fill(2).Faded(0.55f).Bind(out Bgs[0]),
                Cover().Fill(2).Faded(0.55f).Bind(out Bgs[1]),
                Scrim(),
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
                            .Bind(out ProgressGroup),
                        Row(
                                Icon(Glyph.TreasureChest, 32).Tint(Theme.Amber),
                                Label("LOC_NEW_TASK_CAN_CLAIM").Tint(Theme.Amber),
                                Spacer(),
                                Row(Icon(Glyph.Star, 20).Tint(Theme.Gold), Number().Bind(out TaskPoint1)).Gap(4),
                                Row(Icon(Glyph.Flag, 20).Tint(Theme.Sky), Number().Bind(out BpPoint1)).Gap(4)
                            )
                            .Gap(8)
                            .Bind(out RewardBoxGroup),
                        Row(
                                Icon(Glyph.CheckCircle, 32).Tint(Theme.Ally),
                                Label("LOC_NEW_TASK_CLAIMED").Tint(Theme.Ally)
                            )
                            .Gap(8)
                            .Bind(out FinishedGroup)
                    )
                    .Gap(8)
                    .Pad(16)
                    .Fill()
            )
            .Skinned(Skin.Card)
            .Size(400, 200)
            .OnClick(OnTaskItemClick);
    }
}
