using Hud = Tidewake.Game.Lobby.InGameTutorialManager.ETutorialHudType;
using MoveButton = Tidewake.Game.Lobby.TutorialHudPointer.MoveButton;
using Until = Tidewake.Game.Lobby.ETutorialEndCondition;
using When = Tidewake.Game.Lobby.ETutorialStartCondition;

namespace Tidewake.Game.Lobby;

// The lessons of the first battle, in the order in which they win when several could start.
public partial class InGameTutorialManager
{
    /// <summary>Over the HUD, beneath the speech boxes.</summary>
    private const int LessonOrder = 60;

    private const float HintDelay = 1.5f;

    private const int FireLesson = 1015;
    private const int BroadsideLesson = 1017;

    // A lesson stands a minute before it is tried again: one who reads its words for forty seconds still has the time
    // to do as they say, where a shorter time took it from him as he reached for the button, and again each time.
    private const float LessonSeconds = 60;

    // The fire and broadside lessons stand longer: a hand that reads their words and then waits, the sight on her, for
    // every gun to bear before it fires, as the first salvo and a broadside are best fired, takes longer over them than
    // over a button.
    private const float FireLessonSeconds = 90;

    // A lesson whose time runs out before the captain has done as it asks comes again, as often as it takes, so that
    // a slow hand or a slow machine never loses one: the battle's clock waits for them.
    private const int TriesEach = 0;

    // Held this long at full speed, the rudder swings her some fifteen degrees to starboard before she steadies, near
    // as far as the guided battle lays her off her line at the start: the lesson, which then puts the rudder amidships,
    // leaves her sailing along the line between the sides, which every map keeps open.
    private const float TurnHoldSeconds = 1.4f;

    // The repair lesson comes with the hull below half. The server's bots leave the captain of the guided battle 45% of
    // it while he has lessons left, five points under this, so that it comes however the fight goes: the server keeps
    // the two side by side, for it cannot read this template.
    private const float RepairBelow = 0.5f;

    /// <summary>Canvas units above the part that a hint points at.</summary>
    private const float PointerLift = 96;

    /// <summary>Over the forward button, clear of the speed readout and the pointer key's caption above it.</summary>
    private const float ForwardPointerLift = 220;

    /// <summary>
    /// Right of the right arrow, pointing back at it: above it the rudder's readout shows while the captain does as asked.
    /// </summary>
    private const float RightArrowPointerAside = 112;

    // The shell choice stands right above the telescope and the auto-lock beside it, so that lesson's arrow points up
    // from the gap between the telescope's key caption and the fire button, a size smaller to fit it.
    private const float TelescopePointerDrop = -114;
    private const float SmallPointer = 96;

