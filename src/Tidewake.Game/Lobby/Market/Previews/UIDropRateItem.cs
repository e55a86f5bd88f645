/*
 * Turns a reward into the texts and icons of one list row. UIDropRatePanel starts a row with Init
 * or InitCompensation, then calls Join for each further reward of the same draw. Both starting
 * methods run SetBaseInfo first, because rows are pooled and it clears what the last reward left,
 * the compensation included. Name and Compensation hold one line per reward, parted by newlines,
 * and Join keeps the two level.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One row of the drop-rate list: the reward's name, and its chance or its compensation or both.</summary>
public partial class UIDropRateItem : UIComponent
{
    private const int HoursLimit = 86_398;
    private const int SecondsAnHour = 3600;
    private const int SecondsADay = 86_400;
    private const double LeastRate = 0.01;

    public Text Rate = null!;
    public Text Compensation = null!;
    public Image ShipType = null!;
    public Image ShipNation = null!;
    public Image ShipSpecial = null!;
    public Text ShipLevel = null!;
    public new Text Name = null!;
    public Sprite[] ShipTypes = [];
    public Sprite[] ShipNations = [];
    public Sprite[] SpecialShipTypes = [];

    public void Init(GameItemBase reward, float rate, bool showCompensation, bool goldFirst)
    {
        SetBaseInfo(reward);
        Rate.Value = FormatRate(rate);
        if (showCompensation)
            SetCompensation(reward, goldFirst);
        else
            Compensation.Value = "";
    }

    /// <summary>
    /// A reward that comes in the same draw as this line's: its name on a line of its own under the others, and with
    /// showCompensation its compensation on the same line of its column; the line's chance stays the first one's.
    /// </summary>
    public void Join(GameItemBase reward, bool showCompensation, bool goldFirst)
    {
        // Only text is added: the icons, level and colour stay those of the row's first reward.
        var (prefix, suffix) = Affixes(reward);
        // Counted before the new name is added, this is how many lines the compensation must fill
        // first. With names on two lines, a compensation of "5" and a new one of "7", the column
        // becomes "5", a blank line, "7".
        var lines = Name.Value.Count(c => c == '\n') + 1;
        Name.Value += "\n" + (prefix == "" ? "" : prefix + " - ") + reward.Name + suffix;
        if (!showCompensation)
            return;
        var column = Compensation.Value.Split('\n');
        Compensation.Value =
            string.Join("\n", column.Concat(Enumerable.Repeat("", Math.Max(0, lines - column.Length))))
            + "\n"
            + CompensationText(reward, goldFirst);
    }

    public void InitCompensation(GameItemBase reward, bool goldFirst)
    {
        SetBaseInfo(reward);
        Rate.Value = "";
        SetCompensation(reward, goldFirst);
    }

    /// <summary>Two decimals, the rest cut off; anything under 0.01 shows as 0.01, and a missing rate as nothing.</summary>
    public static string FormatRate(float rate)
    {
        if (float.IsNaN(rate))
            return "";
        var value = (double)rate;
        // The rate is already a percentage: 12.349 shows as 12.34%, while 0.004 and 0 both show as
        // 0.01%. The float 0.01 is slightly below the double when widened, and the lower branch
        // still shows it as 0.01%.
        var shown = value >= LeastRate ? Math.Floor(value * 100) / 100 : LeastRate;
        return shown.ToString("F2", Loc.Numbers) + "%";
    }

    public void SetBaseInfo(GameItemBase reward)
    {
        var isShip = reward.ItemType == GameItemType.SHIP;
        ShipType.SceneObject.SetActive(isShip);
        ShipNation.SceneObject.SetActive(isShip);
        ShipLevel.SceneObject.SetActive(isShip);
        ShipSpecial.SceneObject.SetActive(false);
        SetItemName(reward);
        Name.Color = Color.White;
        Compensation.Value = "";
        // Comes last because it may overwrite the name and the colour set above.
        if (isShip)
            SetShipInfo(reward);
    }

    public void SetItemName(GameItemBase reward)
    {
        var (prefix, suffix) = Affixes(reward);
        Name.Value = (prefix == "" ? "" : prefix + " - ") + reward.Name + suffix;
    }

    /// <summary>
    /// The prefix comes bare and callers add the dash, while the suffix brings its own separator. A
    /// countable reward N with a count of 500 reads N*500. Ships get neither here, as SetShipInfo
    /// adds their time limit.
    /// </summary>
    private static (string Prefix, string Suffix) Affixes(GameItemBase reward) =>
        reward.ItemType switch
        {
            GameItemType.RESOURCE
            or GameItemType.GOLD
            or GameItemType.SLIVER
            or GameItemType.EXP
            or GameItemType.HONOR
            or GameItemType.FLEET_MONEY
            or GameItemType.LADDER
            or GameItemType.MUNITION
            or GameItemType.COUPONS
            or GameItemType.SHIP_TASK_1
            or GameItemType.SHIP_TASK_2
            or GameItemType.SHIP_TASK_3
            or GameItemType.SHIP_TASK_4
            or GameItemType.BP_TOKEN => ("", "*" + reward.Count.ToString(CultureInfo.InvariantCulture)),
            GameItemType.PAINT => (
                Loc.Text("LOC_CAMOUFLAGE_ABBR"),
                reward.UseableLimitTime > 0 ? " - " + Util.ConvertScendsToSingelUnitString(reward.UseableLimitTime) : ""
            ),
            GameItemType.EXACCOUNT or GameItemType.COUPON_DISCOUNT => ("", " - " + Duration(reward.UseableLimitTime)),
            GameItemType.COMMANDER => (Loc.Text("LOC_COMMANDER_ABBR"), ""),
            GameItemType.PORT => (Loc.Text("LOC_PORT_001"), ""),
            GameItemType.ALIAS => (Loc.Text("LOC_PLAYER_TITLE"), ""),
            GameItemType.AVATAR_PORTRAIT => (Loc.Text("LOC_PORTRAIT"), ""),
            _ => ("", ""),
        };

    /// <summary>
    /// Rounds up to whole units: 3,601 seconds give 2 hours, 86,398 give 24 hours, 86,399 give 1
    /// day and 90,000 give 2 days.
    /// </summary>
    private static string Duration(int seconds) =>
        seconds <= HoursLimit
            ? Util.NumToHour((int)Math.Ceiling(seconds / (double)SecondsAnHour))
            : Util.NumToDay((int)Math.Ceiling(seconds / (double)SecondsADay));

    public void SetShipInfo(GameItemBase reward)
    {
        if (ShipDataManager.sInstance.GetCurrentShipBaseLevelInfo(reward.GameItemId) is not { } ship)
            return;
        ShipSpecial.SceneObject.SetActive(false);
        // Types count from 1 and the array from 0, so type 1 takes the first sprite. Nation ids
        // below count from 0 and need no shift. An id out of range leaves the sprite as it is.
        if (ship.Type >= 1 && ship.Type <= ShipTypes.Length)
            ShipType.Sprite = ShipTypes[ship.Type - 1];
        if (ship.NationId >= 0 && ship.NationId < ShipNations.Length)
            ShipNation.Sprite = ShipNations[ship.NationId];
        ShipLevel.Value = GlobalDefine.SHIP_LEVEL.ElementAtOrDefault(ship.DescLevel) ?? "";
        if (reward.UseableLimitTime > 0)
            Name.Value =
                reward.Name + " - " + Util.ConvertScendsToSingelUnitString(reward.UseableLimitTime, OnlyDays: true);
        // A ship that is both gold and limited is shown as gold, in colour and in icon.
        if (ship.IsGoldShip || ship.IsLimitedShip)
        {
            var colour = ship.IsGoldShip ? GlobalDefine.COLOR_SHIPGOLD : GlobalDefine.COLOR_SHIPLIMITED;
            ShipSpecial.SceneObject.SetActive(true);
            ShipSpecial.Sprite = SpecialShipTypes.ElementAtOrDefault(ship.IsGoldShip ? 0 : 1);
            ShipType.Color = ShipLevel.Color = Name.Color = colour;
        }
        else
        {
            // A pooled row may still have the tint of a gold or limited ship, so the plain colours
            // are set again.
            ShipType.Color = ShipLevel.Color = Color.White;
            Name.Color = GlobalDefine.COLOR_SHIPNORMAL;
        }
    }

    public void SetCompensation(GameItemBase reward, bool goldFirst) =>
        Compensation.Value = CompensationText(reward, goldFirst);

    private static string CompensationText(GameItemBase reward, bool goldFirst)
    {
        // These are the values GetCompensationValue starts from. An amount below 1 gives an empty
        // text, so the column stays blank.
        var (value, money) = (0, MONEY_TYPE.Silver);
        reward.GetCompensationValue(goldFirst, ref value, ref money);
        return value < 1 ? "" : Util.WrapHyperQuad(Util.ToThousand(value), Util.GetMoneyTypeStyle(money));
    }
}
