/*
 * Runtime skill queries: the skill list is null rather than empty, and the buff percentages are 0
 * for any argument.
 */
namespace Tidewake.Game.Lobby;

public partial class PlayerSkillRuntimeData : RuntimeDataManager
{
    public Dictionary<int, PlayerSkillData>? GetPlayerSkillList() => null;

    /// <summary>
    /// Plain delegate field: assigning with = drops handlers added earlier, so subscribe with +=.
    /// </summary>
    public Action? OnPlayerSkillEffectUpdated;

    public float GetEffectDurationBuffPercent(ShipSkillData skill) => 0;

    public float GetEffectDurationBuffPercent(int effectId) => 0;

    public float GetEffectCdBuffPercent(ShipSkillData skill) => 0;

    public float GetEffectValueBuffPercent(int effectId) => 0;

    public float GetItemCdBuffPercent(int itemId) => 0;

    public float GetReviveBuffPercent() => 0;
}
