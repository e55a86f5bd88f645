/*
 * Finds the band of tips whose level range holds the given level and builds a prefab name from one
 * of its tip ids. OnLoaded supplies the bands and the top level, while mLastLevel and
 * mCurrentIndex carry the place within a band from one call to the next.
 */
namespace Tidewake.Game.Data;

/// <summary>Picks the tip of the loading screen. The tips are switched off.</summary>
public partial class LoadingTutorialManager : IDataManager<LoadingTutorialManager, LoadingTutorialDatabase>
{
    private List<LoadingTutorialInfoData> mTutorialTipInfoList = [];
    private int mMaxLevel;
    private int mLastLevel;
    private int mCurrentIndex;

    // Kept as the loading screens ask, though the tips stay off whatever it says.
    private bool mDisabled;

    public bool IsDisabled
    {
        get => true;
        set => mDisabled = value;
    }

    public bool ShouldShowLoadingTutorial() => false;

    /// <summary>
    /// Tests the upper end only: a level below every band passes here, yet GetTutorialPrefabName
    /// answers it with an empty name.
    /// </summary>
    public bool IsInLevelRange(int level) => level <= mMaxLevel;

    public string GetTutorialPrefabName(int level)
    {
        if (mTutorialTipInfoList.Find(tips => tips.LevelRange.X <= level && level <= tips.LevelRange.Y) is not { } band)
            return "";
        // A changed level starts again at the first tip; the same level goes on from the stored
        // place.
        if (level != mLastLevel)
            (mLastLevel, mCurrentIndex) = (level, 0);
        return $"{GlobalDefine.LOADING_TUTORIAL_PATH_PREFIX}{band.TutorialIds[NextPlace(band)]:D2}";
    }

    protected override void OnLoaded(LoadingTutorialDatabase asset) =>
        (mTutorialTipInfoList, mMaxLevel) = (asset.SerializableLoadingTutorialData, asset.MaxLevel);

    private int NextPlace(LoadingTutorialInfoData band)
    {
        var last = band.TutorialIds.Length - 1;
        if (band.IsRandom)
            return mCurrentIndex = Math.Clamp(
                SharedRandom.Range((int)band.LevelRange.X, (int)band.LevelRange.Y),
                0,
                last
            );
        // Wraps after the last tip: three ids asked for at one level give places 0, 1, 2, then 0
        // again.
        if (mCurrentIndex > last)
            mCurrentIndex = 0;
        return mCurrentIndex++;
    }
}
