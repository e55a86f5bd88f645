namespace Tidewake.Server.Battles;

/// <summary>One of a ship's skills, and how far it is used up.</summary>
internal sealed class SkillSlot(ship_skill_raw row, int uses, SHIP_PLANE_SKILL_TYPE planes)
{
    public ship_skill_raw Row => row;
    public SHIP_PLANE_SKILL_TYPE Planes => planes;
    public int Spent { get; set; }
    public float ReadyAt { get; set; }

    /// <summary>The clouds that the running smoke skill may still lay.</summary>
    public int CloudsLeft { get; set; }

    /// <summary>Clouds are laid as the skill starts, then one each smoke interval.</summary>
    public float NextCloudAt { get; set; }

    /// <summary>A battle command is earned by fighting rather than counted down.</summary>
    public bool IsCommand => row.if_battlecommand == 1;
    public int Charge { get; set; }
    public bool IsCharged => Charge >= row.battlecommand_amount;
    public int UsesLeft => uses - Spent;

    public ship_skill_info_rsp.Types.skill_info ToWire(float now) =>
        new()
        {
            SkillId = (uint)row.id,
            UseCount = (uint)Math.Max(UsesLeft, 0),
            CdTime = MillisecondsLeft(now),
            BattleCommandAmount = (uint)Charge,
            PlaneSkillType = planes,
        };

    public uint MillisecondsLeft(float now) => (uint)(MathF.Max(ReadyAt - now, 0) * 1000);
}
