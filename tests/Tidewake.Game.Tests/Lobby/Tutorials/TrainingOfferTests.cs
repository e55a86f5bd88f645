namespace Tidewake.Game.Tests;

public class TrainingOfferTests : DataTest
{
    public TrainingOfferTests() => Loaded(LocalizationManager.sInstance);

    // A school answered "Not now" waits behind the Train button of the task page's Achievements tab, so each offer's
    // question tells the captain that way in his own language, in the words that the Task button, the tab and the
    // button wear there.
    [Theory]
    [
        InlineData(E_LANGUAGE.EN),
        InlineData(E_LANGUAGE.DE),
        InlineData(E_LANGUAGE.FR),
        InlineData(E_LANGUAGE.ES),
        InlineData(E_LANGUAGE.IT),
        InlineData(E_LANGUAGE.PTBR),
        InlineData(E_LANGUAGE.RU),
        InlineData(E_LANGUAGE.TR),
        InlineData(E_LANGUAGE.JP),
        InlineData(E_LANGUAGE.KOR),
        InlineData(E_LANGUAGE.CHS),
        InlineData(E_LANGUAGE.CHT)
    ]
    public void Each_school_offer_names_the_way_to_its_train_button_in_the_words_of_its_controls(E_LANGUAGE language)
    {
        var texts = LocalizationManager.sInstance;
        texts.LoadResourcesByLanguage((int)language);
        Step(6);
        try
        {
            string[] way =
            [
                Loc.Text("LOC_TASK"),
                Loc.Text("LOC_ARCHIVEMENT"),
                Loc.Text("LOC_TASK_BUTTON_TRAIN", LOC_TYPE.l_task),
            ];
            foreach (var (tutorial, _) in HarbourTutorials.Trainings)
            {
                var question = Loc.Text($"LOC_TUTORIAL_{tutorial}_2", LOC_TYPE.l_dialog);
                Assert.All(way, word => Assert.Contains(word, question));
            }
        }
        finally
        {
            texts.LoadResourcesByLanguage((int)E_LANGUAGE.EN);
            Step(6);
        }
    }
}
