using System.Globalization;

namespace Zubi.MiniGames;

/// <summary>Zubi at the left of a card game, saying in a bubble what the player should do now.</summary>
public sealed class MemoryCoach
{
    private static readonly Word Remember = new(2, 4, 31);
    private static readonly Word WellDone = new(2, 4, 20);
    private static readonly Word Oops = Word.Extra("not-quite");

    private readonly MascotActor zubi;
    private readonly Label speech;

    public MemoryCoach(Node world, Vec2 feet)
    {
        world.AddShadow(feet, 1.2f);
        zubi = world.AddMascot(feet, 1.6f, MascotMood.Waving);
        speech = world.AddSpeech(Remember.Text, feet + new Vec2(2.6f, 0.62f), (3.1f, 0.9f), tail: Vec2.Left);
        (speech.FontSize, speech.Wraps) = (60, false);
    }

    public void AskToRemember() => Say(Remember.Text, MascotMood.Pointing);

    /// <summary>The question is a format that takes the number.</summary>
    public void Ask(Word question, int number) =>
        Say(string.Format(CultureInfo.InvariantCulture, question.Text, number), MascotMood.Thinking);

    public void Judge(bool isRight) => Say((isRight ? WellDone : Oops).Text, isRight ? MascotMood.Cheering : MascotMood.Sad);

    private void Say(string text, MascotMood mood)
    {
        (speech.Text, zubi.Mood) = (text, mood);
        speech.Node.Nudge();
    }
}
