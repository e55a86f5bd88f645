namespace Tidewake.Game.Lobby;

public partial class UICommanderItem
{
    public const float CardWidth = 264;
    public const float CardHeight = 388;

    private Node Layout() =>
        Card(
                Area(
                        Cover().Fill().Bind(out CommanderRawImage),
                        Picture().Size(48, 32).At(Edge.TopLeft, 8, 8).Bind(out FlagRawImage),
                        Icon(Glyph.CheckCircle, 36)
                            .Tint(Theme.Sky)
                            .At(Edge.BottomRight, 8, 8)
                            .Bind(out SelectedMark)
                            .Hidden()
                    )
                    .Clipped()
                    // At least this high, and taller by the room that the lines a commander in the barracks lacks
                    // (his ship, the ship's small card) would take, so that his card has no blank foot; low enough
                    // that a retraining commander aboard keeps a name of two lines whole on a card drawn smaller.
                    .Height(120)
                    .Grow()
                    .Bind(out mPortraitArea),
                Row(Label().Wrapped().Grow().Bind(out NameText), Number().Bind(out LevelText)).Gap(8),
                Column(Bar(GlobalDefine.COLOR_COMMANDER_1).Bind(out ExpSliderImage), Caption().Bind(out ExpText))
                    .Gap(4)
                    .Bind(out ExpGroup),
                Row(Icon("Money/elite_honor", 28), Number().Tint(Theme.Gold).Bind(out FullExpText))
                    .Gap(8)
                    .Bind(out EliteGroup),
                Row(Icon(Glyph.Anchor, 20).Tint(Theme.Quiet), Caption().Grow().Bind(out HoldShipText))
                    .Gap(8)
                    .Bind(out HoldShipGroup)
                    .Bind(out SecondHoldShipGroup)
            )
            .Gap(8)
            .Size(CardWidth, CardHeight);

    // The voice's mark on the portrait and the two stars of an advanced commander are made as the card first shows a
    // commander who has them, the stars after the flag in that order: made with every card, they were some 15 of
    // its objects, and few commanders have any.
    private SceneObject MakeVoiceIcon()
    {
        if (CommanderRawImage.Transform.Find(VoiceIconName) is { } made)
            return made.SceneObject;
        new Node(CommanderRawImage.RectTransform).Add(
            Icon(Glyph.VolumeHigh, 24).Named(VoiceIconName).At(Edge.BottomLeft, 8, 8).Bind(out SceneObject voice)
        );
        return voice;
    }

    private SceneObject MakeAdvancedStar()
    {
        if (AdvancedCommanderObject != null)
            return AdvancedCommanderObject;
        new Node(mPortraitArea).Add(
            Icon(Glyph.Star, 28).Tint(Theme.Gold).At(Edge.TopRight, 8, 8).Bind(out SceneObject star)
        );
        star.Transform.SiblingIndex = FlagRawImage.Transform.SiblingIndex + 1;
        return AdvancedCommanderObject = star;
    }

    private SceneObject MakeSubAdvancedStar()
    {
        if (SubAdvancedCommanderObject != null)
            return SubAdvancedCommanderObject;
        new Node(mPortraitArea).Add(
            Icon(Glyph.Star, 28).Tint(Theme.Silver).At(Edge.TopRight, 8, 8).Bind(out SceneObject star)
        );
        var before = AdvancedCommanderObject != null ? AdvancedCommanderObject.Transform : FlagRawImage.Transform;
        star.Transform.SiblingIndex = before.SiblingIndex + 1;
        return SubAdvancedCommanderObject = star;
    }

    // The small card of the ship that the commander serves on is made, last on his card, as the card first shows a
    // commander on a ship: most cards show commanders in the barracks, and made with each card it was some 30 of its
    // objects.
    private UISampleShipInfo MakeShipInfo()
    {
        if (ShipInfo != null)
            return ShipInfo;
        new Node(RectTransform).Add(Embed<UISampleShipInfo>().Bind(out UISampleShipInfo shipInfo));
        KeepWordsReadable(shipInfo.SceneObject);
        return ShipInfo = shipInfo;
    }
}
