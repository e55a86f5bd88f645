/*
 * Turns the configuration into the JSON text exchanged with the server and back. Numbers are
 * packed into strings by `Join` and unpacked by `Split`, so their positions are the format and
 * must agree between writing and reading. A fault in a ship's base throws out of `PraseJson`,
 * while a fault in its slots is logged and the ship is kept.
 */
using System.Text.Json.Nodes;

namespace Tidewake.Game.Lobby;

// {"provisions":[{"base":"slot|health|repair|mode|ship|flag mode|auto-buy","cells":["index|shop id"],"flags":[...]}]}
public partial class ShipProvisionConfig
{
    /// <summary>
    /// The first four base fields must be there; ship, flag mode and auto-buy may be missing.
    /// </summary>
    private const int RequiredFields = 4;

    /// <summary>Ships that the player no longer owns are left out.</summary>
    public string ToJson()
    {
        var ships = PlayerDataManager.sInstance.ShipPackage;
        var root = new JsonObject();
        // With no ship to write the text is "{}", which `PraseJson` reads as an empty list.
        AddUnlessEmpty(
            root,
            "provisions",
            [.. ProvisionList.Where(item => item.ShipId >= 1 && ships.IsContainShipType(item.ShipId)).Select(Write)]
        );
        return root.ToJsonString();
    }

    /// <summary>Throws for a text that is malformed outside the slots; the items before the fault are kept.</summary>
    public void PraseJson(string? json)
    {
        // Cleared before any check, so an empty text or one without "provisions" leaves no ships.
        ProvisionList.Clear();
        if (
            string.IsNullOrEmpty(json)
            || !Present(JsonNode.Parse(json)).AsObject().TryGetPropertyValue("provisions", out var items)
        )
            return;
        foreach (var item in Present(items).AsArray())
            ProvisionList.Add(Read(Present(item).AsObject()));
    }

    private static JsonObject Write(ShipProvisionItem item)
    {
        // `Read` takes these by position. Slot 0, health 101, repair 102, mode 1, ship 7, flag
        // mode 2 and auto-buy 1 become "0|101|102|1|7|2|1".
        var node = new JsonObject
        {
            ["base"] = Join(
                item.ShipGridIndex,
                item.ConsumableHpShopId,
                item.ConsumableFixShopId,
                item.ProvisionInstallType,
                item.ShipId,
                item.FlagInstallType,
                item.ConsumableAutoBuy
            ),
        };
        AddUnlessEmpty(node, "cells", WriteSlots(item.CellList));
        AddUnlessEmpty(node, "flags", WriteSlots(item.FlagList));
        return node;
    }

    /// <summary>
    /// Empty slots are not written. Slot 2 with shop id 305 becomes "2|305".
    /// </summary>
    private static JsonArray WriteSlots(List<ShipProvisionCell> slots) =>
        [.. slots.Where(slot => slot.ShopId >= 1).Select(slot => Join(slot.Index, slot.ShopId))];

    private static void AddUnlessEmpty(JsonObject owner, string key, JsonArray values)
    {
        if (values.Count > 0)
            owner[key] = values;
    }

    private static ShipProvisionItem Read(JsonObject node)
    {
        var item = new ShipProvisionItem();
        if (node.TryGetPropertyValue("base", out var text))
        {
            // "0|101|102|1" is enough: ship and flag mode then become 0, and `ToJson` leaves such
            // an item out because its ship id is below 1.
            var fields = Split(Present(text).ToString(), RequiredFields);
            (item.ShipGridIndex, item.ConsumableHpShopId, item.ConsumableFixShopId, item.ProvisionInstallType) = (
                fields[0],
                fields[1],
                fields[2],
                fields[3]
            );

            // Older clients wrote fewer fields.
            item.ShipId = fields.ElementAtOrDefault(4);
            item.FlagInstallType = fields.ElementAtOrDefault(5);
            // Unlike the two fields above, a missing value keeps the new item's own default
            // instead of 0.
            item.ConsumableAutoBuy = fields.Length > 6 ? fields[6] : item.ConsumableAutoBuy;
        }
        ReadSlots(node, "cells", item.CellList);
        ReadSlots(node, "flags", item.FlagList);
        return item;
    }

    /// <summary>
    /// Reading stops at the first bad entry. Slots before it stay, those after it are skipped, and
    /// the caller goes on with the next list.
    /// </summary>
    private static void ReadSlots(JsonObject owner, string key, List<ShipProvisionCell> slots)
    {
        if (!owner.TryGetPropertyValue(key, out var entries))
            return;
        try
        {
            foreach (var entry in Present(entries).AsArray())
            {
                // An entry that is not a string throws `InvalidOperationException`, which the
                // handler below expects.
                var fields = Split(Present(entry).GetValue<string>(), 2);
                slots.Add(new() { Index = fields[0], ShopId = fields[1] });
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidOperationException)
        {
            Log.Info(error.Message);
        }
    }

    private static JsonNode Join(params int[] fields) => string.Join('|', fields);

    /// <summary>
    /// Text that yields no integers or too few throws; extra fields are let through.
    /// </summary>
    private static int[] Split(string text, int atLeast) =>
        CellText.Integers(text) is { } fields && fields.Length >= atLeast
            ? fields
            : throw new FormatException($"\"{text}\" has fewer than {atLeast} fields.");

    /// <summary>
    /// A JSON null arrives as a C# null. Raising `FormatException` puts it among the faults that
    /// `ReadSlots` handles.
    /// </summary>
    private static JsonNode Present(JsonNode? node) =>
        node ?? throw new FormatException("The provision configuration holds a null.");
}
