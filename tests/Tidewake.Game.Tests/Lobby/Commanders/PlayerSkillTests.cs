/*
 * Checks how skill bonuses are summed and how the client's skill store handles cards, slots, crew
 * skills, draws and the marks for new cards. The constructor loads a small skill table into the
 * shared PlayerSkillDataManager, and Dispose loads that manager again so the rows do not reach
 * other tests. Tests then pass crafted server messages to the store, or build single cards with
 * Card, and compare the bonuses with sums worked out from those rows.
 */
using System.Reflection;

namespace Tidewake.Game.Tests;

/// <summary>The skill cards' bonuses, over rows of their own.</summary>
public class PlayerSkillTests : PlayerTest
{
    private const int Standing = 1;
    private const int Kill = 5;

    /// <summary>
    /// Skill 1 is a standing effect with four slots: two of type 6 on id 7, one of type 5 on the
    /// same id and one of type 8 on item 501. Skill 2 is triggered by a kill, and skill 3 has a
    /// single standing slot of type 4. The expected sums in the tests come from these numbers, so
    /// change both together.
    /// </summary>
    public PlayerSkillTests()
    {
        var skills = Import<PlayerSkillDatabase>(
            new player_skill_raw { id = 1, max_level = 1 },
            new player_skill_raw { id = 2, max_level = 1 },
            new player_skill_raw { id = 3, max_level = 1 },
            new player_skill_effect_raw
            {
                id = 1,
                level = 1,
                trigger_type = Standing,
                effect_type_1 = 6,
                effect_id_1 = 7,
                time_1 = -0.1f,
                effect_type_2 = 6,
                effect_id_2 = 7,
                time_2 = -0.05f,
                effect_type_3 = 5,
                effect_id_3 = 7,
                time_3 = 0.2f,
                effect_type_4 = 8,
                item_id_4 = 501,
                time_4 = -0.3f,
            },
            new player_skill_effect_raw
            {
                id = 2,
                level = 1,
                trigger_type = Kill,
                effect_type_1 = 8,
                item_id_1 = 501,
                time_1 = -0.5f,
                effect_type_2 = 9,
                money_extra_2 = 0.05f,
            },
            new player_skill_effect_raw
            {
                id = 3,
                level = 1,
                trigger_type = Standing,
                effect_type_1 = 4,
                time_1 = -0.25f,
            }
        );
        // The loading method is not public, so it is found by name; renaming it makes the lookup
        // return null and every test here fail.
        typeof(PlayerSkillDataManager)
            .GetMethod("OnLoaded", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(PlayerSkillDataManager.sInstance, [skills]);
    }

    private static PlayerSkillRuntimeData Skills => Player.PlayerSkill;

    /// <summary>
    /// The manager is a shared instance that outlives the test, so it must be loaded again or later
    /// tests would compute with these rows.
    /// </summary>
    public override void Dispose()
    {
        Loaded(PlayerSkillDataManager.sInstance);
        base.Dispose();
    }

    [Fact]
    public void Only_a_standing_level_counts_and_its_matching_slots_add_up()
    {
        var standing = Card(1, 1);
        // Slots 1 and 2 add up, -0.1 and -0.05. Slot 3 has the same id 7 but another type, so it
        // stays out.
        Assert.Equal(-0.15f, standing.GetEffectCdBuffPercent(7), 5);
        Assert.Equal(
            (0f, 0f),
            (standing.GetEffectCdBuffPercent(0), standing.GetEffectDurationBuffPercentBySkillType(-1))
        );
        Assert.Equal(-0.3f, standing.GetItemCdBuffPercent(501), 5);
        // The same card at level 0 gives nothing.
        Assert.Equal(0f, Card(1, 0).GetEffectCdBuffPercent(7));

        var triggered = Card(2, 1);
        // The card has -0.5 for item 501, but only on a kill, so it does not count as a standing
        // bonus. Its honour share counts all the same.
        Assert.Equal(0f, triggered.GetItemCdBuffPercent(501));
        Assert.Equal(0.05f, triggered.GetHonorBuffPercent(), 5);
        // No row exists for skill 9; the answer is 0 and not an exception.
        Assert.Equal(0f, Card(9, 1).GetHonorBuffPercent());
    }

    [Fact]
    public void Crew_skills_in_battle_count_with_the_equipped_cards_and_go_at_logout()
    {
        // Only card 3 is owned, while the slots name 3 and 8, so the equipped list must leave out
        // the card that is missing.
        Skills.OnUpdatePlayerSkillList(new role_skill_list { SkillData = { Wire(3, 1, 2) } });
        Skills.OnUpdateSlotList(
            new role_skill_slot_list
            {
                SlotData =
                {
                    new skill_slot_data { Id = 1, SkillId = 3 },
                    new skill_slot_data { Id = 2, SkillId = 8 },
                },
            }
        );
        var heard = 0;
        Skills.OnPlayerSkillEffectUpdated += () => heard++;
        // Skill 3 comes from the crew as well as from a card, and skill 1 comes twice from the
        // crew. The whole message must raise one update.
        Skills.OnUpdateCrewSkillInBattle(
            new ship_seamon_skill { SeamonSkill = { Wire(3, 1, 1), Wire(1, 1, 1), Wire(1, 1, 1) } }
        );

        Assert.Equal(1, heard);
        Assert.Equal([3], Skills.GetEquipedSkillList().Keys);
        Assert.Same(Skills.GetPlayerSkillData(3), Skills.GetEquipedSkillList()[3]);
        // The equipped card and the crew skill each give -0.25, so the same skill counts once from
        // either source.
        Assert.Equal(-0.5f, Skills.GetReviveBuffPercent(), 5);
        // The crew's two copies of skill 1 count once: 0.2 and not 0.4, and below -0.15 and not
        // -0.3.
        Assert.Equal(
            0.2f,
            Skills.GetEffectDurationBuffPercent(new ShipSkillData(new ship_skill_raw { effect_id_2 = 7 }, 0)),
            5
        );
        Assert.Equal(
            -0.15f,
            Skills.GetEffectCdBuffPercent(new ShipSkillData(new ship_skill_raw { effect_id_1 = 7 }, 0)),
            5
        );

        // Sets a limit first, so that the null after Clear shows it was removed.
        Skills.OnUpdateDrawSkillCardLimit(
            new draw_skill_card_limit
            {
                DrawTimesLimitDay = 4,
                DrawCd =
                {
                    new draw_skill_card_cd { DrawId = 1, Times = 1 },
                },
            }
        );
        Player.PlayerSkill.Clear();
        Assert.Equal(0f, Skills.GetReviveBuffPercent());
        Assert.Empty(Skills.GetEquipedSkillList());
        Assert.Null(Skills.GetPlayerSkillCardLimit());
    }

    [Fact]
    public void Cards_merge_in_place_and_draws_tell_which_are_new()
    {
        var key = Player.CurrentPlayerData.UserId + "_NEW_SKILL_CARD";
        Assert.True(SaveStore.Exists(key));
        Skills.OnUpdatePlayerSkillList(new role_skill_list { SkillData = { Wire(1, 1, 1) } });
        var card = Skills.GetPlayerSkillData(1);
        Skills.OnUpdatePlayerSkillList(new role_skill_list { SkillData = { Wire(1, 2, 5), Wire(2, 1, 1) } });
        // The update changes the existing card object, so whoever holds it sees the new level and
        // amount.
        Assert.Same(card, Skills.GetPlayerSkillData(1));
        Assert.Equal((2, 5), (card!.Level, card.Amount));
        Assert.True(Skills.JudgeNewSkillCard(1));
        Skills.CancelNewSkillCard(1);
        Assert.False(Skills.JudgeNewSkillCard(1));
        // A card counts as new until its mark is cancelled, even one that was never received.
        Assert.True(Skills.JudgeNewSkillCard(77));

        Dictionary<int, PlayerSkillData>? drawn = null;
        Skills.OnPlayerSkillDrawMsgReceive += (_, cards) => drawn = cards;
        Skills.OnReceiveDrawSkill(new draw_skill_card_rsp { Sks = { Wire(1, 1, 1), Wire(3, 1, 1) }, DrawId = 2 });
        // Card 1 was owned before the draw and card 3 was not.
        Assert.Equal([false, true], drawn!.Values.Select(drawnCard => drawnCard.IsNew));
        // Reset, so that a call for the failed draw would show.
        drawn = null;
        Skills.OnReceiveDrawSkill(new draw_skill_card_rsp { Ret = draw_skill_card_rsp.Types.RET.LimitTimes });
        Assert.Null(drawn);

        var limits = 0;
        Skills.OnDrawSkillCardLimitChanged += _ => limits++;
        Skills.OnUpdateDrawSkillCardLimit(
            new draw_skill_card_limit
            {
                DrawCd =
                {
                    new draw_skill_card_cd(),
                    new draw_skill_card_cd(),
                    new draw_skill_card_cd { Times = 1 },
                },
            }
        );
        // One message raises the change once per entry, three times here.
        Assert.Equal(3, limits);
        // One entry with Times at 1 does not end the free draw while others stand at 0.
        Assert.True(Skills.GetPlayerSkillCardLimit()!.HasFreeGacha);
    }

    [Fact]
    public void An_unreadable_mark_record_is_set_aside_and_the_login_goes_on()
    {
        var key = Player.CurrentPlayerData.UserId + "_NEW_SKILL_CARD";
        File.WriteAllBytes(Path.Combine(Application.DataPath, key), [1, 2, 3]);
        Skills.Clear();
        // Written again after Clear, so that Initialize meets the unreadable bytes whatever Clear
        // did to the file.
        File.WriteAllBytes(Path.Combine(Application.DataPath, key), [1, 2, 3]);
        Skills.Initialize();
        Assert.True(Skills.JudgeNewSkillCard(1));
        // The stored record must load again and equal a fresh one, so the bad bytes do not stay to
        // trouble the next login.
        Assert.Equal(new NewSkillCard().SkillIdList, SaveStore.Load<NewSkillCard>(key).SkillIdList);
    }

    private static PlayerSkillData Card(int id, int level) => new(Wire(id, level, 1));

    private static skill_data Wire(int id, int level, int amount) =>
        new()
        {
            Id = (uint)id,
            Level = (uint)level,
            Amount = (uint)amount,
        };
}
