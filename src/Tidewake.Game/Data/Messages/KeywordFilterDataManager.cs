namespace Tidewake.Game.Data;

/// <summary>The design's own keyword list, which the masker applies to every text beside the region's list.</summary>
public class KeywordFilterDataManager : IDataManager<KeywordFilterDataManager, KeywordFilterDatabase>
{
    protected override void OnLoaded(KeywordFilterDatabase asset) => BadWordMasker.UseBuiltIn(asset.KeywordList);
}
