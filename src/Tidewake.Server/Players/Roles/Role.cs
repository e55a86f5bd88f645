namespace Tidewake.Server.Players;

/// <summary>An account's one captain. Whoever changes it has <see cref="Roles"/> push the change.</summary>
[Stored("role")]
public sealed class Role
{
    public string Name = "";
    public bool HasChosenName;
    public int FreeRenames;
    public uint ServerId = Roles.DefaultServerId;
    public uint AvatarId;
    public uint AvatarFrame;
    public uint TitleId;
    public uint CountryId;
    public int Level;

    /// <summary>Gained within the current level.</summary>
    public int Exp;
    public int VipLevel;
    public int VipExp;
    public int ShipSlots;
    public int ItemSlots;
    public GAME_MODE SelectedMode = GAME_MODE.GmTeamRandom;
    public uint CreatedAt;
    public uint LastLoginAt;

    /// <summary>A record that a feature asked for before the role was created is blank.</summary>
    public bool Exists => CreatedAt != 0;
}
