namespace Zubi.Tricky.Puzzles;

/// <summary>Lays an unseen target over the last letter of the word in the question.</summary>
internal sealed class Level1_14_2Script : LevelScript
{
    /// <summary>The same for every letter, since an "l" is too thin to hit.</summary>
    private static readonly Vec2 TargetSize = (0.55f, 0.6f);

    public required Label textComp { get; init; }

    protected override void OnStart()
    {
        var word = Manager.WordAt(Level1_14Script.WordSlot).Text;
        var charIndex = textComp.IndexOfWord(word) + word.Length;
        var letter = textComp.WorldBoxOfLetters(charIndex - 1).Centre;

        // Where the sentence gives the word an ending, a player may as well tap that.
        var ending = textComp.PlainText[charIndex..].TakeWhile(char.IsLetter).Count();
        var reach = Vec2.Right * (textComp.WorldBoxOfLetters(charIndex - 1 + ending).Centre.X - letter.X);
        var target = Scenes.Instantiate(
            () => new Node("Last letter").HitBox(TargetSize + reach, reach / 2).Tappable().SolvesOnTap().TickAtCentre(), letter);
        Manager.Solved += () => target.AddDisc(Vec2.Zero, TargetSize.X, Theme.Gold).Node.PopIn();
    }
}
