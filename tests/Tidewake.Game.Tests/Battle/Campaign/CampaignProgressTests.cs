/*
 * Feeds the campaign's runtime data with messages shaped as the server sends them and checks what
 * it derives: which stages are open, which one the map starts on, star totals, wave battle
 * entries, reward events and battle results. Two helpers build the stage messages: one sends a
 * stage's record as given, and the other adds a win to what is already recorded and sends the
 * whole through the first. The chapter and hint tables must be loaded before any query, which the
 * constructor does.
 */
namespace Tidewake.Game.Tests;

/// <summary>The campaign's records and the progress worked out from them, over the shipped first chapter.</summary>
public class CampaignProgressTests : DataTest
{
    private const int Chapter = 1;
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so the records start
    /// empty every time.
    /// </summary>
    private readonly PveRuntimeData mCampaign = new();

    public CampaignProgressTests()
    {
        Loaded(ChapterDataManager.sInstance);
        Loaded(PveHintDataManager.sInstance);
    }

    private static ChapterData FirstChapter => ChapterDataManager.sInstance.GetData(Chapter)!;

    /// <summary>
    /// The chapter's stages of one difficulty in order; 0 is the normal one and 1 the difficult
    /// one. The tests rely on three normal stages.
    /// </summary>
    private static StageData[] At(int difficulty) => FirstChapter.GetSameDifficutlyStages(difficulty);

    [Fact]
    public void A_new_player_opens_the_first_normal_stage_and_nothing_beyond()
    {
        Assert.True(mCampaign.IsChapterDifficultyUnlock(Chapter, 0));
        Assert.False(mCampaign.IsChapterDifficultyUnlock(Chapter, 1));
        Assert.False(mCampaign.IsChapterDifficultyUnlock(Chapter, 2));
        // With nothing won, only the first of the three is open, as each later one waits for the
        // stage before it.
        Assert.Equal([true, false, false], At(0).Select(mCampaign.IsStageUnlock));
        Assert.Same(At(0)[0], mCampaign.GetStageData(Chapter, 0));
        Assert.Same(At(0)[0], mCampaign.GetChapterLastStage(Chapter));
        Assert.Same(FirstChapter, mCampaign.GetLasstChapter());
        Assert.Equal(0, mCampaign.GetChapterStarNum(Chapter));
    }

    [Fact]
    public void Clearing_every_normal_stage_opens_the_first_difficult_one()
    {
        Clear(At(0)[0], 3);
        Clear(At(0)[1], 1);
        // Two of three normal stages are won, which is not yet enough for the next difficulty.
        Assert.False(mCampaign.IsStageUnlock(At(1)[0]));
        Assert.True(mCampaign.IsStageUnlock(At(0)[2]));
        Assert.Same(At(0)[2], mCampaign.GetChapterLastStage(Chapter));

        Clear(At(0)[2], 2);
        Assert.True(mCampaign.IsStageUnlock(At(1)[0]));
        Assert.False(mCampaign.IsStageUnlock(At(1)[1]));
        Assert.Same(At(1)[0], mCampaign.GetStageData(Chapter, 1));
        // Asked for the normal difficulty once it is won throughout, the campaign gives its first
        // stage, not its last.
        Assert.Same(At(0)[0], mCampaign.GetStageData(Chapter, 0));
        // The stars won add up: 3 + 1 + 2.
        Assert.Equal(6, mCampaign.GetChapterStarNum(Chapter));
    }

    [Fact]
    public void The_map_opens_on_a_stage_played_without_stars_before_any_later_one()
    {
        Clear(At(0)[0], 2);
        // No stars still leaves a record, but counts neither as a win nor as a key to the next
        // stage.
        Clear(At(0)[1], 0);
        Assert.Same(At(0)[1], mCampaign.GetChapterLastStage(Chapter));
        Assert.False(mCampaign.IsStageUnlock(At(0)[2]));
    }

    [Fact]
    public void A_chapter_won_at_every_difficulty_opens_on_its_last_stage_and_is_passed_over()
    {
        foreach (var stage in FirstChapter.Stages)
            Clear(stage, 1);
        Assert.Same(FirstChapter.Stages[^1], mCampaign.GetChapterLastStage(Chapter));
        // With nothing left to win in the first chapter, the search moves on to the one with the
        // next id.
        Assert.Equal(Chapter + 1, mCampaign.GetLasstChapter()!.Id);
    }

    [Fact]
    public void Two_entries_of_a_stage_at_its_difficulty_both_count_for_the_chapter()
    {
        var stage = At(0)[0];
        // Sent directly, because the clearing helper would drop the earlier entry of the same
        // difficulty. The total is 2 + 1 = 3.
        Receive(
            stage,
            new raid_difficulty_info { Difficulty = 0, MaxStar = 2 },
            new raid_difficulty_info { Difficulty = 0, MaxStar = 1 }
        );
        Assert.Equal(3, mCampaign.GetChapterStarNum(Chapter));
    }

    [Fact]
    public void Records_merge_by_id_and_a_later_list_replaces_a_stage_whole()
    {
        var (first, second) = (At(0)[0], At(0)[1]);
        Clear(first, 3);
        Clear(second, 2);
        // This list names only difficulty 1, so the 3 stars at difficulty 0 are gone afterwards,
        // while the second stage, absent from the message, keeps its 2.
        Receive(first, new raid_difficulty_info { Difficulty = 1, MaxStar = 1 });
        Assert.Null(mCampaign.GetStageRecord(first.Id)!.GetDifficultyInfo(0));
        Assert.Equal(1, mCampaign.GetStageRecord(first.Id)!.GetDifficultyInfo(1)!.MaxStar);
        Assert.Equal(2, mCampaign.GetStageRecord(second.Id)!.GetDifficultyInfo(0)!.MaxStar);
        // Records that were never filled answer null instead of throwing.
        Assert.Null(new StageRecord().GetDifficultyInfo(0));
        Assert.Null(new ChapterRewardRecord().GetRewardInfo(4));
        Assert.Null(new PveInfo().GetDifficultyBatch(0));
    }

