/*
 * Holds the public facts of one fleet, copied from the server message with its numbers cast to
 * int. FleetDataManager clones it into cached records and list pages, so that they do not share
 * one object.
 */
namespace Tidewake.Game.Lobby;

/// <summary>What anybody may see of a fleet: its name, tag, emblem, mode, level and size.</summary>
public class FleetBaseInfo
{
    private const string TagPattern = "<color={0}>[{1}] </color>{2}";

    public int Id;
    public string Name = "";
    public string Tag = "";
    public string Description = "";
    public FLEET_JOIN_MODE JoinType = FLEET_JOIN_MODE.Auto;
    public int CountryId;
    public int Creater;
    public int Leader;
    public int Level;
    public int Cap;
    public int Background;
    public int Frame;
    public int Symbol;
    public int Num;
    public bool JionReq;
    public E_LANGUAGE Language;

    public FleetBaseInfo() { }

    public FleetBaseInfo(fleet_base_info? info)
    {
        // A null message leaves the field defaults: zero ids, empty strings and join mode Auto.
        if (info == null)
            return;
        Id = (int)info.Id;
        Name = info.Name;
        Tag = info.Tag;
        Description = info.Description;
        // A message without a join mode keeps Auto instead of the message's own default.
        if (info.HasJoinMode)
            JoinType = info.JoinMode;
        CountryId = (int)info.CountryId;
        Creater = (int)info.Creater;
        Leader = (int)info.Leader;
        Level = (int)info.Level;
        Cap = (int)info.Cap;
        Background = (int)info.Background;
        Frame = (int)info.Frame;
        Symbol = (int)info.Symbol;
        Num = (int)info.Num;
        JionReq = info.JoinReq;
        Language = (E_LANGUAGE)info.LangueId;
    }

    /// <summary>The name behind the tag in the tag colour.</summary>
    public string TagName => GetTagNameWrapColor(GlobalDefine.COLOR_T06);

    /// <summary>
    /// Tag ABC and name Nova give "[ABC] Nova" with the colour ending before the name; an empty tag
    /// gives plain "Nova", without brackets.
    /// </summary>
    public string GetTagNameWrapColor(string color) =>
        string.IsNullOrEmpty(Tag) ? Name : string.Format(TagPattern, color, Tag, Name);

    /// <summary>The settings form starts from the fleet as it stands.</summary>
    public FleetCreateData ConvertToFleetCreate() =>
        new()
        {
            Background = Background,
            CountryId = CountryId,
            Description = Description,
            Frame = Frame,
            JoinType = JoinType,
            Name = Name,
            Symbol = Symbol,
            Language = Language,
            Tag = Tag,
        };

    /// <summary>
    /// A shallow copy is enough, since the fields are numbers, enums, a bool and immutable strings.
    /// </summary>
    public FleetBaseInfo Clone() => (FleetBaseInfo)MemberwiseClone();
}
