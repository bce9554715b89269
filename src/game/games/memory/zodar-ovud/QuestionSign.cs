/*
 * Builds a wooden sign on two posts and changes what it says. The parts that change hang under one
 * content node, apart from the wood and paper, so each new message can wipe that node and start
 * afresh. Say writes a line of text, and Ask shows a picture beside a word.
 */
namespace Zubi.MiniGames.ZodarOvud;

/// <summary>The sign above the cart, which says what to do or which box to find.</summary>
public sealed class QuestionSign
{
    private static readonly Word Memorize = new(2, 4, 0);
    private static readonly Word FirstType = new(2, 4, 1);
    private static readonly Word FirstName = new(2, 4, 3);
    private static readonly Word WellDone = new(2, 4, 20);
    private static readonly Colour Wood = Colour.Rgb(0xB9793F);
    private static readonly Vec2 Size = (4.7f, 1.16f);

    private readonly Node content;

    public QuestionSign(Node world, float y)
    {
        foreach (var x in new[] { -1.9f, 1.9f })
        {
            world.AddLine([(x, y), (x, -2.7f)], 0.14f, Cards.LipOf(Wood)).Node.Ordered(-1);
        }
        var sign = world.AddCard((0, y), Size + Vec2.One * 0.16f, Wood);
        content = sign.AddPanel(Vec2.Zero, Size, Theme.Paper, 0.18f).Node.Child("Content");
        Say(Memorize);
    }

    /// <summary>With a bar that empties until the boxes close.</summary>
    public void AskToMemorise(float seconds)
    {
        // Moves the words up to make room for the bar below them. The bar runs for the given
        // seconds from now, so the caller must pass the time that is left until the boxes close.
        Say(Memorize).Node.LocalPosition = (0, 0.12f);
        var bar = content.AddBar((0, -0.36f), (4, 0.13f), Theme.Memory, Theme.Mist);
        bar.Node.TweenValue(bar, () => bar.Fill, fill => bar.Fill = fill, 0, seconds).Eased(Ease.Linear);
    }

    public void Praise() => Say(WellDone);

    public void Ask(Question question)
    {
        var kind = question.Wanted;
        var typeSymbol = kind.Type == ObjectType.Animal ? Stock.PawPrints : ZodarOvudArt.FruitBowl;
        // Words are found by counting on from a first one, so their numbers must follow the order
        // of the types, colours and Kind.Ordinal: names begin at 3, and ordinal 15 is number 18.
        // For a type or colour, the picture is a general symbol, as the wanted kind's own would
        // give the box away.
        var (word, picture, tint) = question.Ask switch
        {
            AskParameter.type => (FirstType + (int)kind.Type, typeSymbol, Colour.White),
            AskParameter.color => (Words.Yellow + (int)kind.Colour, ZodarOvudArt.Splash, FarmPictures.Paint(kind.Colour)),
            _ => (FirstName + kind.Ordinal, FarmPictures.Of(kind), Colour.White),
        };
        Clear();
        content.AddSprite(picture, (-1.6f, 0), 0.96f, tint).Node.PopIn();
        content.AddLabel(word, (0.55f, 0), (3.1f, 1), 100, Theme.Ink, FontWeight.Black).Wraps = false;
    }

    private Label Say(Word word)
    {
        Clear();
        return content.AddLabel(word, Vec2.Zero, (4.4f, 0.74f), 72, Theme.Ink, FontWeight.Black);
    }

    /// <summary>
    /// Takes away the bar as well as words and pictures, and nudges the sign so that the change is
    /// noticed.
    /// </summary>
    private void Clear()
    {
        content.DestroyChildren();
        content.Nudge();
    }
}
