namespace Zubi.MiniGames.RuzEzAv;

/// <summary>The lit board above the stage, with a slot for each card of the grid.</summary>
public sealed class CardBoard(Node world)
{
    private const string BadgeName = "idObj";
    private const float DealSeconds = 0.05f;
    private const float BadgeSize = 0.34f;

    /// <summary>A card fills its slot but for a narrow gap, so that no two of them touch.</summary>
    private static readonly Vec2 CardSize = (1, 0.92f);

    /// <summary>Felt around the cards, then the frame with its bulbs: narrow, for a fifth card hangs close above Zubi.</summary>
    private static readonly Vec2 Margin = (0.12f, 0.12f);
    private static readonly Vec2 FrameBand = (0.07f, 0.12f);

    /// <summary>The wires hang the board from here, in the units of its parent.</summary>
    private const float Ceiling = 4;

    /// <summary>The number on a card's upper left corner, low enough to clear the row above a fifth card.</summary>
    private static readonly Vec2 BadgeAt = (-0.3f, CardSize.Y / 2 - 0.05f);

    private static readonly Vec2[] Row = [(-1.65f, 1.7f), (-0.55f, 1.7f), (0.55f, 1.7f), (1.65f, 1.7f)];
    private static readonly Colour Frame = Colour.Rgb(0xFFC94D);
    private static readonly Colour Felt = Colour.Rgb(0x15566A);
    private static readonly Colour Hollow = Colour.Rgb(0x0E3D4D);

    private readonly Node board = world.Child("CardBoard");
    private readonly List<Node> cards = [];
    private readonly List<Panel> slots = [];

    /// <summary>Where the cards of a grid stand, in the units of the board's parent; card i stands in slot i.</summary>
    public static Vec2[] QuestionGridLocs(int count) => count switch
    {
        3 => [(-1.1f, 1.7f), (0, 1.7f), (1.1f, 1.7f)],
        4 => Row,
        _ => [.. Row, (0, 0.5f)],
    };

    public void Deal(IReadOnlyList<CardState> states)
    {
        board.DestroyChildren();
        cards.Clear();
        slots.Clear();
        var grid = QuestionGridLocs(states.Count);
        var extent = Box.Enclosing(grid);
        board.LocalPosition = extent.Centre;
        AddBackground(extent.Size + CardSize + 2 * Margin);
        for (var i = 0; i < states.Count; i++)
        {
            var place = grid[i] - extent.Centre;
            slots.Add(board.AddPanel(place, CardSize * 0.96f, Hollow, 0.16f));
            slots[i].Node.AddLabel((i + 1).AsText(), Vec2.Zero, CardSize, 110, Colour.White.WithAlpha(0.85f), FontWeight.Black);
            cards.Add(CreateNewObject(i, states[i], place).PopIn(i * DealSeconds, 0.2f));
        }
    }

    /// <summary>The world point of a card's slot.</summary>
    public Vec2 PlaceOf(int index) => slots[index].Node.Position;

    public void HideObjects()
    {
        cards.ForEach(card => card.TweenAlpha(0, 0.1f));
        ShowBadges(false);
    }

    public void ShowAllObjects() => ShowBadges(true);

    /// <summary>Lights the slot that is asked for.</summary>
    public void Ask(int index)
    {
        slots[index].TweenColour(Theme.Gold, 0.15f);
        slots[index].Node.Nudge();
    }

    /// <summary>Brings a card back: flying from a world point, or else in place with a shake of the head.</summary>
    public void Reveal(int index, Vec2? from)
    {
        var card = cards[index];
        card.KillTweens();
        card.Scaled(1).Faded(1);
        slots[index].TweenColour(Hollow, 0.15f);
        if (from is { } start)
        {
            card.Get<Memory3Script>().MoveToPos(board.ToLocal(start), slots[index].Node.LocalPosition);
        }
        else
        {
            card.Wobble();
        }
    }

    private void ShowBadges(bool areShown) => cards.ForEach(card => card.FindChild(BadgeName)?.Active = areShown);

    private void AddBackground(Vec2 inside)
    {
        const float BulbPitch = 0.42f;
        const float BulbSize = 0.1f;
        var outside = inside + 2 * FrameBand;
        foreach (var x in new[] { -1.12f, 1.12f })
        {
            board.AddLine([(x, 0), (x, Ceiling - board.LocalPosition.Y)], 0.05f, Cards.LipOf(Frame));
        }
        board.AddCard(Vec2.Zero, outside, Frame);
        board.AddPanel(Vec2.Zero, inside, Felt, 0.2f);
        var reach = (int)((inside.X / 2 - Margin.X) / BulbPitch);
        for (var i = -reach; i <= reach; i++)
        {
            var bulb = new Vec2(i * BulbPitch, (inside.Y + outside.Y) / 4);
            board.AddDisc(bulb, BulbSize, Theme.Paper);
            board.AddDisc(-bulb, BulbSize, Theme.Paper);
        }
    }

    private Node CreateNewObject(int index, CardState state, Vec2 place)
    {
        var card = new ObjectSpawner().Spawn(new MemoryObject
        {
            name = $"CreatedObj{index}",
            tag = "MemoryObject",
            Parent = board,
            Loc = place,
            Size = CardSize,
            sprite = state.IsLike() ? RuzEzAvArt.LikeCard : RuzEzAvArt.DislikeCard,
            IsTrigger = true,
            canStoreId = true,
            id = index,
            shape = (int)state,
            useMemory3ObjScript = true,
        });
        card.AddVerdict(state, CardSize * 0.84f, state.Tint().Darker(0.1f), Colour.White);
        var badge = card.AddDisc(BadgeAt, BadgeSize, Theme.Ink).Node.Named(BadgeName);
        badge.AddLabel((index + 1).AsText(), Vec2.Zero, (BadgeSize, BadgeSize), 46, Colour.White, FontWeight.Black);
        return card.Ordered(1);
    }
}
