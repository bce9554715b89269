/*
 * Demonstrates three deals of the memory game: two right choices and then a mistake. Each round
 * lays out pictures with Reveal, lets the saucer's beam uncover them on its way right, taps one
 * cell with Choose and, except after the last, sweeps left to hide them. FollowBeam runs on every
 * step and ties each picture's visibility to the beam.
 */
namespace Zubi.MiniGames.Deduzudu;

public sealed class DeduzuduClip : HowToPlayClip
{
    private const float BeamSoftness = 0.6f;

    private static readonly Specimen Toadstool = new(ObjectCategory.Fungus, 0);
    private static readonly Specimen Parrot = new(ObjectCategory.Bird, 11);

    public override Word Title => new(2, 2, 4);
    public override Caption[] Captions => [new(new(2, 2, 5), 0, 4.5f), new(new(2, 2, 6), 4.5f, 10.5f), new(new(2, 2, 7), 10.5f, 15)];
    public override Vec2 Focus => (0, 1);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        new Field(board.Stage).ShowPlanet(1);
        var saucer = new Saucer(board.Stage);
        var shown = board.Stage.Child("Shown");
        shown.Add(new Hooks { Step = FollowBeam });

        yield return Wait.For(Reveal((Toadstool, 6), (new(ObjectCategory.Shell, 1), 13), (new(ObjectCategory.Plant, 16), 15)));
        yield return Wait.For(Choose(6, atSeconds: 2.2f, board.Tick));
        yield return Wait.For(saucer.SweepLeft());
        // The toadstool returns on another cell, and the parrot on cell 7 is among the new
        // pictures, so choosing it is right.
        yield return Wait.For(Reveal(
            (Toadstool, 18), (Parrot, 7), (new(ObjectCategory.Microbe, 2), 10), (new(ObjectCategory.Jewelry, 4), 4)));
        yield return Wait.For(Choose(7, atSeconds: 7, board.Tick));
        yield return Wait.For(saucer.SweepLeft());
        yield return Wait.For(Reveal(
            (Toadstool, 12), (Parrot, 0),
            (new(ObjectCategory.Plant, 1), 9), (new(ObjectCategory.Shell, 9), 16), (new(ObjectCategory.Fungus, 7), 3)));
        // Cell 12 holds the toadstool, already chosen in the first round, so this tap earns a
        // cross. Cells here must match those in the deals.
        yield return Wait.For(Choose(12, atSeconds: 11.5f, board.Cross));

        // The clip's pictures have no colliders, which would meet those of a paused game.
        void FollowBeam()
        {
            foreach (var picture in shown.Children)
            {
                // A picture is half visible when the beam is level with it, full from 0.3 units
                // past it and gone from 0.3 units before it.
                picture.Alpha = Maths.Clamp01((saucer.Beam.LocalPosition.X - picture.LocalPosition.X) / BeamSoftness + 0.5f);
            }
        }

        IEnumerable<Wait> Reveal(params (Specimen Specimen, int Cell)[] deal)
        {
            shown.DestroyChildren();
            foreach (var (specimen, cell) in deal)
            {
                shown.AddSprite(SpecimenPictures.Of(specimen), Field.PlaceOf(cell), Field.SpecimenSize).Node.Faded(0);
            }
            // With no yield in its body, this method lays out the pictures as soon as it is called
            // and returns only the sweep to wait for. Choose is an iterator, so its steps run as
            // they are waited on.
            return saucer.SweepRight();
        }

        IEnumerable<Wait> Choose(int cell, float atSeconds, Action<Vec2> mark)
        {
            yield return board.At(atSeconds);
            yield return board.Tap(Field.PlaceOf(cell), () => mark(Field.PlaceOf(cell) + Vec2.Up));
            board.WithdrawHand();
            yield return Wait.Seconds(0.6f);
        }
    }
}
