namespace Zubi.Tricky.Puzzles;

/// <summary>The speck over the mountains is far from the player, but the bird at their feet is farthest from the word "here".</summary>
internal sealed class FindTheFarthestBird() : PuzzleScene(number: 106)
{
    private const string Plumage = "#4A6FD8";

    // Its shadow clear of the button bar.
    private const float NearestOn = -3.5f;

    // Beside the tapped bird, clear of its face and of the other birds.
    private static readonly Vec2 TickFromBird = (1.3f, 0.05f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level106Art.Valley);
        stage.Stand(Level009Art.Tree, x: -1.85f, size: 2.6f, on: -1.2f).Touchable();
        stage.Place(Level116Art.BirdFlapping, at: (0.45f, 1.75f), size: 0.42f).HitBox((0.9f, 0.9f)).Bobbing(0.08f).Wrong();
        stage.Place(Bird(Theme.Tricky), at: (-1.8f, 1.68f), size: 0.75f).Wrong();
        stage.Stand(Bird(Theme.Memory), x: 0.55f, size: 0.6f, on: -0.6f).HitBox((0.9f, 0.9f)).Wrong();
        stage.Place(Bird(Theme.Math), at: (1.85f, -1.15f), size: 1.1f).Wrong().Get<Sprite>().FlipX = true;
        var nearest = stage.Stand(Bird(Theme.Attention), x: -0.4f, size: 1.9f, on: NearestOn).Named("Bird").SolvesOnTap();
        nearest.TickOn(nearest.Child("Beside the bird", at: TickFromBird, size: (0.5f, 0.5f)));
        stage.Direct(new Level1_106Script());

        stage.WhenSolved(() =>
        {
            nearest.Hop();
            nearest.Emit(Stock.MusicalNote, at: (0.5f, 0.9f));
        });
    }

    private static Picture Bird(Colour colour) => Level009Art.Bird.Recoloured((Plumage, colour));
}
