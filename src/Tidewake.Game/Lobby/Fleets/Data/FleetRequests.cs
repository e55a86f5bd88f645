namespace Tidewake.Game.Lobby;

/// <summary>What the founding form sends.</summary>
public class FleetCreateData
{
    public string? Name;
    public string? Description;
    public FLEET_JOIN_MODE JoinType;
    public int CountryId;
    public int Background;
    public int Frame;
    public int Symbol;
    public E_LANGUAGE Language;
    public string? Tag;

    /// <summary>0 pays the usual price, 1 the other.</summary>
    public uint PayType;

    public FleetCreateData() => Language = LocalizationManager.sInstance?.CurrentLanguage ?? 0;

    public fleet_create_req ConvertToProto() =>
        new()
        {
            Name = Name ?? "",
            Description = Description ?? "",
            JoinMode = JoinType,
            CountryId = (uint)CountryId,
            Background = (uint)Background,
            Frame = (uint)Frame,
            Symbol = (uint)Symbol,
            LangueId = (uint)Language,
            Tag = Tag ?? "",
            PayType = PayType,
        };
}

/// <summary>A change of settings; <see cref="Type"/> names the ones changed by bits of <see cref="FLEET_MODIFY_TYPE"/>.</summary>
public class FleetModifyReq
{
    public int Id;
    public int Type;
    public string? Description;
    public int CountryId;
    public FLEET_JOIN_MODE JoinType;
    public int Background;
    public int Frame;
    public int Symbol;
    public E_LANGUAGE Language;

    public fleet_modify_req ConvertToProto() =>
        new()
        {
            Id = (uint)Id,
            Type = (uint)Type,
            Description = Description ?? "",
            CountryId = (uint)CountryId,
            JoinMode = JoinType,
            Background = (uint)Background,
            Frame = (uint)Frame,
            Symbol = (uint)Symbol,
            Langue = (uint)Language,
        };
}

/// <summary>A new name or tag; an empty one stays as it was.</summary>
public class FleetRenameReq
{
    public int Id;
    public string? Name;
    public string? Tag;

    public fleet_rename_req ConvertToProto() =>
        new()
        {
            Id = (uint)Id,
            Name = Name ?? "",
            Tag = Tag ?? "",
        };
}