    [Fact]
    public void A_wave_battle_entered_on_an_earlier_day_counts_no_entries_today()
    {
        // Both days come from the server's clock as the player data keeps it, in the number form
        // that the message carries.
        var today = Util.DateTimeToYMD(PlayerDataManager.sInstance.LocalServerUTCDateTime);
        var yesterday = Util.DateTimeToYMD(PlayerDataManager.sInstance.LocalServerUTCDateTime.AddDays(-1));
        mCampaign.OnReceivePveInfos(
            new()
            {
                Infos =
                {
                    new pve_info
                    {
                        PveId = 1,
                        EnterDate = (uint)yesterday,
                        EnterAmount = 3,
                        Difficulty = 2,
                    },
                    new pve_info
                    {
                        PveId = 2,
                        EnterDate = (uint)today,
                        EnterAmount = 3,
                    },
                },
            }
        );
        // Yesterday's 3 entries read as 0 today, but the difficulty chosen then is kept.
        Assert.Equal((0, 2), (mCampaign.GetPveInfo(1)!.EnterNum, mCampaign.GetPveInfo(1)!.Difficulty));
        Assert.Equal(3, mCampaign.GetPveInfo(2)!.EnterNum);
    }

    [Fact]
    public void Only_a_list_with_chapter_rewards_raises_the_reward_event_and_a_scene_load_drops_its_listeners()
    {
        var raised = 0;
        mCampaign.OnUpdateChapterReward += () => raised++;
        // A message with stage records alone must not raise the reward event.
        Clear(At(0)[0], 3);
        Assert.Equal(0, raised);
        mCampaign.OnReceivePveInfos(
            new()
            {
                RaidRewards =
                {
                    new raid_type_reward { TypeId = Chapter, RewardRecord = { new raid_type_info { Star = 4 } } },
                },
            }
        );
        Assert.Equal(1, raised);
        Assert.NotNull(mCampaign.GetChapterReward(Chapter)!.GetRewardInfo(4));

        mCampaign.ClearOnLoadLevel();
        // This message would raise the event if the listener were still attached. Only listeners
        // are dropped by the scene load; the stage record sent earlier remains.
        mCampaign.OnReceivePveInfos(new() { RaidRewards = { new raid_type_reward { TypeId = Chapter } } });
        Assert.Equal(1, raised);
        Assert.NotNull(mCampaign.GetStageRecord(At(0)[0].Id));
    }

    [Fact]
    public void A_stage_result_keeps_its_first_reward_only_when_sent()
    {
        // FirstReward is left unset in the message and must stay null in the result, while the
        // empty Reward that was sent must arrive as an object.
        mCampaign.OnRaidBasttleResult(
            new raid_battle_result
            {
                RaidId = 101,
                Star = 2,
                StarMask = 5,
                Reward = new(),
            }
        );
        var result = mCampaign.CurrentStageBattleResult!;
        Assert.Equal((101, 2, 5), (result.StageId, result.Star, result.StarMask));
        Assert.NotNull(result.Reward);
        Assert.Null(result.FirstReward);
        Assert.Null(mCampaign.CurrentPveBattleResult);
    }

    [Fact]
    public void No_cinematic_is_started_for_an_empty_slot_or_outside_the_campaign_without_a_scene()
    {
        mCampaign.LastStage = At(0)[0];
        Assert.False(mCampaign.TryPlayCinematic(CinematicData.TYPE.STAGE_WIN, 0, 0));
        Assert.False(mCampaign.TryPlayCinematic(CinematicData.TYPE.NPC_SPAWN, 7, 0));
        mCampaign.LastStage = null;
        // With no last stage, each cinematic type must answer false rather than fail.
        Assert.All(Enum.GetValues<CinematicData.TYPE>(), type => Assert.False(mCampaign.TryPlayCinematic(type, 0, 0)));
        // The time is packed as hour times 100 plus minute: 1905 gives 19 and 5.
        mCampaign.FormatTime(1905, out var hour, out var minute);
        Assert.Equal((19, 5), (hour, minute));
    }

    /// <summary>The server's record of the stage, which it sends whole, for each difficulty played.</summary>
    private void Receive(StageData stage, params raid_difficulty_info[] record) =>
        mCampaign.OnReceivePveInfos(
            new()
            {
                Raids =
                {
                    new raid_record { RaidId = (uint)stage.Id, Record = { record } },
                },
            }
        );

    /// <summary>
    /// Records a win as the server would. As a message replaces a stage's record whole, the entries
    /// of other difficulties are copied into it and only the one of this stage's difficulty is
    /// replaced; without the copy, a win at one difficulty would erase the stars of another under
    /// the same id.
    /// </summary>
    private void Clear(StageData stage, int stars)
    {
        // Null for a stage not yet played, which then starts from an empty list.
        var earlier = mCampaign.GetStageRecord(stage.Id)?.DifficultyInfos ?? [];
        Receive(
            stage,
            [
                .. earlier
                    .Where(info => info.Difficulty != stage.Difficulty)
                    .Select(info => new raid_difficulty_info
                    {
                        Difficulty = (uint)info.Difficulty,
                        MaxStar = (uint)info.MaxStar,
                    }),
                new raid_difficulty_info { Difficulty = (uint)stage.Difficulty, MaxStar = (uint)stars },
            ]
        );
    }
}
