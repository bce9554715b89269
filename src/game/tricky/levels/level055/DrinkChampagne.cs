/*
 * Sets the bottle on a table between two guests and leaves the win to the Level1_55Script attached
 * to it. The corkscrew and the hammer are judged when dropped, but nothing here ties them to the
 * bottle. Once that script solves the puzzle, the callback fills the flutes and the guests reach
 * out.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>No tool opens champagne. A long shake does.</summary>
internal sealed class DrinkChampagne() : PuzzleScene(number: 55)
{
    private const float TableTop = -1.85f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.DuskGarden);
        Node[] guests =
        [
            stage.Person(Looks.Woman, x: -1.85f, height: 3.8f, Pose.Hold, on: -2.9f),
            stage.Person(Looks.Man with { Extras = Extras.Tie }, x: 1.85f, height: 3.9f, Pose.Hold, facesLeft: true, on: -2.9f),
        ];
        // ToList runs the query at once, so the flutes are in the guests' hands from the start and
        // the solved callback changes these same nodes.
        var flutes = guests.Select(guest => guest.Touchable().Puppet.Hand.AddSprite(Level055Art.Flute, (0, 0.3f), 0.9f).Node).ToList();

        stage.Stand(PropsArt.Table, x: 0, size: 2.4f, on: TableTop - 1.25f);
        var champagne = stage.Stand(Level055Art.ChampagneClosed, x: 0, size: 3.1f, on: TableTop).Named("Champagne").Rooted();
        champagne.With(new Level1_55Script());
        // On the grass before her feet, clear of her shoes.
        stage.Stand(Level055Art.Corkscrew, x: -1.5f, size: 0.62f, on: -3.72f).JudgedOnDrop();
        stage.Stand(Stock.Hammer, x: 1.6f, size: 0.85f, on: -3.75f).JudgedOnDrop();

        stage.WhenSolved(() =>
        {
            flutes.ForEach(flute => flute.Show(Level055Art.FluteFull));
            Array.ForEach(guests, guest => guest.Act(Pose.Reach, Expression.Happy));
        });
    }
}
