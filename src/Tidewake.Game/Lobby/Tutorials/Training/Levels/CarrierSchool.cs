namespace Tidewake.Game.Lobby;

/// <summary>The flying school: a squadron chosen, the strike aimed on a marked point, the attack's direction dragged onto the target, and the target finished off.</summary>
public static class CarrierSchool
{
    private static readonly Vector3 sBerth = new(0, 0, -90);
    private static readonly Vector3 sTargetBerth = new(20, 0, 40);

    // The mark lies short of the target on the carrier's side and off to her west: the torpedoes laid there from the
    // carrier's side still run into her hull, and the lane that points from the mark at her middle is a plain turn of
    // the fan away from the one the squadron first flies, which a captain sees to be right or wrong.
    private static readonly Vector3 sMarkOffset = new(-5, 0, -12);
    private const float MarkRange = 2;
    private static readonly Vector3 sDeckViewFrom = new(9, 7, -11);
    private static readonly Vector3 sDeckViewAt = new(0, 0.5f, 1);
    private const int TargetShip = 12005;
    private const float TargetHp = 8000;
    private const int CarrierClass = 4;
    private const int CarrierTier = 4;
    private const float MarkGain = 2;
    private const string TorpedoDeck = nameof(ShipMountGroupType.PLANE_DIVE) + "_0";

    // The row over the decks that counts the squadron's planes, which the deck's hand stands above.
    private const float DeckCountHeight = 44;
    private const float HintTime = 4;

    [Scene(GlobalDefine.TUTORIAL_CV_SCENE_NAME, Order = 60)]
    private static void Build()
    {
        using var asleep = Dormancy.UntilBuilt();
        var level = TrainingLevels.Conductor(LocalGuildLevelManager.GUILD_SCENE_TYPE.CV_TUTORIAL);
        level.ShipList = TrainingLevels.Candidates(sBerth, 0, CarrierClass, CarrierTier);
        var target = TrainingLevels.Target(level, TargetShip, sTargetBerth, 90, TargetHp);

        var opening = TrainingLevels.Step<AvatarAppearTrainning1>(level, "Opening");
        opening.Dialog = TrainingContent.Dialog(opening, "LOC_GUILD4_OPENING_1", "LOC_GUILD4_OPENING_2");
        opening.EndStepAfterCinematic = true;
        // The officer speaks of the carrier and her squadrons, then of the target: the first shot looks down on her deck,
        // where the planes stand aft, from her starboard quarter; the second flies out over the sea that the squadrons
        // cross, to the hulk.
        opening.Cinematic = TrainingContent.Cinematic(
            level,
            opening,
            TrainingContent.View(sBerth + sDeckViewFrom, sBerth + sDeckViewAt, 1.5f, 3.5f),
            TrainingContent.Shot(target.Transform, new Vector3(-16, 6, 0), 3, 3)
        );
        opening.CameraRotation = new Vector3(8, 0, 0);
        opening.CameraHeight = 2;

        var squadron = TrainingLevels.Pointing<SelectPlaneStep>(level, "SelectPlane", "FIGHTER");
        squadron.Dialog = TrainingContent.Dialog(squadron, "LOC_GUILD4_SQUADRON");
        squadron.HandHint = TrainingContent.HandOnTop(squadron);
        squadron.Hint = TrainingContent.Hint(squadron, "LOC_GUILD4_SQUADRON_HINT");

        // In the view from above, the torpedo bombers' deck: their attack's direction is the later lesson.
        var deck = TrainingLevels.Pointing<SelectPlaneStep>(level, "SelectTorpedoDeck", TorpedoDeck);
        deck.Dialog = TrainingContent.Dialog(deck, "LOC_GUILD4_DECK").Low();
        deck.HandHint = TrainingContent.HandOnTop(deck, DeckCountHeight);
        deck.Hint = TrainingContent.Hint(deck, "LOC_GUILD4_DECK_HINT");

        var aim = TrainingLevels.Step<BomberLockEnemy>(level, "BomberLockEnemy");
        aim.Dialog = TrainingContent.Dialog(aim, "LOC_GUILD4_AIM").Low();
        aim.CircleRange = MarkRange;
        aim.TargetPoint = Mark("StrikePoint", target.Transform.Position + sMarkOffset, aim.CircleRange);
        aim.Hint = TrainingContent.Hint(aim, "LOC_GUILD4_AIM_HINT");
        aim.ArrowHint = Arrow(aim);
        aim.NeedHidePointAfterClosed = true;

        // The fire button is lifted and pressed to launch; the step ends only after the hits.
        var strike = TrainingLevels.Pointing<WaitPlaneHintStep>(
            level,
            "WaitPlaneHint",
            UIMountGroupController.FireButtonName
        );
        strike.Dialog = TrainingContent.Dialog(strike, "LOC_GUILD4_STRIKE").Low();
        strike.Hint = TrainingContent.Hint(strike, "LOC_GUILD4_STRIKE_HINT");

        var direction = TrainingLevels.Step<DiveSpawnTorpedoPointStep>(level, "DiveSpawnTorpedoPoint");
        direction.Dialog = TrainingContent.Dialog(direction, "LOC_GUILD4_DIRECTION").Low();
        direction.Hint = TrainingContent.Hint(direction, "LOC_GUILD4_DIRECTION_HINT");
        direction.BlockObject = TrainingContent.Hint(direction, "LOC_GUILD4_DIRECTION_WAIT");
        direction.DeckHint = TrainingContent.Hint(direction, "LOC_GUILD4_DIRECTION_DECK");
        // Turned as the attack goes, each points along the rim the way the handle is to be dragged: with the attack
        // going up the screen, the handle below the circle goes left to turn the attack to the right, and right for
        // the left. A lane that seems to cross the target may still be off her middle, and only these say which way.
        direction.LeftArrowHint = Arrow(direction, Glyph.ArrowLeftBold);
        direction.RightArrowHint = Arrow(direction, Glyph.ArrowRightBold);

        var pass = TrainingLevels.Step<Trainning4WaitPassStep>(level, "Trainning4WaitPass");
        pass.Dialog = TrainingContent.Dialog(pass, "LOC_GUILD4_FINISH").Low();
        pass.Hint = TrainingContent.Hint(pass, "LOC_GUILD4_FINISH_HINT");
        pass.HintDuration = HintTime;
        pass.EndDialog = TrainingContent.ClosedDialog(pass, "LOC_GUILD4_PASS").Low();
        pass.EndDelayTime = 2;

        TrainingLevels.Chain(level, opening, squadron, deck, aim, strike, direction, pass);
    }

    // A ring on the sea, as wide as the circle that ends the aiming.
    private static Transform Mark(string name, Vector3 point, float radius)
    {
        var mark = new SceneObject(name);
        mark.Transform.Position = point.Flat;
        var ring = UIAcRange.CreateCircle(point, radius, SightTemplates.Sector(Theme.Amber));
        ring.GetComponent<Renderer>()!.SharedMaterial!.SetFloat("_Gain", MarkGain);
        ring.Transform.SetParent(mark.Transform, keepWorldPose: true);
        mark.SetActive(false);
        return mark.Transform;
    }

    private static RectTransform Arrow(Component step, Glyph glyph = Glyph.ArrowUpBold)
    {
        var arrow = Icon(glyph, 72).Tint(Theme.Amber).Shadowed().At(Edge.Centre, 0, 120).Named("Arrow");
        arrow.SceneObject.Transform.SetParent(step.Transform, keepWorldPose: false);
        arrow.SceneObject.SetActive(false);
        return arrow.Rect;
    }
}
