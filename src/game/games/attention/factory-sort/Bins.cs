/*
 * Draws the two bins with their toy signs and moves them when the sides swap. Arrays are indexed
 * by kind, not by side, because a bin keeps its toys when it changes place; each sign is a child
 * of its bin and travels with it.
 */
namespace Zubi.MiniGames.FactorySort;

/// <summary>The two bins, each showing the toys that belong in it.</summary>
public sealed class Bins
{
    private const float SwapSeconds = 0.5f;
    private const float SignY = -0.18f;

    private static readonly Vec2 Size = (2.5f, 2.18f);

    private readonly Node[] boxes;
    private readonly Node[] signs;
    private readonly Node?[] toys = new Node?[Toys.Pictures.Count];

    public Bins(Node parent)
    {
        boxes =
        [
            parent.AddSprite(FactorySortArt.Bin, PlaceOf(Side.Left), Size).Node,
            parent.AddSprite(FactorySortArt.Bin.Recoloured(("#22B8CF", Theme.Memory)), PlaceOf(Side.Right), Size).Node,
        ];
        signs = [.. boxes.Select(bin => bin.Child("Sign", (0, SignY)))];
        ShowLevel(1);
    }

    public static Vec2 PlaceOf(Side side) => (side == Side.Left ? -1.38f : 1.38f, -3.62f);
    public static Vec2 OpeningOf(Side side) => PlaceOf(side) + Vec2.Up * 0.8f;

    public void ShowLevel(int level)
    {
        // Level n shows toys 0 to n, so the level must stay below the number of toy pictures.
        for (var toy = 0; toy <= level; toy++)
        {
            // Kind 0 has its sign to itself up to level 1, kind 1 up to level 2; after that the
            // pictures move aside to share it.
            var isAlone = FactorySortRules.KindOf(toy) + 2 > level;
            Vec2 place = (isAlone ? 0 : toy < 2 ? -0.44f : 0.44f, 0);
            // Created and popped in only the first time; later calls just slide the picture to its
            // new place.
            var picture = toys[toy] ??= signs[FactorySortRules.KindOf(toy)].AddSprite(Toys.Pictures[toy], place, 0.84f).Node.PopIn();
            picture.TweenLocalPosition(place, 0.2f);
        }
    }

    /// <summary>
    /// Picks the bin nearest to the side's place, since after a swap the index no longer tells the
    /// side.
    /// </summary>
    public void Nudge(Side side) => boxes.MinBy(bin => Vec2.Distance(bin.LocalPosition, PlaceOf(side)))?.PunchScale(0.06f, 0.2f);

    /// <summary>One bin hops over the other.</summary>
    public Tween Swap(bool swapBoxes)
    {
        boxes[0].TweenLocalPosition(PlaceOf(swapBoxes ? Side.Right : Side.Left), SwapSeconds).Eased(Ease.InOutQuad);
        // Both moves take the same time, so the returned tween can stand for the whole swap.
        return boxes[1].TweenJump(PlaceOf(swapBoxes ? Side.Left : Side.Right), 0.9f, SwapSeconds);
    }
}
