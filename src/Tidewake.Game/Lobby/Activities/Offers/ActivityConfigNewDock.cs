/*
 * Holds a ship offer and turns its prices and display hints into what a page can show. SetData
 * copies the message but leaves the hints as raw JSON text in ControlDisplay. IsShowRemainTime and
 * EstimatedPrice parse that text when they are read, through CheckDisplayInfo, which stores its
 * findings in two private fields. GetDisplayData reads the same text separately into a typed
 * object.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.Game.Lobby;

/// <summary>A ship offered once to each player for one or two prices, with display hints in JSON.</summary>
public class ActivityConfigNewDock
{
    private const string AppraisedPriceKey = "appraised_price";
    private const string ShowTimeKey = "show_time";

    public ActivityConfigBase BaseInfo = new();
    public int MoneyType;
    public int Price;
    public int MoneyType2;
    public int Price2;
    public ActivityConfigReward Rewards = new();
    public int PurchaseLimit = 1;
    public string ControlDisplay = "";
    public bool IsMoreShowFive;

    private bool mIsShowRemainTime;
    private string? mEstimatedPrice;

    /// <summary>
    /// Each read parses ControlDisplay again, so a changed text counts from the next read; avoid
    /// reading it in a tight loop.
    /// </summary>
    public bool IsShowRemainTime
    {
        get
        {
            CheckDisplayInfo();
            return mIsShowRemainTime;
        }
    }

    public string? EstimatedPrice
    {
        get
        {
            CheckDisplayInfo();
            return mEstimatedPrice;
        }
    }

    public ActivityConfigNewDock SetData(active_config_new_dock message)
    {
        BaseInfo = new ActivityConfigBase();
        BaseInfo.SetData(message.BaseInfo ?? new active_config_base());
        MoneyType = (int)message.MoneyType;
        Price = (int)message.Cost;
        MoneyType2 = (int)message.MoneyType2;
        Price2 = (int)message.Cost2;
        Rewards = new ActivityConfigReward();
        Rewards.SetData(message.Rewards ?? new active_config_reward());
        // Set here and not taken from the message: one purchase for each player.
        PurchaseLimit = 1;
        // Kept unparsed, so malformed hints cannot make SetData fail.
        ControlDisplay = message.ControlDisplay;
        IsMoreShowFive = message.MoreShowFive == 1;
        return this;
    }

    public MONEY_TYPE GetMoneyType() => (MONEY_TYPE)MoneyType;

    public MONEY_TYPE GetMoneyType2() => (MONEY_TYPE)MoneyType2;

    /// <summary>Text that is not a JSON object, and keys that are missing or null, change nothing.</summary>
    public void CheckDisplayInfo()
    {
        // Valid JSON that is not an object, such as [1], also gives null from ParseObject and ends
        // here.
        if (string.IsNullOrEmpty(ControlDisplay) || ParseObject(ControlDisplay) is not { } display)
            return;
        if (display[AppraisedPriceKey] is { } appraised)
            mEstimatedPrice = TextOf(appraised);
        // Both 1 and "1" read as "1" and turn the time on; true reads as "true" and leaves it off.
        if (display[ShowTimeKey] is { } showTime)
            mIsShowRemainTime = TextOf(showTime) == "1";
    }

    public string GetPriceString()
    {
        var text = Util.WrapHyperQuad(Util.ToThousand(Price), Util.GetMoneyTypeStyle(GetMoneyType()));
        // A second price of 0 means there is none: 500 and 20 give two styled amounts joined by a
        // plus sign, 500 and 0 give the first alone.
        if (Price2 != 0)
            text += " + " + Util.WrapHyperQuad(Util.ToThousand(Price2), Util.GetMoneyTypeStyle(GetMoneyType2()));
        return text;
    }

    public BundleControlDisplayData? GetDisplayData()
    {
        try
        {
            return BundleControlDisplayData.Read(ControlDisplay);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or ArgumentException)
        {
            // Unreadable hints are logged and answered with null, so callers must handle null;
            // other kinds of exception pass through.
            Log.Info("_____error:" + exception.Message);
            return null;
        }
    }

    private static JsonObject? ParseObject(string text)
    {
        try
        {
            // The cast turns arrays and plain values into null, the same answer as for malformed
            // text, so the caller has one case to test.
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A string gives its own text, any other value its JSON, so the number 1 reads as "1".
    private static string TextOf(JsonNode value) =>
        value is JsonValue plain && plain.TryGetValue<string>(out var text) ? text : value.ToJsonString();
}
