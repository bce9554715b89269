namespace Zubi.MiniGames.RuzEzAv;

/// <summary>The four signs, which look the same on a card and on the button that answers it.</summary>
public static class Verdicts
{
    /// <summary>Still readable, on the smallest card.</summary>
    private const float PictureWordSmallest = 24;

    private static readonly Word Like = Word.Extra("like");
    private static readonly Word Dislike = Word.Extra("dislike");

    public static bool IsLike(this CardState state) => state is CardState.ThumbLike or CardState.TextLike;
    public static bool IsText(this CardState state) => state is CardState.TextLike or CardState.TextDislike;
    public static Colour Tint(this CardState state) => state.IsLike() ? Theme.Right : Theme.Wrong;

    /// <summary>A thumb or a word in a bubble, as large as fits into a box.</summary>
    public static void AddVerdict(this Node parent, CardState state, Vec2 box, Colour bubbleColour, Colour wordColour)
    {
        if (!state.IsText())
        {
            parent.AddSprite(state.IsLike() ? Stock.ThumbsUp : Stock.ThumbsDown, Vec2.Zero, box * 0.95f);
            return;
        }
        var size = RuzEzAvArt.Bubble.FitInto(box);
        var bubble = parent.AddSprite(RuzEzAvArt.Bubble, Vec2.Zero, size, bubbleColour).Node;
        var word = state.IsLike() ? Like : Dislike;
        // On the small cards of a crowded board the word is a part of the bubble's picture, and shrinks with it.
        var label = bubble.AddLabel(word, (0, size.Y * 0.1f), size * new Vec2(0.94f, 0.7f), 60, wordColour, FontWeight.Black);
        (label.Wraps, label.SmallestSize) = (false, PictureWordSmallest);
    }
}
