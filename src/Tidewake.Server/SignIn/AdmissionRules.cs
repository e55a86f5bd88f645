namespace Tidewake.Server.SignIn;

/// <summary>Who the server lets in, and what it tells those who come. See docs/server.md.</summary>
public sealed class AdmissionRules
{
    /// <summary>Turns every entry away.</summary>
    public bool IsUnderMaintenance { get; set; }

    /// <summary>While there is one, the server list shows it in place of the regions.</summary>
    public string MaintenanceNotice { get; set; } = "";

    /// <summary>The server list names no region, as a service does that lists none for this client.</summary>
    public bool ListsNoRegions { get; set; }
    public bool IsRegistrationClosed { get; set; }
    public uint LowestClientVersion { get; set; } = FrontDesk.ClientVersion;
    public string ClientUrl { get; set; } = "";

    /// <summary>When there is one, only these account ids may enter.</summary>
    public List<uint>? WhiteList { get; set; }

    /// <summary>The reason, by account id.</summary>
    public Dictionary<uint, string> Bans { get; set; } = [];

    /// <summary>The UTC second until which a player may not chat, by account id.</summary>
    public Dictionary<uint, uint> ChatBans { get; set; } = [];
    public List<uint> LockedAccounts { get; set; } = [];

    /// <summary>Simulated captains that wait ahead of each arrival. One of them gets in each second.</summary>
    public uint QueueLength { get; set; }
    public bool AsksConsent { get; set; }

    /// <summary>The publisher's sign-in asks for the letters of a picture in place of a proof of work.</summary>
    public bool AsksForCaptcha { get; set; }

    /// <summary>Every client is on this machine, so the country of its address is a setting.</summary>
    public string Country { get; set; } = "GB";
    public List<LoginNotice> Notices { get; set; } = [];

    /// <summary>How long a removed account waits before it is gone: signing in before then keeps it.</summary>
    public uint RemovalWaitDays { get; set; } = 7;
}
