namespace Zubi.Tricky.Puzzles;

/// <summary>
/// The laptop of <see cref="MemorizeThePassword"/> again. Its note has been torn off: only the tape and a strip of it are
/// left where it was stuck, for a player who has seen it there.
/// </summary>
internal sealed class RecallThePassword() : PuzzleScene(number: 149)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level148Art.Study);
        stage.Place(Level148Art.Laptop, at: (0, 0.8f), size: 5.2f);
        var padlock = stage.Place(Stock.Locked, at: (0, 0.95f), size: 1.6f).Rooted();
        stage.Place(Level149Art.NoteScrap, at: (-0.03f, 1.98f), size: 1.32f).Named("Torn note").Turned(4).Rooted();
        stage.Manager.Node.Position = (0, -0.6f);

        var login = stage.Direct(new Level1_149Script());
        login.numberText = stage.Keypad(login.EnterNumber, login.DeleteNumber, login.ConfirmNumber);

        stage.WhenSolved(() =>
        {
            padlock.Show(Stock.Unlocked);
            padlock.TweenPosition(padlock.Position + Vec2.Left * 1.05f, 0.3f);
            stage.Place(Mascot.Of(MascotMood.Cheering), at: (1.0f, 1.0f), size: 2.1f).PopIn(delay: 0.2f);
        });
    }
}
