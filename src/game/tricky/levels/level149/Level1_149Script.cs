namespace Zubi.Tricky.Puzzles;

/// <summary>Takes up to four digits from the keypad. A wrong entry stays, so that it can be corrected.</summary>
internal sealed class Level1_149Script : LevelScript
{
    /// <summary>The riddle's answer, which level 148 shows.</summary>
    public const int goalNumber = 5827;

    private const int Length = 4;

    private string inputNumber = "";

    public Label? numberText { get; set; }

    public void EnterNumber(int number) => inputNumber += inputNumber.Length < Length ? number.AsText() : "";

    public void DeleteNumber() => inputNumber = inputNumber[..Math.Max(0, inputNumber.Length - 1)];

    public void ConfirmNumber() => Node.Judge(inputNumber == goalNumber.AsText());

    protected override void OnFrame() => numberText?.Text = inputNumber;
}
