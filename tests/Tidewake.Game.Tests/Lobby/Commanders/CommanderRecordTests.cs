/*
 * Checks the commander data classes without any UI: skill codes, level costs, elite EXP,
 * retraining, merged EXP gains and the filters of the commander list. The constructor loads the
 * commander and skill tables and then replaces the level table with four small rows, so the
 * expected costs can be added up by hand. That table lives in a shared singleton, so Dispose loads
 * the regular one again before the base class cleans up. Messages are built in memory and passed
 * to the constructors that parse them.
 */
using System.Reflection;

namespace Tidewake.Game.Tests;

public class CommanderRecordTests : DataTest
{
    public CommanderRecordTests()
    {
        Loaded(CommanderDataManager.sInstance);
        Loaded(PlayerSkillDataManager.sInstance);
        // The rows are given out of order on purpose: the cases below expect level 4 to be the
        // last one and the costs to follow the level, whatever the order of import.
        var levels = Import<CommanderLevelUpDatabase>(
            Level(3, exp: 300, gold: 30),
            Level(1, exp: 100, gold: 10),
            Level(4, exp: 0, gold: 0),
            Level(2, exp: 200, gold: 20)
        );
        // OnLoaded is not public, so it is found by name. Renaming it compiles but makes GetMethod
        // return null, and then every case in this class fails in the constructor.
        typeof(CommanderLevelUpDataManager)
            .GetMethod("OnLoaded", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(CommanderLevelUpDataManager.sInstance, [levels]);
    }

    public override void Dispose()
    {
        // Without this, later users of the singleton would still see the four rows made above.
        Loaded(CommanderLevelUpDataManager.sInstance);
        base.Dispose();
    }

    /// <summary>
    /// Code 129 splits into level 12 and index 9, so the index has to stay a single digit. The
    /// numeral is made from the level, not from the index.
    /// </summary>
    [Theory]
    [InlineData(23, 2, 3, "II")]
    [InlineData(10, 1, 0, "I")]
    [InlineData(129, 12, 9, "XII")]
    public void A_skill_travels_as_its_level_times_ten_plus_its_index(int code, int level, int index, string numeral)
    {
        var skill = new CommanderLearnSkill();
        skill.InitBySkillSet(code);
        Assert.Equal(
            (level, index, code, numeral),
            (skill.Level, skill.Index, skill.GetSkillSet(), skill.GetSkillIndexString())
        );
        // Sends the skill through its message form and back, which must lose neither part.
        Assert.True(skill.IsEquals(new CommanderLearnSkill(skill.ToProto())));
    }

    /// <summary>
    /// A row holds the price of leaving its level, so level 3 costs rows 1 and 2: 300 EXP and 30
    /// gold. Gold shrinks in proportion to the EXP still missing: with 150 earned, level 4 needs
    /// 600 - 150 = 450, and 60 * 450 / 600 gives 45. Surplus EXP, or a target not above the current
    /// level, costs 0 rather than a negative amount.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 300, 30)]
    [InlineData(150, 3, 150, 15)]
    [InlineData(150, 4, 450, 45)]
    [InlineData(700, 3, 0, 0)]
    [InlineData(150, 1, 0, 0)]
    [InlineData(0, 1, 0, 0)]
    public void Levels_cost_their_summed_exp_and_exp_already_earned_lowers_the_gold(
        int earned,
        int target,
        int exp,
        int gold
    )
    {
        var commander = new CommanderRuntimeInfo(100) { CurrentExp = earned };
        Assert.Equal((exp, gold), (commander.GetLevelUpCostExp(target), commander.GetLevelUpCostGold(target)));
    }

    [Fact]
    public void The_top_level_is_the_last_row_and_keeps_its_exp_as_elite()
    {
        var commander = new CommanderRuntimeInfo(100) { Level = 4, CurrentExp = 90 };
        Assert.Equal(
            (true, 90, 4),
            (commander.IsMaxLevel, commander.GetEliteExp(), commander.GetCurrentLevelUpInfo()!.CommanderLevel)
        );
        // The same 90 EXP counts as elite only at the top level; one level lower it is ordinary
        // progress and GetEliteExp gives 0.
        commander.Level = 3;
        Assert.Equal((false, 0), (commander.IsMaxLevel, commander.GetEliteExp()));
        // A level beyond the table falls back to the last row instead of to null.
        commander.Level = 9;
        Assert.Equal(4, commander.GetCurrentLevelUpInfo()!.CommanderLevel);
    }

    /// <summary>
    /// The lower half, rounded down, stays usable: of 5 skills, levels 1 and 2 are kept and 3 to 5
    /// are set aside. With a single skill the half is 0, so that one is set aside too.
    /// </summary>
    [Theory]
    [InlineData(5, "learnt_,learnt_,retrain_,retrain_,retrain_")]
    [InlineData(1, "retrain_")]
    [InlineData(2, "learnt_,retrain_")]
    public void A_retraining_sets_aside_the_upper_half_of_the_learned_skills(int learned, string icons)
    {
        var commander = new CommanderRuntimeInfo(100) { Level = 6, State = true };
        for (var level = 1; level <= learned; level++)
            commander.SkillLearnedList.Add(new CommanderLearnSkill { Level = level });
        var shown = Enumerable
            .Range(1, learned)
            .Select(level => commander.GetSkillType(new CommanderLearnSkill { Level = level }));
        Assert.Equal(icons, string.Join(",", shown));
        // Level 6 is within the commander's level but not learned, hence NORMAL; level 7 is above
        // it, hence LOCK.
        Assert.Equal(
            CommanderSkillType.NORMAL,
            commander.GetSkillType(new CommanderLearnSkill { Level = 6, Index = 1 })
        );
        Assert.Equal(CommanderSkillType.LOCK, commander.GetSkillType(new CommanderLearnSkill { Level = 7 }));
        // The highest learned skill is set aside in each row of the theory, so it shows best that
        // ending the retraining gives the skills back.
        commander.State = false;
        Assert.Equal(CommanderSkillType.LEARNT, commander.GetSkillType(new CommanderLearnSkill { Level = learned }));
    }

    [Fact]
    public void Skills_are_counted_against_the_level_and_found_in_the_design_row()
    {
        var commander = new CommanderRuntimeInfo(100) { Level = 3 };
        commander.SkillLearnedList.Add(new CommanderLearnSkill { Level = 2, Index = 1 });
        // One skill may be learned per level, so level 3 with one learned leaves two to choose.
        Assert.Equal((1, 2), (commander.SkillLeanrtNum, commander.SkillAvaLearnNum));
        Assert.True(commander.IsSkillLevelSelected(2));
        Assert.False(commander.IsSkillLevelSelected(1));
        Assert.Equal(1022, commander.GetSkillData(new CommanderLearnSkill { Level = 2, Index = 1 })!.Id);
        Assert.Null(commander.GetSkillData(new CommanderLearnSkill { Level = 2, Index = 5 }));
        // The row follows the number of learned skills, here one, not the commander's level 3 or
        // the skill's level 2. With nothing learned there is no row, and callers must expect null.
        Assert.Equal(1, commander.GetSkillLevelUpInfo()!.CommanderLevel);
        Assert.Null(new CommanderRuntimeInfo(100).GetSkillLevelUpInfo());
    }

    [Fact]
    public void Gains_merge_by_commander_in_the_order_of_their_first()
    {
        var gains = new CommanderExpAddList(
            new captain_exp_add_data
            {
                Info =
                {
                    new captain_exp_add { Captainid = 7, Exp = 100 },
                    new captain_exp_add { Captainid = 9, Exp = 50 },
                    new captain_exp_add { Captainid = 7, Exp = 25 },
                },
            }
        );
        var merged = gains.GetUniquExpAddList();
        Assert.Equal([(7, 125), (9, 50)], merged.ExpAddList.Select(gain => (gain.CommanderId, gain.Exp)));
        // Commander 7 adds up to 100 + 25 = 125, and an absent commander gives 0. The source list
        // still holds its first entry of 100, so merging must not add into the original entries.
        Assert.Equal((125, 0), (gains.GetAddExp(7), gains.GetAddExp(8)));
        Assert.Equal(100, gains.ExpAddList[0].Exp);
        // An object of the wrong type gives an empty list, not an exception.
        Assert.Empty(new CommanderExpAddList("not a message").ExpAddList);
    }

    /// <summary>
    /// Each entry is there for one filter: 101 is aboard ship 12, 5 has no design row, 100 is a
    /// free top-level commander with EXP, 102 is the same but retraining, and 103 is at the top
    /// level aboard ship 13 without EXP.
    /// </summary>
    [Fact]
    public void The_list_drops_commanders_without_a_design_row_and_filters_by_place()
    {
        var list = new CommanderInfoList(
            new captain_info_message
            {
                Data =
                {
                    new captain_info { Captainid = 101, Leadshipid = 12 },
                    new captain_info { Captainid = 5 },
                    new captain_info
                    {
                        Captainid = 100,
                        Level = 4,
                        Curexp = 80,
                    },
                    new captain_info
                    {
                        Captainid = 102,
                        Level = 4,
                        Curexp = 40,
                        State = true,
                    },
                    new captain_info
                    {
                        Captainid = 103,
                        Leadshipid = 13,
                        Level = 4,
                    },
                },
                LastFree = 11,
                CountDay = 2,
            }
        );
        Assert.Equal([101, 100, 102, 103], list.CommanderInfos.Select(info => info.CommanderId));
        Assert.Equal((11, 2), (list.LastFreeTime, list.CountCurrentDay));
        Assert.Equal([100, 102], list.GetCommanderList(true).Select(info => info.CommanderId));
        Assert.Equal([103], list.GetEquipOtherShipCommanderList(12).Select(info => info.CommanderId));
        Assert.Equal([100, 102, 103], list.GetEliteCommanderList().Select(info => info.CommanderId));
        // 102 has 40 EXP but is retraining, and 103 has none, so only the 80 of commander 100 can
        // be exchanged.
        Assert.Equal([100], list.GetExpGreater0EliteCommanderList().Select(info => info.CommanderId));
        Assert.Equal(80, list.GetTotalExchangeExp());
        // The argument is a ship id here, not a commander id.
        Assert.Equal(101, list.GetCommanderInfo(12)!.CommanderId);
        Assert.Empty(new CommanderInfoList(new object()).CommanderInfos);
    }

    /// <summary>
    /// The clone is shallow. Scalars can be changed freely for a preview, but a skill added to the
    /// clone also lands in the source, whose count becomes 1. Code that edits the skills of a clone
    /// needs a list of its own first.
    /// </summary>
    [Fact]
    public void A_clone_shares_the_learned_skills_but_not_its_scalars()
    {
        var commander = new CommanderRuntimeInfo(100);
        var preview = commander.Clone();
        (preview.State, preview.RetrainExp) = (true, 5);
        preview.SkillLearnedList.Add(new CommanderLearnSkill());
        Assert.Equal((false, 0, 1), (commander.State, commander.RetrainExp, commander.SkillLeanrtNum));
    }

    private static commander_level_raw Level(int level, int exp, int gold) =>
        new()
        {
            commander_level = level,
            commander_exp = exp,
            levelup_gold = gold,
        };
}
