/*
 * Imports the loading tips in sheet order, together with the highest level that they reach.
 */
namespace Tidewake.Game.Data;

public class LoadingTutorialDatabase() : SheetData(typeof(loading_tutorial_tips_exceldata))
{
    public List<LoadingTutorialInfoData> SerializableLoadingTutorialData;
    public int MaxLevel;

    protected override void Import()
    {
        SerializableLoadingTutorialData = Rows<loading_tutorial_tips_raw>()
            .ConvertAll(row => new LoadingTutorialInfoData(row));
        // The appended 0 keeps Max from throwing on an empty sheet.
        MaxLevel = Rows<loading_tutorial_tips_raw>().Select(row => row.max_level).Append(0).Max();
    }
}
