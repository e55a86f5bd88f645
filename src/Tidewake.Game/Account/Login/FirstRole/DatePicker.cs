/*
 * Steps a date by a month, a day or a year. Each step works out a new date from the current one
 * and hands it to Pick, which alone stores it and rewrites the three texts together, as a step in
 * one can change the others.
 */
namespace Tidewake.Game.Account;

/// <summary>Picks a day in the past by month, day and year.</summary>
public class DatePicker : Component
{
    private static readonly DateOnly Earliest = new(1920, 1, 1);

    public Text MonthText;
    public Text DayText;
    public Text YearText;

    public DateOnly Date { get; private set; } = new(2000, 1, 1);

    protected override void Start() => Pick(Date);

    private static Node Wheel(string title, Action less, Action more, out Text value) =>
        Column(Caption(title), Stepper(less, Number().Align(Edge.Centre).Width(88).Bind(out value), more))
            .Centred()
            .Named(title);

    /// <summary>
    /// A day the new month lacks becomes its last: 31 March goes back to 28 or 29 February, and a
    /// step on then gives 28 or 29 March.
    /// </summary>
    private void MonthBack() => Pick(Date.AddMonths(-1));

    private void MonthOn() => Pick(Date.AddMonths(1));

    private void DayBack() => Pick(Date.AddDays(-1));

    private void DayOn() => Pick(Date.AddDays(1));

    private void YearBack() => Pick(Date.AddYears(-1));

    private void YearOn() => Pick(Date.AddYears(1));

    private void Pick(DateOnly date)
    {
        // Both ends are allowed, today included; a step beyond them is dropped whole, not clamped.
        if (date < Earliest || date > DateOnly.FromDateTime(Clock.Now))
            return;
        Date = date;
        (MonthText.Value, DayText.Value, YearText.Value) = ($"{date.Month:D2}", $"{date.Day:D2}", $"{date.Year}");
    }

    private Node Layout() =>
        Row(
                Wheel("LOC_DATE_MONTH", MonthBack, MonthOn, out MonthText),
                Wheel("LOC_DATE_DAY", DayBack, DayOn, out DayText),
                Wheel("LOC_DATE_YEAR", YearBack, YearOn, out YearText)
            )
            .Gap(40)
            .Centred();
}
