using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The layout of a bundle offer, read from the JSON of its <c>control_display</c>: the key names are the field
/// names. A position of 0 or less hides its part.
/// </summary>
public class BundleControlDisplayData
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    public int is_show;
    public int show_price;
    public int show_limit;
    public int show_time;
    public int original_price;
    public int appraised_price;
    public int gold_index;
    public int silver_index;
    public int exp_index;
    public int coupons_index;
    public int voucher_index;
    public int reward_index;

    /// <summary>Positions of the reward's item entries, integers joined by "|".</summary>
    public string? items_index;

    /// <summary>Positions of the reward's further reward ids, the same form.</summary>
    public string? rewards_index;

    public int[] GetItemIndexes => SplitIndexes(items_index);
    public int[] GetRewardIndexes => SplitIndexes(rewards_index);

    /// <summary>The layout, or null for text that holds none. Raises for text that is not JSON of this shape.</summary>
    public static BundleControlDisplayData? Read(string json) =>
        JsonSerializer.Deserialize<BundleControlDisplayData>(json, Options);

    // A piece that is not a number reads as 0, like an empty one.
    private static int[] SplitIndexes(string? text) =>
        string.IsNullOrEmpty(text)
            ? []
            :
            [
                .. text.Split('|')
                    .Select(piece =>
                        int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
                            ? value
                            : 0
                    ),
            ];
}
