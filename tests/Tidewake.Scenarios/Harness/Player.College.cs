namespace Tidewake.Scenarios;

public sealed partial class Player
{
    private const int CollegeCheckFrames = 15;

    private int mFramesToCollegeCheck;

    /// <summary>
    /// Whether the naval college is closed as its own close button would, whenever it opens: it greets every captain
    /// whose milestone waits, at login and after a level-up. The college's own scenarios clear it first.
    /// </summary>
    public bool ClosesNavalCollege { get; set; } = true;

    private void CloseNavalCollegeIfAsked()
    {
        if (!ClosesNavalCollege || --mFramesToCollegeCheck > 0 || Scenes.ActiveName != GlobalDefine.INDOOR_SCENE_NAME)
            return;
        mFramesToCollegeCheck = CollegeCheckFrames;
        SceneObject.FindFirst<UINavalCollege>()?.OnClose();
    }
}
