/*
 * Holds a trait's bonuses and composes their description. The text is built anew at each read, so
 * it follows the current fields and localisation.
 */
namespace Tidewake.Game.Data;

/// <summary>An elite trait of a fully upgraded ship.</summary>
public class TraitData(trait_raw row)
{
    public int TraitID = row.TraitID;
    public string TraitName = row.TraitName;
    public string TraitIconName = row.TraitIcon;
    public float Silver = row.silver;
    public float Honor = row.honor;
    /// <summary>
    /// The row has four fixed slots; those with an attribute id of 0 or less are unused and
    /// dropped, so the list may be shorter or empty.
    /// </summary>
    public List<TraitAttrData> TraitAttrList = new List<TraitAttrData>
    {
        new(row.Trait_Attr1, row.Trait_Attr1_Value),
        new(row.Trait_Attr2, row.Trait_Attr2_Value),
        new(row.Trait_Attr3, row.Trait_Attr3_Value),
        new(row.Trait_Attr4, row.Trait_Attr4_Value),
    }.FindAll(bonus => bonus.AttrID > 0);

    /// <summary>
    /// One line per attribute, then honor, then silver. The last two appear only above 0, and a
    /// trait without bonuses gives an empty text.
    /// </summary>
    public string TraitDesc
    {
        get
        {
            var lines = TraitAttrList.ConvertAll(bonus => bonus.AttrDesc);
            if (Honor > 0)
                lines.Add(Util.AppendColon(Loc.Text("LOC_PAINT_ADDHONOR")) + TraitAttrData.Highlight(Honor));
            if (Silver > 0)
                lines.Add(Util.AppendColon(Loc.Text("LOC_PAINT_ADDSILVER")) + TraitAttrData.Highlight(Silver));
            return string.Join('\n', lines);
        }
    }
}
