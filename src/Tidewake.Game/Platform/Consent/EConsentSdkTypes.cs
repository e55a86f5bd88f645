/*
 * Keys ConsentManager's category table and sizes its switch array through NUM, which must stay
 * last.
 */
namespace Tidewake.Game.Platform;

public enum EConsentSdkTypes
{
    APP_EVENTS_ANALYTICS,
    APP_EVENTS_ADVERTISING,
    HELP_DESK,
    ATTRIBUTION_EVENT,
    ATTRIBUTION_ADVERTISING,
    AD_MEDIATION,
    NUM,
}
