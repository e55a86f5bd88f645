/*
 * Describes one draw a row, keyed by id, with its prices, limits, guarantees and running time. The
 * type holds no logic: start, end, active_rate and score_level_reward are text that the reader has
 * to take apart.
 */
namespace Tidewake.Sheets;

public sealed class gashapon_exceldata : ExcelTable<gashapon_raw>;

/// <summary>A draw.</summary>
public sealed class gashapon_raw
{
    [Key]
    public int id;
    public int order;
    public string tab_name = "";
    public string title = "";
    public string desc = "";
    public string icon = "";
    public int animation;
    public int is_activity;
    public int type;
    public int sub_type;
    public int max_time;
    public int money_type;
    public int price;
    /// <summary>
    /// Forms a second currency and price beside money_type and price; read each price with the
    /// currency of its own pair.
    /// </summary>
    public int money_type_2;
    public int price_2;
    public int draw_time_2;
    public int restore_time2;
    public int times;
    public float price_rate;
    public int library;
    public string active_rate = "";
    public int score;
    public int max_score;
    public string score_level_reward = "";
    public string start = "";
    public string end = "";
    public float discount;
    public int discount_times;
    public int mail_id;
    public int use_paper;
    public int guarantee_rarity_1;
    public int guarantee_rarity_1_value;
    public int guarantee_rarity_0;
    public int gurantee_rarity_0_value;
    public int first_draw;
    public int first_10draw;
}
