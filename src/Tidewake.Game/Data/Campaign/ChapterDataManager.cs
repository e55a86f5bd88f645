/*
 * Serves the campaign's chapters by id or shown name, and finds stages across them by walking
 * every chapter.
 */
namespace Tidewake.Game.Data;

public partial class ChapterDataManager : IDataManager<ChapterDataManager, RaidDatabase>, IRows<ChapterData>
{
    public const int StarsPerStage = 3;

    private Dictionary<int, ChapterData> mChapterList = [];

    public int ChapterNum => mChapterList.Count;

    public ChapterData? GetData(int id) => mChapterList.GetValueOrDefault(id);

    /// <summary>The chapter that shows this name.</summary>
    public ChapterData? GetData(string indexName) => this.FirstOrDefault(chapter => chapter.Name == indexName);

    /// <summary>
    /// Searches linearly; if several stages use the scene, the first one met is returned.
    /// </summary>
    public StageData? GetStage(int sceneId) =>
        this.SelectMany(chapter => chapter.Stages).FirstOrDefault(stage => stage.SceneId == sceneId);

    /// <summary>
    /// The product is null for an unknown chapter, and ?? turns it into 0. Stages counts each
    /// difficulty, so 5 stages at 2 difficulties give 3 * 10 = 30.
    /// </summary>
    public int ChapterMaxStarNum(int chapterId) => StarsPerStage * GetData(chapterId)?.Stages.Length ?? 0;

    public IEnumerator<ChapterData> GetEnumerator() => mChapterList.Values.GetEnumerator();

    protected override void OnLoaded(RaidDatabase asset) => mChapterList = asset.SerializableChapterData.ToDictionary();
}
