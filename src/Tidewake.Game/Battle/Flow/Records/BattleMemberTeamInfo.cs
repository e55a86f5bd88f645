namespace Tidewake.Game.Battle;

/// <summary>The number under which a member's pre-made team is shown, and whether it is the player's own team.</summary>
public record BattleMemberTeamInfo(uint UserId, int TeamIndex, bool IsAvataTeam);
