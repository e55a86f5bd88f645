/*
 * Builds the opening's node tree and fills in the timings, camera start, shell and damage that the
 * rest of the class plays from. Layout nests a cinematic with two black bars and a conversation of
 * four boxes under one hidden step, and stores that step in TutorialStep for StepStart to run. The
 * camera shots use fixed scene coordinates, so they fit only while the ships lie where sEnemyLine
 * and sOwnShip say.
 */
namespace Tidewake.Game.Lobby;

// The opening of the first battle, on the guided battle's scene: the captain's ship sails in the south of it and
// the enemy's line lies in the north, bows towards it.
public partial class TutorialCinematicManager
{
    private const string ShellPath = GlobalDefine.BULLET_PREFAB_PATH + "Shell200";
    private const float BarHeight = 75;
    private const float SpeechBoxHeight = 330;

    /// <summary>Over the HUD and its count-down's panel, beneath the speech boxes.</summary>
    private const int CinematicOrder = 70;

    private static readonly Vector3 sEnemyLine = new(0, 4, 112);
    private static readonly Vector3 sOwnShip = new(0, 3, -112);

    /// <summary>
    /// The delays chain: the steps start 8 s after the preparation, the salvo comes at 15 s and the
    /// fire at 17.5 s. If ShellPath yields no SceneObject, the cast leaves NavalBullet null, and
    /// EnemyAttack then skips the salvo while the fire still follows.
    /// </summary>
    [Template("Prefab/Tutorial/FirstGuideCineratic")]
    private Node Layout()
    {
        (StartTime, EnemyAttackTime, OnFireTime) = (8, 7, 2.5f);
        (CameraStartPosition, CameraStartLookAt) = (new(30, 9, 78), sEnemyLine);
        (StartEffectList, StartDamage) = ([20304], 4000);
        (NavalBullet, NavalBulletCount) = (LocalResources.Load(ShellPath) as SceneObject, 6);
        var top = Swatch(Color.Black).Dock(Edge.Top).Height(BarHeight);
        var bottom = Swatch(Color.Black).Dock(Edge.Bottom).Height(BarHeight);
        // Each bar starts its full height, 75, outside its edge of the screen. The controller is
        // given the same BarHeight, so the offsets and that value must change together.
        top.Rect.AnchoredPosition = new Vector2(0, BarHeight);
        bottom.Rect.AnchoredPosition = new Vector2(0, -BarHeight);
        var cinematic = Area(top, bottom)
            .Fill()
            .Named("Cinematic")
            .With<CinematicController>(flight =>
            {
                (flight.TopBorder, flight.BottomBorder) = (top.Rect, bottom.Rect);
                (flight.IsShowBorder, flight.BorderHeight, flight.RestoreCameraDuration) = (true, BarHeight, 1);
                flight.Animations = Shots();
            });
        var talk = Conversation(
            Box("LOC_GUIDE_OPENING_1", SpeechBoxHeight),
            Box("LOC_GUIDE_OPENING_2", -SpeechBoxHeight, isCaptain: true),
            Box("LOC_GUIDE_OPENING_3", SpeechBoxHeight),
            Box("LOC_GUIDE_OPENING_4", SpeechBoxHeight)
        );
        var step = Area(cinematic, talk)
            .Fill()
            .Named("Opening")
            .Hidden()
            .With<TutorialCinematicStep>(opening =>
            {
                opening.Cinematic = cinematic.Get<CinematicController>();
                opening.Dialog = talk.Get<TutorialDoubleDialogController>();
                opening.AnalyticsStepName = "first_battle_opening";
            });
        TutorialStep = step.Get<TutorialCinematicStep>();
        return Area(step).Fill().Untouchable().Overlay(CinematicOrder);
    }

    // The enemy's line, the flight back to the own ship under the salvo, and the fire breaking out aboard.
    private static CameraAnimation[] Shots() =>
        [
            new()
            {
                // Prepare leaves the camera at z 78 with the same look-at, so this shot closes in
                // to z 94. Animation and wait add up to 5.5, 3.5 and 5.5 s for the three shots.
                // Taken in turn, the salvo 7 s after the steps begin falls in the second shot and
                // the fire at 9.5 s in the third, so a changed time here can break that match.
                Position = new(16, 5, 94),
                LookAt = sEnemyLine,
                AnimTime = 4,
                WaitTime = 1.5f,
                TargetFov = 40,
            },
            new()
            {
                Position = new(-14, 16, -84),
                LookAt = sOwnShip,
                AnimTime = 3,
                WaitTime = 0.5f,
                TargetFov = 50,
            },
            new()
            {
                Position = new(7, 4, -124),
                LookAt = sOwnShip,
                AnimTime = 2.5f,
                WaitTime = 3,
            },
        ];

    private static Node Conversation(params Node[] boxes) =>
        Area(boxes)
            .Fill()
            .Named("Conversation")
            .With<TutorialDoubleDialogController>(talk =>
            {
                talk.Dialogs = [.. boxes.Select(box => box.Get<DialogController>())];
                (talk.AutoNext, talk.Duration, talk.Interactive, talk.Delay) = (true, 0.3f, false, 0.5f);
            });

    /// <summary>A turn of the conversation: the box types its line, waits a moment and closes.</summary>
    private static Node Box(string key, float height, bool isCaptain = false) =>
        Embed<DialogController>()
            .With<DialogController>(box =>
            {
                box.ContentStrList = [key];
                (box.IsAvatar, box.AutoToNext, box.AutoEnd, box.Duration) = (isCaptain, true, true, 1.2f);
                (box.Interactive, box.DisplayBackground) = (false, false);
                // Hidden before the reference is dropped, since afterwards the controller holds no
                // background to switch on or off.
                box.BlackBackground?.SceneObject.SetActive(false);
                box.BlackBackground = null;
                box.DialogGroups.AnchoredPosition = new Vector2(0, height);
            });
}
