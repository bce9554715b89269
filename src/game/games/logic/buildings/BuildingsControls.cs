/*
 * Builds the controls on the HUD canvas and offers the few updates that the game needs. The
 * constructor lays everything out, after which ShowTallest, ShowTextMode and ShowSolved change
 * texts, colours and visibility. The buttons are only exposed here; their clicks are connected by
 * the scene. The gesture hints and the next button share one spot, and ShowSolved decides which is
 * seen.
 */
namespace Zubi.MiniGames.Buildings;

/// <summary>The status, rules, gestures and buttons around the city. The game has no clip, so these must teach it.</summary>
public sealed class BuildingsControls
{
    private const float GesturesY = -668;
    private const float ButtonsY = -850;
    private const float ColumnX = 344;

    private readonly Label gameStatusText;
    private readonly Label heightsRule;
    private readonly Node gestures;
    private readonly MascotActor zubi;

    public BuildingsControls(Hud hud)
    {
        var canvas = hud.Canvas;
        // This game shows no score, so the element around the score text is hidden, if there is
        // one.
        hud.ScoreText.Node.Parent?.Hidden();
        gameStatusText = canvas.AddPill("", (294, hud.PauseButton.Node.LocalPosition.Y), (420, 112));

        var rules = canvas.AddCard((0, 612), (1008, 296), Theme.Paper).With(new PointerArea());
        // This label stays empty until ShowTallest fills in the number, while the other rule is
        // given its word at once.
        heightsRule = AddRule(rules, 72, BuildingsArt.RuleHeights);
        AddRule(rules, -68, BuildingsArt.RuleSight).Localised(Word.Extra("buildings-sight"));
        rules.AddLabel("2", (-452, -84), (60, 60), 44, Colour.White, FontWeight.Black);

        // Must exist before the AddGesture calls, which hang their chips on it so that one switch
        // hides them together.
        gestures = canvas.Child("Gestures", (0, GesturesY));
        AddGesture(-ColumnX, Icons.HandTapFill, "buildings-tap");
        AddGesture(0, Icons.EyeFill, "buildings-hold");
        AddGesture(ColumnX, Icons.ArrowsClockwiseBold, "buildings-turn");

        NextButton = canvas.AddButton(new Word(0, 0, 1), (0, GesturesY), (680, 150), Theme.Right, icon: Icons.PlayFill);
        // Hidden until a puzzle is solved, as it lies over the gesture hints.
        NextButton.Node.Hidden();
        // The hint's word is the longest in most languages, so its button takes the room that the others can spare.
        TextModeButton = AddTool(canvas, -354, 300, Icons.HashBold, "buildings-numbers");
        // The centres follow from the widths and leave gaps of 24: the first button ends at -204
        // and this one spans -180 to 100. A new width means moving its neighbours.
        CameraButton = AddTool(canvas, -40, 280, Icons.VideoCameraFill, "buildings-view");
        HintButton = AddTool(canvas, 314, 380, Icons.LightbulbFill, "buildings-hint");

        // The boat has a canvas of its own just above the backdrop, apart from the controls on the
        // HUD.
        var boat = Canvas.Create("Harbour", Depth.Backdrop + 1).Child("Boat", (-430, 300)).Bobbing(8);
        zubi = boat.AddMascot(Vec2.Zero, 140, MascotMood.Waving);
        boat.AddSprite(BuildingsArt.Boat, (0, 4), 170);
    }

    public RaisedButton NextButton { get; }
    public RaisedButton TextModeButton { get; }
    public RaisedButton CameraButton { get; }
    public RaisedButton HintButton { get; }

    /// <summary>
    /// The number is put into the translated sentence, so each language can place it where it
    /// belongs. This has to be called again when the size of the city changes.
    /// </summary>
    public void ShowTallest(int floors) => heightsRule.Text = Word.Extra("buildings-heights").Text.Replace("{0}", floors.AsText());

    public void ShowTextMode(bool isOn) => TextModeButton.Colour = isOn ? Theme.Gold : Colour.White;

    /// <summary>
    /// Passing false restores the unsolved look for a new puzzle. The punch and nudge run on each
    /// call with true, so repeated calls repeat them.
    /// </summary>
    public void ShowSolved(bool isSolved)
    {
        gameStatusText.Text = Word.Extra(isSolved ? "solved" : "not-solved").Text;
        gameStatusText.Colour = isSolved ? Theme.Right.Lighter(0.3f) : Colour.White;
        zubi.Mood = isSolved ? MascotMood.Cheering : MascotMood.Idle;
        (NextButton.Node.Active, gestures.Active) = (isSolved, !isSolved);
        if (isSolved)
        {
            Hud.Punch(gameStatusText);
            NextButton.Node.Nudge();
        }
    }

    private static Label AddRule(Node card, float y, Picture picture)
    {
        // The picture takes the left of the card and the text the rest: centred at 128 and 710
        // wide, it starts at -227, just right of the picture's edge at -248.
        card.AddSprite(picture, (-368, y), (240, 120));
        return card.AddLabel("", (128, y), (710, 134), 36, Theme.Ink, align: TextAlign.Left);
    }

    private static RaisedButton AddTool(Node canvas, float x, float width, Picture icon, string word)
    {
        var button = canvas.AddButton(Word.Extra(word), (x, ButtonsY), (width, 130), Colour.White, icon: icon);
        button.Caption.FontSize = 42;
        return button;
    }

    private void AddGesture(float x, Picture icon, string word)
    {
        var chip = gestures.AddPanel((x, 0), (328, 150), Theme.Night.WithAlpha(0.34f), 36).Node;
        chip.AddSprite(icon, (-122, 0), 56);
        chip.AddLabel(Word.Extra(word), (38, 0), (240, 140), 32, Colour.White, align: TextAlign.Left);
    }
}
