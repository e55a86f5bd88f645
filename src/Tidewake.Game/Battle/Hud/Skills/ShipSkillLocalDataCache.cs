/*
 * Remembers skill use counts in two parallel lists, where one index holds a skill's id and its
 * count, so both must grow together. Save stamps them with the current room, and Load takes a
 * record back only when its room matches, which keeps counts from leaking into another battle.
 */
namespace Tidewake.Game.Battle;

/// <summary>How often each skill was used in one room.</summary>
public class ShipSkillLocalDataCache
{
    public int RoomId;
    public List<int> SkillIdList = [];
    public List<int> SkillUseCountList = [];

    public static string SaveIdentifier => HudMatch.PlayerKey(GlobalDefine.SHIP_SKILL_IDENTIFIER);

    public void Save()
    {
        RoomId = HudMatch.Info?.RoomId ?? 0;
        SaveStore.Save(this, SaveIdentifier);
    }

    public void Load()
    {
        // Without match info the comparison is with null and fails; the lists then stay as they
        // are.
        if (
            SaveStore.TryLoad<ShipSkillLocalDataCache>(SaveIdentifier) is { } saved
            && saved.RoomId == HudMatch.Info?.RoomId
        )
            (RoomId, SkillIdList, SkillUseCountList) = (saved.RoomId, saved.SkillIdList, saved.SkillUseCountList);
    }

    public void Clear() => (RoomId, SkillIdList, SkillUseCountList) = (0, [], []);

    /// <summary>
    /// An unknown id gives index -1, for which ElementAtOrDefault returns 0.
    /// </summary>
    public int GetUseCount(int skillId) => SkillUseCountList.ElementAtOrDefault(SkillIdList.IndexOf(skillId));

    public void SetUseCount(int skillId, int count)
    {
        if (SkillIdList.IndexOf(skillId) is >= 0 and var index)
        {
            SkillUseCountList[index] = count;
            return;
        }
        SkillIdList.Add(skillId);
        SkillUseCountList.Add(count);
    }
}

public class SaveType_ShipSkillLocalDataCache()
    : RecordCodec<ShipSkillLocalDataCache>("ShipSkillLocalDataCache", saved => new
    {
        saved.RoomId,
        saved.SkillIdList,
        saved.SkillUseCountList,
    });
