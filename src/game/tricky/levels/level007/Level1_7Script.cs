namespace Zubi.Tricky.Puzzles;

/// <summary>Collects the digits typed on the keypad, and judges the number.</summary>
internal sealed class Level1_7Script : LevelScript
{
    private const int LargestToExtend = 999998;

    private int number;

    public required int goalNumber { get; init; }

    /// <summary>Where the tick or the cross appears.</summary>
    public required Node Numbers { get; init; }

    public Label? inputText { get; set; }

    public void givenNumber(int num)
    {
        if (number <= LargestToExtend)
        {
            number = number * 10 + num;
            inputText?.Text = number.AsText();
        }
    }

    public void CalculateNumbers() => Numbers.Judge(number == goalNumber);

    public void Reset()
    {
        number = 0;
        inputText?.Text = "";
    }
}
