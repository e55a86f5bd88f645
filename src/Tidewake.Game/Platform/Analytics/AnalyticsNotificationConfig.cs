/*
 * Keeps five notification switches and maps the push type numbers 1 to 5 onto them.
 */
namespace Tidewake.Game.Platform;

public enum NotificationPushType
{
    RANK = 1,
    BUNDLE = 2,
    FLEET = 3,
    TOKEN = 4,
    TASK = 5,
}

/// <summary>The player's notification switches as the options event reports them.</summary>
public struct AnalyticsNotificationConfig
{
    public bool ranked_battles;
    public bool victory_surge;
    public bool challenges;
    public bool new_bundles;
    public bool token_event;

    /// <summary>
    /// A default struct has every switch off, so this must be called to begin with all of them on.
    /// </summary>
    public void Init() => ranked_battles = victory_surge = challenges = new_bundles = token_event = true;

    public void SetState(int pushType, bool isOn)
    {
        // Names differ between the two sides: 3, FLEET, sets victory_surge and 5, TASK, sets
        // challenges. A number outside 1 to 5 changes nothing.
        switch ((NotificationPushType)pushType)
        {
            case NotificationPushType.RANK:
                ranked_battles = isOn;
                break;
            case NotificationPushType.BUNDLE:
                new_bundles = isOn;
                break;
            case NotificationPushType.FLEET:
                victory_surge = isOn;
                break;
            case NotificationPushType.TOKEN:
                token_event = isOn;
                break;
            case NotificationPushType.TASK:
                challenges = isOn;
                break;
        }
    }
}
