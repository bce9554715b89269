using System.Globalization;

namespace Zubi.MiniGames;

/// <summary>Zubi at the left of a memory game, saying in a bubble what the player should do now.</summary>
public sealed class MemoryCoach
{
    public static readonly Word Oops = Word.Extra("not-quite");

    private const float RemarkSeconds = 1.2f;

    private static readonly Word Remember = new(2, 4, 31);
    private static readonly Word WellDone = new(2, 4, 20);

    private readonly MascotActor zubi;
    private readonly Label speech;
    private string standingLine = Remember.Text;

    public MemoryCoach(Node world, Vec2 feet)
    {
        // In front of the play, so that pieces leaving the board pass behind him and what he says.
        var front = world.Child("Coach").Ordered(Depth.Foreground);
        front.AddShadow(feet, 1.2f);
        zubi = front.AddMascot(feet, 1.6f, MascotMood.Waving);
        speech = front.AddSpeech(Remember.Text, feet + new Vec2(2.6f, 0.62f), (3.1f, 0.9f), tail: Vec2.Left);
        (speech.FontSize, speech.Wraps) = (60, false);
    }

    public void AskToRemember() => Say(Remember.Text, MascotMood.Pointing);

    public void Ask(Word question) => Say(question.Text, MascotMood.Thinking);

    /// <summary>The question is a format that takes the number.</summary>
    public void Ask(Word question, int number) =>
        Say(string.Format(CultureInfo.InvariantCulture, question.Text, number), MascotMood.Thinking);

    public void Judge(bool isRight) => Say((isRight ? WellDone : Oops).Text, isRight ? MascotMood.Cheering : MascotMood.Sad);

    public void React(MascotMood mood) => zubi.React(mood);

    /// <summary>Says something in passing, and then repeats what he said before.</summary>
    public void Remark(Word remark, MascotMood mood)
    {
        speech.Text = remark.Text;
        speech.Node.Nudge();
        zubi.React(mood, RemarkSeconds);
        speech.Delay(RemarkSeconds, () => speech.Text = standingLine);
    }

    private void Say(string text, MascotMood mood)
    {
        (standingLine, speech.Text, zubi.Mood) = (text, text, mood);
        speech.Node.Nudge();
    }
}
