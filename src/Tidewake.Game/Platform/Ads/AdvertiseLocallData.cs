/*
 * Pairs a notice's id with its number of showings, which AdsRuntimeData compares with the notice's
 * limit.
 */
namespace Tidewake.Game.Platform;

public class AdvertiseLocallData
{
    public int AdsId;
    public int CurrentTimes;
}
