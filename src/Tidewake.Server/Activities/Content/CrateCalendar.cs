namespace Tidewake.Server.Activities;

/// <summary>
/// The shop's gunner's crate: a free draw a day, then a key or gold, ten at once for less; every fifth crate
/// brings the supply crate's contents.
/// </summary>
public sealed class CrateCalendar : ICalendarContent
{
    public const uint GunnersCrate = 1602;
    public const uint CrateKey = 6320;

    public void AddTo(CalendarBuilder calendar) =>
        calendar.Data.DrawBox.Add(
            new active_config_box
            {
                BaseInfo = calendar.Header(
                    GunnersCrate,
                    ACTIVE_TYPE.Box,
                    -2,
                    20,
                    "LOC_SV_GUNNERS_CRATE",
                    body: "LOC_SV_KITS_PROVISIONS_AND_SILVER_FROM_THE"
                ),
                Url1 = calendar.Picture("Crate/GunnersCrate_main"),
                Url2 = calendar.Picture("Crate/GunnersCrate_closed"),
                Url3 = calendar.Picture("Crate/GunnersCrate_open"),
                Price = 50,
                MoneyType = (uint)MONEY_TYPE.Gold,
                Price2 = 450,
                DrawTime2 = 10,
                MoneyType2 = (uint)MONEY_TYPE.Gold,
                FreeDrawTimes = 1,
                CouponId = CrateKey,
                MinItems = 1,
                MaxItems = 2,
                Rewards = { 70005, 70007, 9101, 9102 },
                Priority = { 1, 2, 3, 4 },
                Weight = { 40, 30, 20, 10 },
                RewardId = 9103,
                MaxTime = 5,
                ShowDropRate = 1,
            }
        );
}
