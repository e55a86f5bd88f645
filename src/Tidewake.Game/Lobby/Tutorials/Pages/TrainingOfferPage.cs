namespace Tidewake.Game.Lobby;

/// <summary>
/// The home page's offer of a school. A captain who answers "Not now" is not asked again until the game starts anew:
/// the offer would otherwise come back at every return to port, over whatever he meant to click.
/// </summary>
public class TrainingOfferPage : TutorialPagebase
{
    private static readonly HashSet<int> sPutOff = [];

    public static bool IsPutOff(int tutorialId) => sPutOff.Contains(tutorialId);

    public static void PutOff(int tutorialId) => sPutOff.Add(tutorialId);

    public override bool CheckTrigger() => !IsPutOff(TutorialId) && base.CheckTrigger();
}
