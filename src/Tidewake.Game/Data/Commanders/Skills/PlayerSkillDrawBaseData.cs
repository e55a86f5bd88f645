namespace Tidewake.Game.Data;

/// <summary>A button that draws skill cards.</summary>
public class PlayerSkillDrawBaseData(player_skill_draw_raw row)
{
    public int BtnId = row.draw_id;
    public string Des = row.btn_description;
    public int PriceType = row.price_type;
    public int Price = row.price;
}
