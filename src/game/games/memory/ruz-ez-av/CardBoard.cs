namespace Zubi.MiniGames.RuzEzAv;

/// <summary>The lit board above the stage, with a slot for each card of the grid.</summary>
public sealed class CardBoard(Node world)
{
    private const string BadgeName = "idObj";
    private const float Gap = 0.1f;
    private const float Margin = 0.3f;
    private const float DealSeconds = 0.05f;

    private static readonly Vec2 Centre = (0, 1.85f);
    private static readonly Colour Frame = Colour.Rgb(0xFFC94D);
    private static readonly Colour Felt = Colour.Rgb(0x15566A);
    private static readonly Colour Hollow = Colour.Rgb(0x0E3D4D);

    private readonly Node board = world.Child("CardBoard", Centre);
    private readonly List<Node> cards = [];
    private readonly List<Panel> slots = [];

    public void Deal(IReadOnlyList<CardState> states)
    {
        board.DestroyChildren();
        cards.Clear();
        slots.Clear();
        var size = new Vec2(1.18f, 1.5f) * (states.Count == 3 ? 1.25f : 1);
        var places = QuestionGrid(states.Count, size + Vec2.One * Gap);
        AddBackground(new Vec2(places.Max(place => place.X), places.Max(place => place.Y)) * 2 + size + new Vec2(Margin, 2 * Margin));
        for (var i = 0; i < states.Count; i++)
        {
            slots.Add(board.AddPanel(places[i], size * 0.96f, Hollow, 0.18f));
            slots[i].Node.AddLabel((i + 1).AsText(), Vec2.Zero, size, 130, Colour.White.WithAlpha(0.85f), FontWeight.Black);
            cards.Add(CreateNewObject(i, states[i], places[i], size).PopIn(i * DealSeconds, 0.2f));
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

    private static Vec2[] QuestionGrid(int count, Vec2 pitch)
    {
        const int RowLength = 4;
        return count <= RowLength ? [.. Row(count, 0)] : [.. Row(RowLength, 0.54f), .. Row(count - RowLength, -0.54f)];

        IEnumerable<Vec2> Row(int length, float y) => Enumerable.Range(0, length).Select(i => new Vec2(i - (length - 1) / 2f, y) * pitch);
    }

    private void ShowBadges(bool areShown) => cards.ForEach(card => card.FindChild(BadgeName)?.Active = areShown);

    private void AddBackground(Vec2 inside)
    {
        const float BulbPitch = 0.42f;
        const float Ceiling = 2.15f;
        var outside = inside + new Vec2(0.14f, 0.44f);
        foreach (var x in new[] { -1.12f, 1.12f })
        {
            board.AddLine([(x, 0), (x, Ceiling)], 0.05f, Cards.LipOf(Frame));
        }
        board.AddCard(Vec2.Zero, outside, Frame);
        board.AddPanel(Vec2.Zero, inside, Felt, 0.2f);
        var reach = (int)((inside.X / 2 - Margin) / BulbPitch);
        for (var i = -reach; i <= reach; i++)
        {
            var bulb = new Vec2(i * BulbPitch, (inside.Y + outside.Y) / 4);
            board.AddDisc(bulb, 0.12f, Theme.Paper);
            board.AddDisc(-bulb, 0.12f, Theme.Paper);
        }
    }

    private Node CreateNewObject(int index, CardState state, Vec2 place, Vec2 size)
    {
        var card = new ObjectSpawner().Spawn(new MemoryObject
        {
            name = $"CreatedObj{index}",
            tag = "MemoryObject",
            Parent = board,
            Loc = place,
            Size = size,
            sprite = state.IsLike() ? RuzEzAvArt.LikeCard : RuzEzAvArt.DislikeCard,
            IsTrigger = true,
            canStoreId = true,
            id = index,
            shape = (int)state,
            useMemory3ObjScript = true,
        });
        card.AddVerdict(state, size * 0.86f, state.Tint().Darker(0.1f), Colour.White);
        var badge = card.AddDisc((0, size.Y / 2 - 0.02f), 0.42f, Theme.Ink).Node.Named(BadgeName);
        badge.AddLabel((index + 1).AsText(), Vec2.Zero, (0.42f, 0.42f), 54, Colour.White, FontWeight.Black);
        return card.Ordered(1);
    }
}