    [Template(GlobalDefine.INGAME_TUTORIAL_MANAGER_PATH)]
    private Node Layout() =>
        Area(
                Lesson(
                    1011,
                    When.OnFire,
                    timeOut: LessonSeconds,
                    [Hud.ItemBar, Hud.OutFireItem, Hud.GameSetButton, Hud.RankButton, Hud.MiniMap],
                    Hint<TutorialOnFireHintStep>(Until.OutFire, "LOC_GUIDE_OUT_FIRE", ItemBarHint(Hud.OutFireItem))
                ),
                Lesson(
                    1012,
                    When.Move,
                    timeOut: LessonSeconds,
                    [Hud.MoveController],
                    Hint<TutorialHintStep>(
                        Until.MoveForward,
                        "LOC_GUIDE_SPEED_UP",
                        Pointer(Hud.MoveController, 0, 120, MoveButton.Forward, ForwardPointerLift)
                    )
                ),
                Lesson(
                    1013,
                    When.Move,
                    timeOut: LessonSeconds,
                    [Hud.MoveController],
                    Hint<TutorialTurnRightStep>(
                            Until.TurnRight,
                            "LOC_GUIDE_TURN_RIGHT",
                            Pointer(
                                Hud.MoveController,
                                110,
                                0,
                                MoveButton.Right,
                                lift: 0,
                                aside: RightArrowPointerAside,
                                arrow: Glyph.ArrowLeftBold
                            )
                        )
                        .With<TutorialTurnRightStep>(step => step.TurnRightTime = TurnHoldSeconds)
                ),
                Lesson(
                    1014,
                    When.EnemyInRange,
                    timeOut: LessonSeconds,
                    [Hud.FreedomCameraController, Hud.GunSight],
                    AimHint(),
                    follow: TurnViewOnto(keepsHerFor: FireLesson)
                ),
                Lesson(
                    FireLesson,
                    When.CanAttack,
                    timeOut: FireLessonSeconds,
                    [Hud.AttackButton, Hud.MountCdGroup, Hud.BulletTypeSelect, Hud.AutoLockButton],
                    Hint<TutorialHintStep>(Until.ClickAttack, "LOC_GUIDE_FIRE_GUNS", Pointer(Hud.AttackButton)),
                    lead: TurnViewOnto()
                ),
                Lesson(
                    1016,
                    When.CanOpenTelescope,
                    timeOut: LessonSeconds,
                    [Hud.TelescopeButton],
                    Hint<TutorialHintStep>(
                        Until.ClickTelescope,
                        "LOC_GUIDE_TELESCOPE",
                        Pointer(
                            Hud.TelescopeButton,
                            0,
                            TelescopePointerDrop,
                            size: SmallPointer,
                            arrow: Glyph.ArrowUpBold
                        )
                    ),
                    follow: TurnViewOnto(keepsHerFor: BroadsideLesson, locksHer: true)
                ),
                Lesson(
                    BroadsideLesson,
                    When.CanDoubleAttack,
                    timeOut: FireLessonSeconds,
                    [Hud.Microphone, Hud.ChatButton],
                    Hint<TutorialHintStep>(Until.DoubleClickAttack, "LOC_GUIDE_SALVO", Pointer(Hud.AttackButton))
                ),
                Lesson(
                    1018,
                    When.LowHp,
                    timeOut: LessonSeconds,
                    [Hud.RecoverHpItem],
                    Hint<TutorialHintStep>(Until.RecoverHp, "LOC_GUIDE_REPAIR", ItemBarHint(Hud.RecoverHpItem)),
                    lowHealth: RepairBelow
                ),
                Closing()
            )
            .Fill()
            .Untouchable()
            .Overlay(LessonOrder);

    private Node Lesson(
        int id,
        When condition,
        float timeOut,
        List<Hud> huds,
        Node step,
        float lowHealth = 0,
        bool isClosing = false,
        Node? lead = null,
        Node? follow = null
    ) =>
        Area(lead, step, follow)
            .Fill()
            .Named("Lesson" + id)
            .Hidden()
            .With<TutorialProcedure>(lesson =>
            {
                var last = step.Get<TutorialEventStep>();
                var first = lead?.Get<TutorialEventStep>() ?? last;
                if (first != last)
                    first.NextSteps = [last];
                if (follow?.Get<TutorialEventStep>() is { } after)
                    last.NextSteps = [after];
                (lesson.TutorialId, lesson.StartCondition, lesson.StartConditionValue) = (id, condition, lowHealth);
                (lesson.TimeOut, lesson.MaxTriggerCount, lesson.Huds) = (timeOut, isClosing ? 0 : TriesEach, huds);
                (lesson.StartSteps, lesson.EndStep) = ([first], last);
                if (isClosing)
                    EndTutorial = lesson;
                else
                    Tutorials.Add(lesson);
            });

