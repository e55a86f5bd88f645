namespace Tidewake.Game.Lobby;

/// <summary>The page tutorials that the harbour's home page and top bar carry, which the harbour starts on arrival.</summary>
public static class HarbourTutorials
{
    public const int FirstLessonId = 9;

    /// <summary>The trainings that the home page offers: tutorial and task, guns, torpedoes, shells and carrier planes.</summary>
    public static readonly (int Tutorial, int Task)[] Trainings =
    [
        (13, GlobalDefine.TRAINING_CANNON_TASK_ID),
        (14, GlobalDefine.TRAINING_TORPEDO_TASK_ID),
        (19, GlobalDefine.TRAINING_APHE_TASK_ID),
        (20, GlobalDefine.TRAINING_CV_TASK_ID),
    ];

    /// <summary>Whether the page tutorial is the home page's offer of a training.</summary>
    public static bool IsTrainingOffer(TutorialPagebase tutorial) =>
        Trainings.Any(training => training.Tutorial == tutorial.TutorialId);

    // The box stands at the foot of the screen, clear of the top bar and the Battle button.
    private static readonly Vector2 AtTheFoot = new(0, -1);

    // The sentence, from 1, that asks whether to go.
    private const int QuestionSentence = 2;

    /// <summary>The top bar's first lesson: a word of welcome, then the mode list above the Battle button.</summary>
    public static TutorialPagebase FirstLesson(RectTransform modeButton) =>
        new()
        {
            TutorialId = FirstLessonId,
            AutoTrigger = false,
            Priority = 20,
            Steps =
            [
                new() { Type = StepType.Dialog, DialogComponent = Speech(FirstLessonId) },
                new()
                {
                    Type = StepType.FingerClick,
                    SyncTutorial = true,
                    FingerClickComponent = new() { FingerTarget = modeButton },
                },
            ],
        };

    /// <summary>
    /// The home page's offer of a training: a yes takes the captain to the school of the task. A "Not now" counts the
    /// offer as made, so that it does not come back at every return to port: the school then waits on the task page,
    /// whose Train button lists a training once its offer is done.
    /// </summary>
    public static TutorialPagebase TrainingOffer((int Tutorial, int Task) training)
    {
        var speech = Speech(training.Tutorial);
        (speech.ShowSelectDialogIndex, speech.SelectType, speech.SelectParam) = (
            QuestionSentence,
            DialogSelectType.TaskTraining,
            training.Task
        );
        return new()
        {
            TutorialId = training.Tutorial,
            AutoTrigger = false,
            Priority = 10,
            Steps =
            [
                new()
                {
                    Type = StepType.Dialog,
                    SyncTutorial = true,
                    DialogComponent = speech,
                },
            ],
        };
    }

    private static TutorialDialogComponent Speech(int tutorialId) =>
        new()
        {
            DialogLocIds = [$"LOC_TUTORIAL_{tutorialId}_1", $"LOC_TUTORIAL_{tutorialId}_2"],
            DialogAlignment = AtTheFoot,
        };
}
