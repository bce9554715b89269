/*
 * Builds puzzle 110: a castle of cards on a table, with the king's card face down on top. The
 * local function Card places each card and adds it to cards, which Level1_110Script uses to make
 * the castle tremble and the solved callback uses to bring it down. The script solves the level
 * when it detects enough shaking.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The boy in the crown is no king. The castle is of cards, and its king shows when it is shaken down.</summary>
internal sealed class FindTheKingOfTheCastle() : PuzzleScene(number: 110)
{
    private const int Storeys = 3;
    private const float Middle = 0.7f;
    private const float TableTop = -1.65f;
    private const float Bay = 1.08f;
    private const float StoreyHeight = 1.15f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bedroom);
        var builder = stage.Person(Looks.Boy with { Hat = Hat.Crown }, x: -1.9f, height: 3.1f, on: -3.6f).Wrong();
        stage.Stand(PropsArt.Table, Middle, size: 3.7f, on: -3.65f);

        List<Node> cards = [];
        for (var storey = 0; storey < Storeys; storey++)
        {
            // Each storey has one bay fewer than the one below: 3, 2, then 1.
            for (var bay = 0; bay < Storeys - storey; bay++)
            {
                // Half of the bay count less one centres the row on Middle. The ground storey's
                // bays stand at x = -0.38, 0.7 and 1.78. Dividing by 2f matters: in the second
                // storey 1 / 2 would otherwise be 0 and push the row to the right.
                var at = new Vec2(Middle + (bay - (Storeys - storey - 1) / 2f) * Bay, TableTop + (storey + 0.5f) * StoreyHeight);
                Card(at + (-0.22f, 0), width: 0.36f, angle: -20);
                Card(at + (0.22f, 0), width: 0.36f, angle: 20);
                if (storey > 0)
                {
                    // A card laid flat between two storeys, under this bay. The ground storey
                    // stands on the table and needs none.
                    Card(at + (0, -StoreyHeight / 2), width: 0.16f, angle: 90);
                }
            }
        }
        // The tick comes on the king's card as it turns over on top of the castle, before it grows out of the fall.
        var king = stage.Place(Level110Art.CardBack, at: (Middle, 2.15f), size: 0.8f).Named("King").Wrong()
            .Animated([Level110Art.CardBack, Level110Art.CardTurning, Level110Art.CardKing], secondsPerFrame: 0.2f, once: true);
        // Here boy is the king's card, the node the script plays and solves on, and not the
        // builder in the crown.
        var castle = stage.Direct(new Level1_110Script { boy = king, castle = cards });
        // A drag on one card shakes them all, king included, but solves nothing.
        foreach (var card in cards.Append(king))
        {
            card.AnswersDrags(() => castle.Tremble(0.06f, 0.6f));
        }

        stage.WhenSolved(() =>
        {
            builder.Act(Pose.Cheer, Expression.Happy);
            king.TweenPosition((Middle, 0.2f), 0.7f);
            king.TweenScale(3.8f, 0.7f).Eased(Ease.OutBack);
            foreach (var card in cards)
            {
                // The cards land up to 1.3 to either side of Middle, just above the table, and
                // turn to within 12 degrees of lying flat.
                card.TweenJump((Middle + Rand.Decoration.Real(-1.3f, 1.3f), TableTop + Rand.Decoration.Real(0.1f, 0.3f)), 0.5f, 0.55f);
                card.TweenAngle(Rand.Decoration.Real(78, 102), 0.55f);
            }
        });

        void Card(Vec2 at, float width, float angle)
        {
            var card = stage.Root.AddSprite(Level110Art.CardBack, at, new Vec2(width, StoreyHeight));
            // One picture serves cards 0.36 and 0.16 wide, so it has to fill the size it is given.
            card.Stretches = true;
            cards.Add(card.Node.Named("Card").Turned(angle).Wrong());
        }
    }
}
