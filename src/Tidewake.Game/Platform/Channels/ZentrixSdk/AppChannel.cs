/*
 * IsChannelSupport compares these member names with channel strings, so spelling and case matter.
 */
namespace Tidewake.Game.Platform.ZentrixSdk;

public enum AppChannel
{
    velmora,
    app_store,
    partner_store,
}
