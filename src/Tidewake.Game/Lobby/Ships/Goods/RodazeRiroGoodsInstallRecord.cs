/*
 * Stores, as JSON in the preferences, what a player's ships installed and spent in one battle
 * room. `GetCurrInstallRecord` reads the text through `ParseJson`, and `Save` writes the result of
 * `ToJson` under the same key. `ShipGoodsDataManager` keeps the loaded instance, changes it and
 * saves it again. An entry belongs to the pair of ship id and grid index.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.Game.Lobby;

/// <summary>What was installed and bought in the current battle room. It is saved, so that a restart does not repeat it.</summary>
public class RodazeRiroGoodsInstallRecord
{
    public int CostSilver;
    public int CostGold;
    public int RoomId;
    public List<ShipGoodsInstall> InstallListRecord = [];

    /// <summary>
    /// Worked out at each access, so it follows the current player. Without player data the key is
    /// the bare prefix.
    /// </summary>
    public static string KEY => "BATTLE_GOODS_INSTALL_RECORD_" + PlayerDataManager.sInstance.CurrentPlayerData?.UserId;

    /// <summary>An empty record where none is stored, or the stored one cannot be read.</summary>
    public static RodazeRiroGoodsInstallRecord GetCurrInstallRecord()
    {
        try
        {
            // A failure halfway drops this partly filled instance; the handler returns a fresh
            // one, so costs and entries never come from half a text.
            var record = new RodazeRiroGoodsInstallRecord();
            record.ParseJson(Preferences.GetString(KEY));
            return record;
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or FormatException
                        or OverflowException
                        or InvalidOperationException
                        or ArgumentException
            )
        {
            Log.Warning($"The battle goods record is unreadable: {error.Message}");
            return new();
        }
    }

    public static void Save(RodazeRiroGoodsInstallRecord record)
    {
        Preferences.SetString(KEY, record.ToJson());
        Preferences.Save();
    }

    public string ToJson()
    {
        var root = new JsonObject
        {
            ["cost_silver"] = CostSilver,
            ["cost_gold"] = CostGold,
            ["room_Id"] = RoomId,
        };
        // An empty list is left out, and `ParseJson` takes a missing "list" as no entries.
        if (InstallListRecord.Count > 0)
            root["list"] = new JsonArray([.. InstallListRecord.Select(Write)]);
        return root.ToJsonString();
    }

    /// <summary>
    /// Entries are cleared even for an empty text, while a cost or room whose key is missing keeps
    /// its present value.
    /// </summary>
    public void ParseJson(string? json)
    {
        InstallListRecord.Clear();
        if (string.IsNullOrEmpty(json))
            return;
        var root = AsObject(JsonNode.Parse(json));
        CostSilver = Number(root, "cost_silver") ?? CostSilver;
        CostGold = Number(root, "cost_gold") ?? CostGold;
        RoomId = Number(root, "room_Id") ?? RoomId;
        foreach (var entry in root["list"]?.AsArray() ?? [])
            InstallListRecord.Add(Read(AsObject(entry)));
    }

    private static JsonObject Write(ShipGoodsInstall ship) =>
        new()
        {
            ["id"] = ship.ShipGridIndex,
            ["installed"] = ship.IsInstalled,
            ["hp_num"] = ship.ConsumableHpLeftNum,
            ["fix_num"] = ship.ConsumableFixLeftNum,
            ["shipId"] = ship.ShipId,
        };

    /// <summary>
    /// The slot index and the installed mark are required, and their absence makes the whole record
    /// unreadable. The other values fall back to 0.
    /// </summary>
    private static ShipGoodsInstall Read(JsonObject entry) =>
        new()
        {
            ShipGridIndex = Number(entry, "id") ?? throw new FormatException("An entry lacks \"id\"."),
            IsInstalled = Number(entry, "installed") ?? throw new FormatException("An entry lacks \"installed\"."),
            ConsumableHpLeftNum = Number(entry, "hp_num") ?? 0,
            ConsumableFixLeftNum = Number(entry, "fix_num") ?? 0,
            ShipId = Number(entry, "shipId") ?? 0,
        };

    private static JsonObject AsObject(JsonNode? node) =>
        node as JsonObject ?? throw new FormatException("An object was expected.");

    /// <summary>
    /// Goes through the value's text, so 5 and "5" read alike. A missing key or a JSON null gives
    /// null, which lets the caller choose between a default and an error.
    /// </summary>
    private static int? Number(JsonObject owner, string key) =>
        owner[key] is { } value ? CellText.ToInteger(value.ToString()) : null;

    public class ShipGoodsInstall
    {
        public int ShipId;
        public int ShipGridIndex;

        /// <summary>Above 0 once the ship's goods are installed.</summary>
        public int IsInstalled;
        /// <summary>
        /// The number carried after a purchase, already capped at the ship's limit by
        /// `OnSendUseItem`.
        /// </summary>
        public int ConsumableHpLeftNum;
        public int ConsumableFixLeftNum;
    }
}
