namespace Tidewake.Game.Battle;

public partial class InGameHudManager
{
    private const float Margin = 24;
    private const float HealthWidth = 440;
    private const float HealthHeight = 72;

    // The small buttons stand in a row above the weapon bar, the shell choice above them.
    private const float ToolRow = 322;
    private const float ShellRow = 420;

    // Clear of the key caps that hang below the menu buttons in the top right corner.
    private const float BelowMenuKeys = 112;

    // Over the skills, right of the health bar: while a sunk captain watches a team-mate, that ship's name and the
    // arrows beside it stand where the health bar was. The hint's left end keeps clear of the arrow to the next ship,
    // and a longer wording ("Sonarla tespit edildiniz") grows away from it.
    private const float SpottedAside = 280;

    // Beneath the canvas of the steering controls (-10), over the telescope's dark rim (-20).
    private const int LabelsOrder = -15;

    /// <summary>Wakes after the managers and the camera, which the widgets ask for as they wake.</summary>
    [Scene(GlobalDefine.OUTDOOR_SCENE_NAME, Order = 50)]
    [Scene("Guild0", Order = 50), Scene("Guild1", Order = 50), Scene("Guild2", Order = 50)]
    [Scene("Guild3", Order = 50), Scene("Guild4", Order = 50)]
    public static void AddToScene() => UIRoot.Create<InGameHudManager>();

    private Node Layout()
    {
        PlaneDetectionCircle = PlaneDetectionSector = SightTemplates.Sector(Color.White);
        UI3DLayer = new SceneObject(nameof(UI3DLayer));
        BombTriggerEffect = LocalResources.Load("Prefab/Weapon/Effect/TorpedoHit") as SceneObject;
        PickSuccessEffect = LocalResources.Load("Prefab/Ship/Effect/Effect_Ship_BUff_S") as SceneObject;
        List<SceneObject> ownControls = [];
        return Hud(
                Hud(
                        Overlays().Named(nameof(IgnoreLayer)).Bind(out IgnoreLayer),
                        Hud(Controls().AddTo(ownControls)).Named(nameof(TriggerLayer)).Bind(out TriggerLayer),
                        Hud(Embed<UIGameModeManager>().Bind(out GameModeUIManger)).Bind(out UIGameModes),
                        Instruments().Named(nameof(OtherLayer)).Bind(out OtherLayer),
                        Embed<UIBattleTime>().At(Edge.Top, 0, 16).Bind(out BattleTime)
                    )
                    .Named(nameof(UI2D))
                    .Bind(out UI2D),
                Pages().Named(nameof(UIPageLayer)).Bind(out UIPageLayer),
                Area().Named("Music").With<BattleMusic>().Hidden().Bind(out BattleBgmMusicDummy)
            )
            .With<RectTransform>(_ =>
                ObserverModeController.DisableComponents = [.. ownControls, .. DeadDisableGameOjbects]
            )
            .Overlay(order: 0);
    }

    private Node Overlays() =>
        Hud(
                // A sunk captain has nothing to aim: the sight and its range give way to the view of the ship he watches.
                Embed<GunSightController>()
                    .With<GunSightController>(sight => TorpedoSightView = sight.TorpedoSightView)
                    .AddTo(DeadDisableGameOjbects),
                Embed<HitFlash>().Hidden().Bind(out CameraHitAnim),
                Area().Named(nameof(SceneFlagLayer)).Bind(out SceneFlagLayer),
                // The ships' labels lie beneath every control and readout of the HUD, the steering panel's included.
                Embed<ShipMarker>()
                    .With<Canvas>(canvas =>
                        (canvas.OverrideSorting, canvas.SortingOrder, canvas.ReceivesPointer) = (
                            true,
                            LabelsOrder,
                            false
                        )
                    )
                    .Bind(out MarkerOfShip),
                Hud(
                        Embed<UIAimShipFrame>().Bind(out AimShipFrame),
                        Embed<UIAimedHint>().At(Edge.Top, 0, 330),
                        Embed<UITorpedoArrow>().Bind(out TorpedoArrow),
                        Embed<UIHitArrow>().Bind(out HitArrow),
                        Embed<UIColliderCheck>().At(Edge.Centre).Bind(out ShipColliderCheck)
                    )
                    .Named("Sights")
                    .AddTo(DeadDisableGameOjbects),
                Embed<DamageValueShow>().Bind(out DamageShow),
                Embed<ObservationHintController>()
                    .At(Edge.Bottom, SpottedAside, 168)
                    .With<RectTransform>(rect => rect.Pivot = Vector2.Zero)
                    .Bind(out ObservationHint)
            )
            .Untouchable();