    /// <summary>A step that says what to do, points at the control after a moment and ends when it is used.</summary>
    private static Node Hint<T>(Until until, string key, Node? pointer)
        where T : TutorialHintStep, new()
    {
        var box = SpeechBox(LessonBoxRise, LessonBoxWidth, key);
        var hint = Area(box, pointer).Fill().Named(typeof(T).Name).Hidden();
        // A step that points at a button wants it clicked, where a mouse that steers the view would fire the guns;
        // only the fire lessons take that click as their own.
        if (pointer != null && until is not (Until.ClickAttack or Until.DoubleClickAttack))
            hint.FreesPointer();
        return hint.With<T>(step =>
        {
            (step.EndCondition, step.HintDelay, step.HintEffectRoot) = (until, HintDelay, pointer?.Get<SceneObject>());
            step.Dialog = box.Get<DialogController>();
        });
    }

    private static Node AimHint()
    {
        var box = SpeechBox(LessonBoxRise, LessonBoxWidth, "LOC_GUIDE_AIM");
        var left = Icon(Glyph.ChevronTripleLeft, 120)
            .Tint(Theme.Amber)
            .Shadowed()
            .At(Edge.Left, LeftArrowAside, 0)
            .Hidden();
        var right = Icon(Glyph.ChevronTripleRight, 120)
            .Tint(Theme.Amber)
            .Shadowed()
            .At(Edge.Right, RightArrowAside, 0)
            .Hidden();
        // Its words ask for the mouse to be moved: it swings the view at once, with no click on the sea first. The view
        // swung far enough ends the lesson also without a ship under the sight, which the fire lesson then waits for.
        return Area(box, left, right)
            .Fill()
            .Named(nameof(TutorialAimTargetStep))
            .Hidden()
            .TakesPointer()
            .With<TutorialAimTargetStep>(step =>
            {
                (step.EndCondition, step.HintDelay) = (Until.None, HintDelay);
                (step.LeftHint, step.RightHint) = (left.Get<SceneObject>(), right.Get<SceneObject>());
                step.Dialog = box.Get<DialogController>();
            });
    }

    // The fire lesson's words say that the guns bear: the view is first turned onto the ship that they are to hit. The
    // aim lesson, which a swing of the view far enough ends with no ship in the sight's window, ends with the view
    // turned onto her while she is not in it, until the fire lesson starts, which waits for her there. The telescope's lesson ends with the view kept on her and the sight on her while it holds no ship, until the
    // broadside's lesson is learnt: it waits for a ship under the sight and the guns loaded, and the repair kit's may
    // come first, or a try of it run out, and it then finds her there for a captain who has not turned the view since,
    // while she sails round him.
    private static Node TurnViewOnto(int keepsHerFor = 0, bool locksHer = false) =>
        Area()
            .Named(nameof(TutorialTurnViewStep))
            .Hidden()
            .With<TutorialTurnViewStep>(step => (step.KeepsHerFor, step.LocksHer) = (keepsHerFor, locksHer));

    /// <summary>The last words, which tell how the battle ended; their end opens the naming of the role.</summary>
    private Node Closing()
    {
        var box = SpeechBox(ClosingBoxRise, ClosingBoxWidth, "LOC_GUIDE_END_1", "LOC_GUIDE_END_2", ClosingBoxAside);
        // They go on by themselves: the clicks of a captain still firing as the battle ends would pass them unread.
        box.With<DialogController>(dialog =>
        {
            (dialog.AutoToNext, dialog.AutoEnd, dialog.Interactive, dialog.IgnoreTimeScale) = (true, true, false, true);
            dialog.Duration = ClosingSentenceSeconds;
        });
        var step = Area(box)
            .Fill()
            .Named("Closing")
            .Hidden()
            .With<TutorialClosingStep>(closing =>
            {
                (closing.Dialog, closing.EndStepAfterDialog) = (box.Get<DialogController>(), true);
                closing.LostContent = ["LOC_GUIDE_END_LOST", "LOC_GUIDE_END_2"];
            });
        return Lesson(1019, When.None, timeOut: 0, [], step, isClosing: true);
    }

