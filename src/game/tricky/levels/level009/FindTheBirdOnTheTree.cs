namespace Zubi.Tricky.Puzzles;

/// <summary>No bird sits on the tree, and none will move. The word "tree" in the question will.</summary>
internal sealed class FindTheBirdOnTheTree() : PuzzleScene(number: 9)
{
    private const string Plumage = "#4A6FD8";
    private const float StirDegrees = 8;
    private const float StirSeconds = 0.5f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Meadow);
        var tree = stage.Stand(Level009Art.Tree, x: -1.05f, size: 4.4f, on: -2).Named("Tree").Rooted().Wrong();
        var post = stage.Stand(PropsArt.Signpost, x: 1.75f, size: 2, on: -2.2f);
        var rock = stage.Stand(PropsArt.Rock, x: -1.6f, size: 1.5f, on: -3.7f);

        Bird(Theme.Attention, x: 1.75f, on: post.WorldBox.Top - 0.05f).Named("Bird").Get<Sprite>().FlipX = true;
        Bird(Theme.Memory, x: -1.6f, on: rock.WorldBox.Top - 0.1f);
        Bird(Theme.Math, x: 0.7f, on: -3.5f).Named("Ground bird");

        // The word is drawn in the question's own ink, so that it reads as part of the sentence, yet now and then it stirs in
        // its place; and a tap on the tree, which is no answer, stirs the word "tree" too.
        var word = stage.Text("", at: (0, 3.5f), size: Vec2.One).Named("Word").Returns(speed: 10)
            .With(new LooseWord(stage.Word(3), gapped: stage.Word(4), tint: stage.Ui.TextColour), new Level1_9Script());
        tree.Set(data => data.Tapped += () => word.PunchAngle(StirDegrees, StirSeconds));

        Node Bird(Colour colour, float x, float on)
        {
            var bird = stage.Place(Level009Art.Bird.Recoloured((Plumage, colour)), Vec2.Zero, size: 1.3f);
            bird.Position = (x, on + bird.Size.Y / 2);
            return bird.Rooted().Wrong().Goal();
        }
    }
}