    private Node Controls() =>
        Hud(
            Embed<UIAcRange>().Bind(out AcRange),
            Embed<UIMountGroupController>().Bind(out MountGroupController),
            Beside(Edge.Right, Embed<UIPropSelect>().Bind(out PropSelect)),
            Beside(Edge.Left, Embed<UIRodazeRiroSkill>().Bind(out SkillSelect)),
            // The first battle's lessons show the shell choice by this holder.
            Hud(
                    Embed<UIBulletSelectList>().At(Edge.BottomRight, Margin, ShellRow).Bind(out Gun1BulletTypeList),
                    Embed<UIBulletSelectList>(list => list.SecondaryLayout())
                        .At(Edge.BottomRight, Margin, ShellRow)
                        .Bind(out Gun2BulletTypeList)
                )
                .Named("BulletTypeSelect"),
            Embed<UITorpedoAngleController>()
                .At(Edge.BottomRight, Margin, ShellRow)
                .Hidden()
                .Bind(out TorpedoAngleController),
            Embed<UISubmarineController>().At(Edge.Right, Margin, 120).Bind(out SubmarineController),
            RoundButton(
                    96,
                    KeyNames.Of(HotKey.HOTKEY_TELESCOPE),
                    null,
                    Icon(Glyph.Binoculars, 52),
                    Ring(Theme.Sky, 4).Fill().Hidden().Bind(out TelescopeOn)
                )
                .Named("Telescope")
                .OnHotKey(HotKey.HOTKEY_TELESCOPE)
                .At(Edge.BottomRight, Margin, ToolRow - 12)
                .Bind(out TelescopeButton),
            Stack(
                    RoundButton(72, null, OnGunAutoLockOpen, Icon(Glyph.CrosshairsOff, 40).Tint(Theme.Quiet)),
                    RoundButton(72, null, OnGunAutoLockClose, Icon(Glyph.CrosshairsGps, 40).Tint(Theme.Sky))
                )
                .Bind(out GunAutoLockButtens)
                .At(Edge.BottomRight, 136, ToolRow)
                .Bind(out GunAutoLockObj)
        );

    /// <summary>A row of buttons whose given side touches the health bar.</summary>
    private static Node Beside(Edge side, Node buttons)
    {
        var direction = side == Edge.Left ? 1 : -1;
        buttons.At(Edge.Bottom, direction * (HealthWidth / 2 + Theme.Gap), Margin + 8);
        buttons.Rect.Pivot = new(side == Edge.Left ? 0 : 1, 0);
        return buttons;
    }

    private Node Instruments() =>
        Hud(
            Embed<MiniMapController>().At(Edge.TopLeft, Margin, Margin).Bind(out MiniMap),
            Embed<UIAcMap>().At(Edge.TopLeft, Margin + 4, Margin + 4).Bind(out AcMap),
            Embed<UIHpController>().At(Edge.Bottom, 0, Margin).Bind(out HpController),
            Embed<InGameGuideHint>().At(Edge.Bottom, 0, Margin + HealthHeight + 64),
            Row(
                    Embed<UIShipStatus>().Bind(out ShipStatus),
                    Embed<UIShipStatus>(strip => strip.PartDamageLayout()).Bind(out ShipPartDamagedStatus)
                )
                .Gap(8)
                .At(Edge.Bottom, 0, Margin + HealthHeight + Theme.Gap)
                .AddTo(DeadDisableGameOjbects),
            Embed<UIHitTargetInfoController>()
                .At(Edge.TopRight, Margin, BelowMenuKeys)
                .Bind(out HitTargetInfoController),
            Embed<UIBattleHonorContainer>().At(Edge.TopRight, Margin, 256).Bind(out HonorContainer),
            Embed<UIChijiBuffContainer>().At(Edge.TopRight, Margin, 256).Hidden().Bind(out ChijiBuffContainer),
            Embed<UITipController>().Bind(out ShipTopTip),
            Embed<VoiceButton>().Bind(out InGameVoice),
            Embed<InGameVoicePanel>().Bind(out voicePanel),
            PlaneView(),
            MenuCorner(),
            Row(Embed<InGameInfo>(), Embed<InGameDebugInfo>()).At(Edge.TopLeft, 356, Margin),
            Embed<UIBattleIntroduce>().Bind(out BattleIntroduce)
        );

    // The plane camera reads its lower left corner, measured from the screen's lower right. It stands above a kill's
    // row, which stands above the squadrons' cards, and below the ribbons.
    private Node PlaneView()
    {
        var view = Area().Size(384, 216).At(Edge.BottomRight, Margin + 384, 568).Bind(out PlaneCameraViewDummyTrans);
        view.Rect.Pivot = Vector2.Zero;
        return view;
    }

    private Node MenuCorner() =>
        Hud(
            Area().Size(RightTopWidth, 72).At(Edge.TopRight, Margin, 16).Bind(out RightTopBg),
            Row(
                    IconButton(Glyph.FormatListNumbered)
                        .Named("Scoreboard")
                        .OnHotKey(HotKey.HOTKEY_PLAYER_LIST)
                        .Add(HotKeyCap(HotKey.HOTKEY_PLAYER_LIST).At(Edge.Bottom, 0, -20))
                        .Bind(out RankButton)
                        .Bind(out CurrentRank),
                    IconButton(Glyph.Cog)
                        .Named("Menu")
                        .Bind(out GameSetBtn)
                        .With<EscapseGameObjectActive>(back => back.deactive = false)
                )
                .Gap(8)
                .At(Edge.TopRight, Margin, Margin)
        );

    private Node Pages() =>
        Hud(
            Embed<UITipMessageBox>(tip => tip.InPlace()).At(Edge.Top, 0, 260).Bind(out BattleHintDialog),
            Embed<UITimeCountDown>().At(Edge.Centre, 0, 120).Hidden().Bind(out TimeCountDown),
            Embed<ObserverCameraControll>().At(Edge.BottomRight, Margin, ToolRow).Bind(out ObserverCamera),
            Embed<UIObserverView>().Bind(out ObserverModeController),
            Embed<UIArmEquipment>().Bind(out ArmEquipment),
            Embed<UIBattleResultPanel>().Bind(out BattleRankInfo),
            Embed<UIInGameGameSet>().Bind(out GameSet),
            Embed<UIBattleResultShow>().Bind(out BattleResultShow)
        );
}