    /// <summary>The officer's box, over a battle that goes on: no shade, no taps.</summary>
    /// <param name="rise">Canvas units from the middle of the screen up to the middle of the box.</param>
    /// <param name="aside">Canvas units from the middle of the screen right to the middle of the box.</param>
    private static Node SpeechBox(float rise, float width, string first, string? second = null, float aside = 0) =>
        Embed<DialogController>(dialog => dialog.BattleLayout(width))
            .With<DialogController>(dialog =>
            {
                dialog.ContentStrList = second == null ? [first] : [first, second];
                (dialog.AutoStart, dialog.AutoToNext, dialog.AutoEnd) = (true, false, false);
                (dialog.Interactive, dialog.DisplayBackground) = (false, false);
                dialog.DialogGroups.AnchoredPosition = new Vector2(aside, rise);
            });

    // A lesson's box stands at the top, its upper edge just below the capture points' row and the words under each
    // point, which it would otherwise half cover, and between the voice panel's buttons under the chat toggle and the
    // scores in the top right corner.
    private const float LessonBoxTop = 170;
    private const float LessonBoxWidth = 880;
    private const float LessonBoxRise = ReferenceHalfHeight - LessonBoxTop - DialogController.BattleBoxHeight / 2;

    // The closing words come with the burst of honours, which stands below the top of the screen: they stand below
    // it, over the blurred battle, so that neither hides the other, and between the message rows under the map and
    // the kill feed on the right, which fill up as the last ships go down: the rows end 504 from the left edge, the
    // feed's rows of 592 start 616 from the right, and the box keeps 8 clear of each.
    private const float ClosingBoxTop = 436;

    // The words are the battle's only result and cannot be clicked on: each stands whole long enough to be read.
    private const float ClosingSentenceSeconds = 5;
    private const float ClosingBoxLeft = 512;
    private const float ClosingBoxRight = 2 * ReferenceHalfWidth - 624;
    private const float ClosingBoxWidth = ClosingBoxRight - ClosingBoxLeft;
    private const float ClosingBoxAside = (ClosingBoxLeft + ClosingBoxRight) / 2 - ReferenceHalfWidth;
    private const float ClosingBoxRise = ReferenceHalfHeight - ClosingBoxTop - DialogController.BattleBoxHeight / 2;
    private const float ReferenceHalfHeight = 540;
    private const float ReferenceHalfWidth = 960;

    // The aim lesson's arrows stand in from the edges, clear of the message rows under the map and of the kill feed
    // on the right, which they would otherwise cover as rows come in.
    private const float LeftArrowAside = 528;
    private const float RightArrowAside = 640;

    private const float PointerSize = 112;
    private const float ArrowShare = 72f / PointerSize;

    private static Node Pointer(
        Hud target,
        float x = 0,
        float y = PointerLift,
        MoveButton button = MoveButton.None,
        float lift = PointerLift,
        float aside = 0,
        float size = PointerSize,
        Glyph arrow = Glyph.ArrowDownBold
    ) =>
        Stack(Ring(Theme.Amber, 6).Size(size), Icon(arrow, size * ArrowShare).Tint(Theme.Amber).Shadowed())
            .Size(size)
            .Named("Pointer")
            .Hidden()
            .With<TutorialHudPointer>(pointer =>
                (pointer.Target, pointer.Offset, pointer.Button, pointer.Lift, pointer.Aside) = (
                    target,
                    new Vector2(x, y),
                    button,
                    lift,
                    aside
                )
            );

    /// <summary>Over the consumable bar: one arrow for each number of buttons that it may show.</summary>
    private static Node ItemBarHint(Hud item)
    {
        var variants = new[] { Pointer(item), Pointer(item) };
        return Area(variants)
            .Fill()
            .Named("ItemBarHint")
            .Hidden()
            .With<TutorialPropItemHintEffect>(hint =>
                hint.HintEffects = [.. variants.Select(each => each.Get<SceneObject>())]
            );
    }
}
