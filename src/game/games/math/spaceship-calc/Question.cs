namespace Zubi.MiniGames.SpaceshipCalc;

/// <summary>What an answer button shows, and the value that it stands for.</summary>
public sealed record Calculation(int First, Operations Operation, int Second, int Value)
{
    public string Text => $"{First} {Sign} {Second}";

    private char Sign => Operation switch { Operations.Plus => '+', Operations.Minus => '-', Operations.Divide => '/', _ => 'x' };
}

/// <summary>The start of a statement, such as "7 >", and three calculations of which one completes it.</summary>
public sealed record Question(int Number, QuestionType Type, IReadOnlyList<Calculation> Answers)
{
    public string Text => $"{Number} {Type switch { QuestionType.Larger => '>', QuestionType.Smaller => '<', _ => '=' }}";

    public int correctAnswerIndex => Answers.Index().First(answer => Holds(answer.Item.Value)).Index;

    private bool Holds(int value) => Type switch
    {
        QuestionType.Larger => Number > value,
        QuestionType.Smaller => Number < value,
        _ => Number == value,
    };
}
