/*
 * Stages the girl with her letter and locket, three portraits and a field for the typed name.
 * Level1_117Script judges the name, but its goalText stays null until Level1_117_2Script sees the
 * locket pinched to full size and fills it in. Until then a guess is refused and the locket
 * beckons, as it does when the letter is pinched.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The letter is unsigned and any of the three could have written it. The name is in her locket.</summary>
internal sealed class GuessTheAdmirer() : PuzzleScene(number: 117)
{
    private const float SurprisedSeconds = 1;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level108Art.Parlour);
        var girl = stage.Person(Looks.Woman with { Top = Theme.Math }, x: -1.3f, height: 4.9f, Pose.Hold, on: -2.6f);
        // The chain and the locket are placed on the stage at a chest position read once, so she
        // has to hold still or they would drift off her.
        girl.Puppet.Tempo = 0;
        Portrait("John", Looks.Athlete, y: 2.05f);
        // The card, the engraving and the accepted answer share this constant, so the name cannot
        // differ between them.
        var admirer = Portrait(Level1_117Script.Admirer, Looks.Man with { Extras = Extras.Glasses }, y: 0.3f);
        Portrait("Alex", new Look { Hair = HairStyle.Spiky, HairColour = Looks.BlondHair }, y: -1.45f);

        var letter = girl.Puppet.Hand.AddSprite(Level117Art.Letter, (0.1f, 0.3f), 1.15f).Node.Named("Letter").Touchable()
            .Animated([Level117Art.Letter, Level117Art.LetterOpen], once: true).With(new Level1_117_3Script());

        var script = stage.Direct(new Level1_117Script());
        // The script and the field need each other: the field is made with the script's
        // DisplayText, then handed back so that a wrong answer can be wiped. That is why inputText
        // is set afterwards and may be null.
        script.inputText = stage.TypedAnswer(script.DisplayText, placeholder: stage.Word(4));

        var chest = girl.Puppet.Chest.Position;
        stage.Root.AddLine([chest + (-0.26f, 0.55f), chest + (0, 0.1f), chest + (0.26f, 0.55f)], 0.04f, Theme.Gold);
        var locket = stage.Place(Level117Art.Locket, chest, size: 0.7f).Named("Necklace").HitBox((1, 1)).Touchable();
        // Its Active flag is also how the locket's script knows that it has been opened, so
        // nothing else should show it.
        var engraving = locket.AddLabel(Level1_117Script.Admirer, (0, 0.04f), (0.46f, 0.3f), 34, Theme.Ink, FontWeight.Black).Node.Hidden();
        // Kept in a variable because the letter's pinch below calls Beckon on it.
        var opening = locket.Add(new Level1_117_2Script(script) { girl = girl, engraving = engraving });

        // The letter keeps its size under spreading fingers, and the locket beckons instead: what grows is there.
        letter.Add(new PinchScaler { Min = 1, Max = 1, Scaled = _ => opening.Beckon() });

        stage.WhenSolved(() =>
        {
            admirer.Expression = Expression.InLove;
            girl.Emit(Stock.RedHeart, at: (0, 1.8f));
        });

        // Builds one named card and returns the face on it, so that the caller can change the
        // expression later; only the admirer's is kept.
        Puppet Portrait(string name, Look look, float y)
        {
            var frame = stage.Root.AddPanel((1.85f, y), (1.4f, 1.6f), Colour.White, 0.1f).Node.Named(name);
            frame.AddLabel(name, (0, -0.6f), (1.3f, 0.36f), 48, Theme.Ink, FontWeight.Black);
            var photo = frame.AddPanel((0, 0.15f), (1.22f, 1.12f), Theme.Mist).Node.With(new Mask());
            var face = photo.AddPuppet(look, (0, -1.75f), 2.2f, Pose.Stand, Expression.Calm, facesLeft: true);

            // A card is no answer: tapped, its face only looks up in surprise. The name is typed.
            frame.Tappable(() =>
            {
                frame.Nudge();
                // The delayed reset restores calm only if the face is still surprised. Should the
                // level be solved within that second, the admirer's loving look is left alone.
                face.Expression = Expression.Surprised;
                stage.Manager.Delay(SurprisedSeconds, () => face.Expression = face.Expression == Expression.Surprised ? Expression.Calm : face.Expression);
            });
            return face;
        }
    }
}
