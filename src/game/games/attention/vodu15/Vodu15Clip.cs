/*
 * Plays one worked example for each kind of question on a Pasture of its own. Play goes through
 * the Examples table: it places the wanted object beside its opposite, asks, shows the hint, taps
 * the right object and clears the field. The captions and the action both take their times from
 * StartOf, which keeps them in step.
 */
using QuestionType = Zubi.MiniGames.Vodu15.Attention1Manager2.QuestionType;

namespace Zubi.MiniGames.Vodu15;

public sealed class Vodu15Clip : HowToPlayClip
{
    private const float IntroSeconds = 3;
    /// <summary>
    /// Five examples after the intro end at 3 + 5 × 3.38 = 19.9 seconds.
    /// </summary>
    private const float ExampleSeconds = 3.38f;
    private const int HeadingSlot = 3;
    /// <summary>
    /// Slightly longer than the 0.2 seconds in which a box folds, so the boxes are gone when the
    /// objects leave.
    /// </summary>
    private const float FoldSeconds = 0.25f;

    /// <summary>One for each kind of question, with the slots of its caption and of the hints that go with it.</summary>
    private static readonly (Demand Demand, int Caption, int[] Hints)[] Examples =
    [
        (new(QuestionType.Color, new(ObjectType.Technology, ObjectColor.Red)), 7, [5]),
        (new(QuestionType.Text, new(ObjectType.Technology, ObjectColor.Grey)), 10, [8]),
        (new(QuestionType.Type, new(ObjectType.Creature, ObjectColor.Red)), 13, [11]),
        (new(QuestionType.TypeAndColor, new(ObjectType.Creature, ObjectColor.Grey)), 17, [14, 16]),
        (new(QuestionType.TypeAndText, new(ObjectType.Technology, ObjectColor.Grey, 1)), 21, [18, 20]),
    ];

    public override Word Title => Text(1);

    /// <summary>
    /// Each caption ends where the next begins; the second example, for instance, runs from 6.38 to
    /// 9.76 seconds.
    /// </summary>
    public override Caption[] Captions =>
    [
        new(Text(4), 0, IntroSeconds),
        .. Examples.Select((example, index) =>
            new Caption(Text(example.Caption), StartOf(index), StartOf(index + 1)) { KeepsLines = true }),
    ];

    public override Vec2 Focus => (0, -0.3f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var pasture = new Pasture(board.Stage, Text(HeadingSlot));
        // Only the UFO and its boxes come down; the ground, with the objects and the foot of the
        // beam, stays where it is.
        pasture.Sky.LocalPosition = (0, -1.1f);
        for (var index = 0; index < Examples.Length; index++)
        {
            var (demand, _, hints) = Examples[index];
            var (wanted, place) = (demand.Wanted, index % 2);
            // The other object differs in both type and colour, so it fails every kind of
            // question.
            var other = new Quarry(wanted.OtherType, wanted.OtherColour, 1);
            pasture.Place(place == 0 ? [wanted, other] : [other, wanted]);
            pasture.Ask(demand);
            // The scene is set before this wait, so the first example is already visible during
            // the intro. Later rounds arrive here at their start time and need not wait.
            yield return board.At(StartOf(index));

            var hint = AddHint(board.Stage, hints);
            yield return board.At(StartOf(index) + 2.1f);
            yield return board.Tap(pasture.ObjectList[place].Node);
            board.Tick((0, -2.3f));
            board.WithdrawHand();

            // The boxes fold away before the objects fly up past them, so that no box seems to land on an object.
            hint.TweenAlpha(0, FoldSeconds).Then(hint.Destroy);
            pasture.RiseDown();
            yield return Wait.Seconds(FoldSeconds);
            pasture.DestroyAllObjectInScene();
            yield return board.At(StartOf(index + 1));
        }
    }

    private static Word Text(int slot) => new(3, 1, slot);
    private static float StartOf(int example) => IntroSeconds + example * ExampleSeconds;

    private static Node AddHint(Node stage, int[] slots)
    {
        // Line breaks inside a text become spaces, so each slot fills one line and the panel's
        // height can follow from the number of slots: two give 0.74.
        var lines = string.Join('\n', slots.Select(slot => Text(slot).Text.Replace('\n', ' ')));
        var size = new Vec2(5, 0.14f + 0.3f * slots.Length);
        var hint = stage.AddPanel((0, -1.1f), size, Theme.Gold, 0.22f).Node.Ordered(5);
        hint.AddLabel(lines, Vec2.Zero, size - new Vec2(0.3f, 0.04f), 44, Theme.Ink);
        return hint.PopIn();
    }
}
