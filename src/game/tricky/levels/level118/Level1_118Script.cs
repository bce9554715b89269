/*
 * Compares day, month and year with the clock as editing of each field ends, so the parts may be
 * entered in any order. Check records the outcome in that field's FieldVerdict, and OnFrame polls
 * the verdicts and solves once all are right. A wrong number calls Fail even in a part that was
 * right before, but IsRight stays set.
 */
using System.Globalization;

namespace Zubi.Tricky.Puzzles;

/// <summary>Judges each part of the date as the player leaves its field. A part once right stays right.</summary>
internal sealed class Level1_118Script : LevelScript
{
    private const int Age = 4;

    private readonly Dictionary<InputField, FieldVerdict> verdicts = [];

    public required InputField inputDay { get; init; }
    public required InputField inputMonth { get; init; }
    public required InputField inputYear { get; init; }

    public void DayCheck() => Check(inputDay, Clock.Now.Day);

    public void MonthCheck() => Check(inputMonth, Clock.Now.Month);

    public void YearCheck() => Check(inputYear, Clock.Now.Year - Age);

    protected override void OnAttach()
    {
        foreach (var entry in new[] { inputDay, inputMonth, inputYear })
        {
            verdicts[entry] = new FieldVerdict(entry);
        }
        inputDay.EditEnded += DayCheck;
        inputMonth.EditEnded += MonthCheck;
        inputYear.EditEnded += YearCheck;
    }

    protected override void OnFrame()
    {
        // All is true of an empty dictionary, so OnAttach has to fill it before this runs.
        if (verdicts.Values.All(verdict => verdict.IsRight))
        {
            Solve();
        }
    }

    private void Check(InputField entry, int goal)
    {
        // Empty or unreadable text gets no verdict, while "07" parses to 7 and can match.
        if (!int.TryParse(entry.Text, CultureInfo.InvariantCulture, out var typed))
        {
            return;
        }
        if (typed != goal)
        {
            verdicts[entry].ShowWrong();
            Fail();
        }
        else if (!verdicts[entry].IsRight)
        {
            verdicts[entry].ShowRight();
        }
    }
}
