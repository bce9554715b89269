namespace Zubi.Tricky.Puzzles;

/// <summary>The laptop of <see cref="MemorizeThePassword"/> again, without its note.</summary>
internal sealed class RecallThePassword() : PuzzleScene(number: 149)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level148Art.Study);
        stage.Place(Level148Art.Laptop, at: (0, 0.8f), size: 5.2f);
        var padlock = stage.Place(Stock.Locked, at: (0, 1.1f), size: 1.6f).Rooted();
        stage.Manager.Node.Position = (0, -0.6f);

        var login = stage.Direct(new Level1_149Script());
        login.numberText = stage.Keypad(login.EnterNumber, login.DeleteNumber, login.ConfirmNumber);

        stage.WhenSolved(() =>
        {
            padlock.Show(Stock.Unlocked);
            padlock.TweenPosition(padlock.Position + Vec2.Left * 1.05f, 0.3f);
            stage.Place(Mascot.Of(MascotMood.Cheering), at: (0.85f, 1.05f), size: 2.1f).PopIn(delay: 0.2f);
        });
    }
}
