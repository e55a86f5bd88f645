/*
 * Keeps the ready times of the player's torpedoes, planes and air strikes in the preferences as
 * JSON, so that coming back into a battle does not clear their cool-downs. Restore loads the
 * record, ignores one from another room, builds a new one through Init where needed, and passes
 * the times to the ship's mount groups. After that, SetTime changes one mount's entry and saves
 * the whole record again. TimesOf ties a group type to its array, whose positions follow the order
 * of the group's mounts.
 */
using System.Text.Json;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Game.Battle;

/// <summary>When the player's slow weapons are ready again, in the server's UTC seconds. Its fields are its stored form.</summary>
public partial class WeaponTriggerTime
{
    private const uint ReentryPenaltySeconds = 10;
    private const uint MostReentriesPenalised = 3;

    /// <summary>
    /// System.Text.Json skips fields by default, so without this option the record would be stored
    /// as an empty object. The field names are the stored keys: renaming one loses its saved value.
    /// </summary>
    private static readonly JsonSerializerOptions sFormat = new() { IncludeFields = true };

    public int RoomId;
    public bool IsFirstTimeLogin;

    /// <summary>How often the player has re-entered this battle.</summary>
    public uint Count;
    public uint[]? Torpedo;
    public uint[]? Bomber;
    public uint[]? Fighter;
    public uint[]? Dive;
    public uint[]? TASBomber;
    public uint[]? TASDive;
    public uint[]? SeaFighter;
    public uint[]? SeaScout;
    public uint[]? AirStrike;

    internal static int? CurrentRoomId => PlayerDataManager.sInstance?.MatchManager?.LastMatchInfo?.RoomId;

    /// <summary>Gives the player's ship its record, and on coming back into a battle its cool-downs.</summary>
    public static void Restore(ShipController ship, bool isReconnect)
    {
        if (CurrentRoomId is not { } roomId)
            return;
        var stored = Load() is { } found && found.RoomId == roomId ? found : null;
        var isReentry = stored is not null || isReconnect;
        // A stored record is reused only if it was made on a first login. One made on a re-entry
        // is rebuilt, so its mounts count as just fired again and Count starts over at 0, to
        // become 1 below.
        if (stored is not { IsFirstTimeLogin: true } record)
        {
            record = new WeaponTriggerTime();
            record.Init(ship, isFirstLogin: !isReentry);
        }
        ship.WeaponTriggerTime = record;
        if (isReentry)
        {
            record.Count++;
            foreach (var group in ship.MountGroups)
                group.SetupCurrentCoolDownTime(record.TimesOf(group.MountGroupType));
        }
        record.SaveToPlayerPrefs();
    }

    /// <param name="isFirstLogin">Otherwise nothing is known of earlier shots, and every mount counts as just fired.</param>
    public void Init(ShipController host, bool isFirstLogin)
    {
        (IsFirstTimeLogin, RoomId) = (isFirstLogin, CurrentRoomId ?? 0);
        (Torpedo, Bomber, Fighter, Dive) = (Read(TORPEDO), Read(PLANE_BOMBER), Read(PLANE_FIGHTER), Read(PLANE_DIVE));
        (TASBomber, TASDive) = (Read(PLANE_TAS_BOMBER), Read(PLANE_TAS_DIVE));
        (SeaFighter, SeaScout, AirStrike) = (Read(PLANE_SEA_FINGHTER), Read(PLANE_SEA_SCOUT), Read(AIR_STRIKE));

        uint[]? Read(ShipMountGroupType type) =>
            host.GetMountGroup(type)
                ?.Mounts.Select(mount =>
                    Salvo.ServerSeconds
                    + SecondsLeft(mount.MountListener)
                    + (isFirstLogin ? 0 : FullSeconds(mount.MountListener))
                )
                .ToArray();
    }

    public void SetTime(ShipMountGroupType type, int index, uint seconds)
    {
        // Group types that have no array, such as guns, and indices past the array's end are
        // ignored, and nothing is saved.
        if (TimesOf(type) is not { } times || index >= times.Length)
            return;
        // Torpedoes and air strikes take no penalty. For a plane, a wait of 60 seconds at Count 2
        // is stored as 80 seconds from now; from Count 3 on, the addition stays at 30.
        if (type is not (TORPEDO or AIR_STRIKE))
            seconds += ReentryPenaltySeconds * Math.Min(MostReentriesPenalised, Count);
        times[index] = seconds + Salvo.ServerSeconds;
        SaveToPlayerPrefs();
    }

    public void SaveToPlayerPrefs() =>
        Preferences.SetString(GlobalDefine.WEAPON_TIME_SAVE_KEY, JsonSerializer.Serialize(this, sFormat));

    private static WeaponTriggerTime? Load()
    {
        try
        {
            // A missing key reads as the JSON text null, which gives no record. Malformed text
            // ends in the catch with the same result, so Restore starts afresh.
            return JsonSerializer.Deserialize<WeaponTriggerTime>(
                Preferences.GetString(GlobalDefine.WEAPON_TIME_SAVE_KEY, "null"),
                sFormat
            );
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static uint SecondsLeft(ShipMountListener listener) =>
        (uint)((listener as ShipCDListener)?.CurrentCoolDownTime ?? 0);

    private static uint FullSeconds(ShipMountListener listener) =>
        listener switch
        {
            ShipTorpedoListener tube => (uint)tube.CoolDownTime,
            ShipAirStrikeListener strike => (uint)strike.TotalCd,
            _ => (uint)ShipMountGroup.PLANE_FLY_TIME,
        };

    private uint[]? TimesOf(ShipMountGroupType type) =>
        type switch
        {
            TORPEDO => Torpedo,
            PLANE_BOMBER => Bomber,
            PLANE_FIGHTER => Fighter,
            PLANE_DIVE => Dive,
            PLANE_TAS_BOMBER => TASBomber,
            PLANE_TAS_DIVE => TASDive,
            PLANE_SEA_FINGHTER => SeaFighter,
            PLANE_SEA_SCOUT => SeaScout,
            AIR_STRIKE => AirStrike,
            _ => null,
        };
}
