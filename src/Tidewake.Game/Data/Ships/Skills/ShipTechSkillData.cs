/*
 * Carries one row of the technology skill sheet in plain fields, with nothing computed. The ship
 * type is a mask, so it must be tested bit by bit: 3 covers destroyers and cruisers, and comparing
 * it with 1 would miss the destroyers.
 */
namespace Tidewake.Game.Data;

/// <summary>A bonus that can be researched level by level.</summary>
public class ShipTechSkillData(ship_tech_skill_raw row)
{
    public int Id = row.id;
    public int TechId = row.tech_id;
    public string TechSkillName = row.tech_skill_name;
    public string TechSkillIcon = row.tech_skill_icon;

    /// <summary>A mask: 1 destroyers, 2 cruisers, 4 battleships, 8 carriers.</summary>
    public int ShipType = row.ship_type;
    public int UserLv = row.user_lv;
    public int MaxLv = row.max_lv;
    public int NeedItemid = row.need_itemid;
    public int NeedItemNum = row.need_item_num;
    public int NeedItemadd = row.need_itemadd;
    public int BuyPriceKind = row.buy_price_kind;
    public int BuyPrice = row.buy_price;
    public int CostAdd = row.costadd;
    /// <summary>
    /// Starts empty because one row may not hold all the bonuses; ShipTechSkillDatabase sets it
    /// from the rows that share the id.
    /// </summary>
    public List<AttrInfo> AttrList = [];
    public int Power = row.power;
    public int Powreradd = row.powreradd;
    public int Prerequisite1 = row.prerequisite_01;
    public int Prerequisite2 = row.prerequisite_02;
    public int TechNeedTime = row.techtime;
    public int TechNeedTimeAdd = row.techtime_add;
    public string TechInfo = row.techinfo;
    public int TechLine = row.tech_line;
    public int TechLevel = row.tech_level;
}
