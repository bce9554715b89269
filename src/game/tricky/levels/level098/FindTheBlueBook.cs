namespace Zubi.Tricky.Puzzles;

/// <summary>The library is dark. Lead the spot of light along the shelves to the one blue book.</summary>
internal sealed class FindTheBlueBook() : PuzzleScene(number: 98)
{
    private const int Shelves = 4;
    private const int BooksPerShelf = 9;
    private const int BlueBook = 1;
    private const float SpotSize = 3;
    private const float LitRadius = 1.2f;
    private const float GlimpseGlow = 1.3f;
    private const float GlimpseSeconds = 0.5f;
    private const string Binding = "#4A6FD8";

    private static readonly Vec2 CaseMiddle = (0, -0.45f);
    private static readonly Colour[] Bindings =
    [
        Theme.Attention, Theme.Logic, Theme.Tricky, Colour.Rgb(0xFF8FC7), Colour.Rgb(0xC5405A), Colour.Rgb(0xA5CF4F), Colour.Rgb(0xF08A24),
    ];

    protected override void Stage(Staging stage)
    {
        stage.Ui.TextColour = Colour.White;
        stage.Backdrop(Backdrops.Plain);
        stage.Root.AddPanel(CaseMiddle, (5, 6), Colour.Rgb(0x7A4A2B));
        stage.Place(Level098Art.Bookcase, CaseMiddle, size: 6.2f);
        var books = Enumerable.Range(0, Shelves * BooksPerShelf).Select(index => Shelve(stage, index)).ToList();
        var blue = books[BlueBook].Named("Blue book").SolvesOnTap().TickAtCentre();

        var spot = Darkness(stage).With(new Level1_98Script());
        stage.Place(Level098Art.Bookcase, CaseMiddle, size: 6.2f).Faded(0.12f);
        foreach (var book in books.Where(book => book != blue))
        {
            // A tap in the dark asks for light and is no wrong guess: the book glimmers for a moment.
            book.Tappable(() =>
            {
                if (Vec2.Distance(book.Position, spot.Position) < LitRadius)
                {
                    book.Fail();
                }
                else if (book.Get<Sprite>().Picture is { } binding)
                {
                    Glimpse(stage, book, binding);
                }
            });
        }
        stage.WhenSolved(() =>
        {
            spot.TweenAlpha(0, 0.4f);
            stage.Ui.TextColour = Theme.Ink;
            blue.Ordered(1).TweenScale(1.4f, 0.5f);
            blue.Emit(Stock.Sparkles);
        });
    }

    /// <summary>Lights a book in the dark for a moment, as a struck match would, above the darkness.</summary>
    private static void Glimpse(Staging stage, Node book, Picture binding)
    {
        var glimpse = stage.Root.Child("Glimpse", book.Position);
        glimpse.AddDisc(Vec2.Zero, GlimpseGlow, Colour.Rgb(0xE8A86A).WithAlpha(0.5f));
        glimpse.AddSprite(binding, Vec2.Zero, book.Size.Y);
        glimpse.Alpha = 0;
        glimpse.TweenAlpha(1, GlimpseSeconds / 4).Then(() => glimpse.TweenAlpha(0, GlimpseSeconds).After(GlimpseSeconds / 2).Then(glimpse.Destroy));
    }

    private static Node Shelve(Staging stage, int index)
    {
        var (shelf, slot) = Math.DivRem(index, BooksPerShelf);
        var colour = index == BlueBook ? Colour.Rgb(0x2F7BFF) : Bindings[index * 3 % Bindings.Length];
        var height = 1.25f - index * 7 % 4 * 0.05f;
        var at = new Vec2((slot - 4) * 0.52f, 1.15f - shelf * 1.5f + height / 2);
        return stage.Place(Level098Art.Book.Recoloured((Binding, colour)), at, height);
    }

    /// <summary>The spot of light, with a dark sheet on each side that reaches past the screen wherever the spot goes.</summary>
    private static Node Darkness(Staging stage)
    {
        const float Sheet = 20;
        const float Overlap = 0.05f;
        var spot = stage.Place(Level098Art.LightSpot, at: (0.8f, -1.5f), SpotSize).Named("BlackHole").HitBox((Sheet, 2 * Sheet));
        foreach (var side in new[] { Vec2.Up, Vec2.Down, Vec2.Left, Vec2.Right })
        {
            spot.AddPanel(side * ((SpotSize + Sheet) / 2 - Overlap), (Sheet, Sheet), Theme.Night);
        }
        return spot;
    }
}
