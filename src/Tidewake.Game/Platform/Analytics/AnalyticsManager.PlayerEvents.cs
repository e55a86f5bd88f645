/*
 * Turns what the player does into analytics events, each public method passing its name and value
 * pairs to Record, directly or through a helper. Record does nothing while analytics is not
 * running; otherwise it empties the shared list, fills it and sends it. The Common argument
 * decides whether the player's information goes before or after the event's own pairs. Null and
 * empty values are dropped on the way, so an event may carry fewer parameters than are listed
 * here.
 */
using static Tidewake.Game.Platform.ANALYTICS_PARAMETERS;

namespace Tidewake.Game.Platform;

// The events of what the player does in the game.
public partial class AnalyticsManager
{
    /// <summary>
    /// Switches that are off are still sent, because false is neither null nor empty text. The
    /// frame rate goes out as the level number itself, although its parameter is named like a
    /// switch.
    /// </summary>
    public static void OptionsChanged(
        string? controlType,
        string? graphicsQuality,
        string? languageName,
        bool sound,
        bool music,
        bool voice,
        int fpsLevel,
        bool freeLook,
        AnalyticsNotificationConfig notifications
    ) =>
        Record(
            ANALYTICS_EVENTS.optionsChanged,
            Common.Payer,
            (controls_type, controlType),
            (graphics_quality, graphicsQuality),
            (language, languageName),
            (sound_audio, sound),
            (sound_music, music),
            (sound_voice, voice),
            (fps_60_enabled, fpsLevel),
            (free_look_enabled, freeLook),
            (ranked_battles, notifications.ranked_battles),
            (victory_surge, notifications.victory_surge),
            (challenges, notifications.challenges),
            (new_bundles, notifications.new_bundles),
            (token_event, notifications.token_event)
        );

    /// <summary>
    /// ForcedPayer keeps the premium, spender and level fields on steps taken before role login,
    /// where Payer would leave them out.
    /// </summary>
    public static void TutorialStep(string? stepId, string? extraInfo = null) =>
        Record(
            ANALYTICS_EVENTS.tutorialStep,
            Common.ForcedPayer,
            (tutorial_step_id, stepId),
            (tutorial_step_extra_info, extraInfo)
        );

    /// <summary>
    /// The result is sent as the text True or False, unlike the switches in OptionsChanged, which
    /// stay booleans.
    /// </summary>
    public static void TrackTutorialCompletion(bool isSuccess, string? tutorialId, string? content) =>
        Record(
            ANALYTICS_EVENTS.tutorialCompletion,
            Common.PayerFirst,
            (tutorialCompletion, "tutorial_completion"),
            (tutorial_step_id, tutorialId),
            (success, isSuccess.ToString())
        );

    public static void UiInteraction(string? location, string? name, string? extra, string? type) =>
        Record(
            ANALYTICS_EVENTS.uiInteraction,
            Common.Payer,
            (ui_location, location),
            (ui_name, name),
            (ui_extra, extra),
            (ui_type, type)
        );

    public static void ShopUITrack(string? location, string? name, string? controlKind, string? extra) =>
        UiInteraction(location, name, extra, "click");

    /// <summary>
    /// The activity id becomes text that is never empty, so even 0 is sent.
    /// </summary>
    public static void AnnouceTagAndBtnClicks(string? nameLocId, string? type, int activityId) =>
        RecordPanelInteraction("Bulletin", nameLocId, type, activityId.ToString());

    public static void TrggierOffer(string? name, string? type, string? extra) =>
        RecordPanelInteraction("TriggerOffer", name, type, extra);

    /// <summary>
    /// Without a reason the event still goes out, carrying only the common information.
    /// </summary>
    public static void AdButtonVisible(string? reason) =>
        Record(ANALYTICS_EVENTS.adViewPossible, Common.PayerFirst, (ad_view_reason, reason));

    public static void FriendInviteSent(string? id) =>
        Record(ANALYTICS_EVENTS.friendInviteSent, Common.PayerFirst, (ui_location, "FriendInviteSent"), (inviteId, id));

    public static void TrackJoinClan(string? fleetName) =>
        Record(ANALYTICS_EVENTS.joinClan, Common.PayerFirst, (clanName, fleetName));

    public static void LocalNotificationOpened(string? id, string? type, string? title, string? content) =>
        Record(
            ANALYTICS_EVENTS.local_notification_opened,
            Common.PayerFirst,
            (notificationId, id),
            (notification_type, type),
            (notification_title, title),
            (notification_content, content)
        );

    /// <summary>
    /// Sends the same event as UiInteraction, but with the common information first and the type
    /// ahead of the extra text. Merging the two would change the order of the parameters.
    /// </summary>
    private static void RecordPanelInteraction(string location, string? name, string? type, string? extra) =>
        Record(
            ANALYTICS_EVENTS.uiInteraction,
            Common.PayerFirst,
            (ui_location, location),
            (ui_name, name),
            (ui_type, type),
            (ui_extra, extra)
        );
}
