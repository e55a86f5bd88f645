/*
 * Describes a draw of skill cards through three groups, normal, advanced and best, which repeat
 * the same six fields: pool, probability, and the bounds of number and type.
 */
namespace Tidewake.Sheets;

public sealed class player_skill_draw_exceldata : ExcelTable<player_skill_draw_raw>;

/// <summary>A draw of skill cards.</summary>
public sealed class player_skill_draw_raw
{
    public int draw_id;
    public int normal_pool_id;
    /// <summary>
    /// This is a float, while prob in player_skill_pool_raw is an integer, so don't assume that
    /// they share a scale.
    /// </summary>
    public float normal_prob;
    public int normal_num_min;
    public int normal_num_max;
    public int normal_type_min;
    public int normal_type_max;
    public int advanced_pool_id;
    public float advanced_prob;
    public int advanced_num_min;
    public int advanced_num_max;
    public int advanced_type_min;
    public int advanced_type_max;
    public int best_pool_id;
    public float best_prob;
    public int best_num_min;
    public int best_num_max;
    public int best_type_min;
    public int best_type_max;
    public string btn_description = "";
    public int price_type;
    public int price;
    public int item_id;
    public int item_num;
}
