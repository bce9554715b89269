/*
 * Builds the classroom once and then shows each question in it. Ask fills the board and the desks
 * and opens the buttons, Choose locks them and sends the chosen one flying to the gap, and
 * ShowVerdict hides the statement and lets teacher and pilot react. The caller decides what is
 * right and when to call each step. Buttons, pilots and a question's answers share one index, from
 * left to right.
 */
namespace Zubi.MiniGames.SpaceshipCalc;

/// <summary>The flight school: the board, Zubi the teacher, and three young pilots whose desks carry the answers.</summary>
public sealed class Classroom
{
    /// <summary>The room is wider than the screen, so that the clip can show all of its height.</summary>
    public const float Width = 7.5f;

    private const float DeskSpacing = 1.84f;
    private const float QuestionSeconds = 0.1f;

    private static readonly Word Prompt = new(4, 4, 6);
    /// <summary>
    /// Places both the gold gap on the board and the target of a flying answer, so the two cannot
    /// drift apart.
    /// </summary>
    private static readonly Vec2 GapOffset = (1.55f, 0);
    private static readonly Vec2 TeacherFeet = (-1.8f, -1.2f);
    private static readonly Colour[] PilotColours = [Colour.Rgb(0xFF8FA3), Colour.Rgb(0xA98BFA), Colour.Rgb(0x5CC8F5)];

    private readonly Node statement;
    private readonly Label QuestionText;
    private readonly MascotActor teacher;
    private readonly List<MascotActor> pilots = [];
    private readonly List<Math4Object> answerButtons = [];

    public Classroom(Node parent, bool isSilent = false)
    {
        parent.AddBackdrop(SpaceshipCalcArt.FlightSchool).Node.Size = (Width, Screen.WorldSize.Y);
        // Scaled to nothing until the first Ask, so no empty statement shows.
        statement = parent.Child("Statement", BoardCentre).Scaled(0);
        QuestionText = statement.AddLabel("", (-0.8f, 0), (2.9f, 2), 300, Colour.White, FontWeight.Black);
        (QuestionText.IsLiteral, QuestionText.Wraps, QuestionText.Node.Name) = (true, false, nameof(QuestionText));
        var gap = statement.AddPanel(GapOffset, (1.25f, 1.25f), Theme.Gold, 0.24f);
        gap.Stroke = 0.05f;
        gap.Node.AddLabel("?", Vec2.Zero, (1.1f, 1.2f), 160, Theme.Gold, FontWeight.Black);

        Math4BalanceController.Add(parent, (1.5f, -1.45f), isSilent);
        parent.AddShadow(TeacherFeet, 1.4f);
        teacher = parent.AddMascot(TeacherFeet, 2.45f, MascotMood.Pointing);
        parent.AddSpeech(Prompt.Text, (0.3f, 0.62f), (2.3f, 0.86f), tail: Vec2.Left);
        foreach (var (index, colour) in PilotColours.Index())
        {
            // The indices 0, 1 and 2 give x positions of -1.84, 0 and 1.84, which centres the
            // desks.
            AddDesk(parent, (index - 1) * DeskSpacing, colour);
        }
    }

    public static Vec2 BoardCentre => (0, 2.5f);

    public IReadOnlyList<Math4Object> AnswerButtons => answerButtons;

    public void Ask(Question question)
    {
        QuestionText.Text = question.Text;
        statement.TweenScale(1, QuestionSeconds);
        // Answers are paired with desks by position. Zip stops at the shorter list, so with fewer
        // than three answers the remaining desks would keep their old text.
        foreach (var (answer, calculation) in answerButtons.Zip(question.Answers))
        {
            // A question can arrive while an answer is still flying, as after a revive. Return
            // puts the button back on its desk and drops the pending arrival.
            answer.Return();
            answer.Button.Caption.Text = calculation.Text;
            answer.Button.Interactable = true;
            answer.Node.Nudge();
        }
    }

    public void Choose(int index, Action onArrival)
    {
        // All buttons lock, not just the chosen one, so that no second answer can be picked during
        // the flight. The next Ask opens them again.
        answerButtons.ForEach(answer => answer.Button.Interactable = false);
        answerButtons[index].Fly(onArrival);
    }

    public void ShowVerdict(int index, bool isRight)
    {
        statement.TweenScale(0, QuestionSeconds);
        teacher.React(isRight ? MascotMood.Happy : MascotMood.Surprised);
        pilots[index].React(isRight ? MascotMood.Cheering : MascotMood.Sad);
    }

    private void AddDesk(Node parent, float x, Colour colour)
    {
        pilots.Add(parent.AddMascot((x, -3.08f), 1.5f, MascotMood.Idle, colour));
        var helmet = parent.AddSprite(SpaceshipCalcArt.Helmet, (x, -2.3f), 1.5f).Node;
        parent.AddSprite(SpaceshipCalcArt.Desk, (x, -3.78f), 2);
        var button = parent.AddButton("", (x, -3.76f), (1.62f, 1.32f), Theme.Gold.Lighter(0.25f));
        (button.Caption.FontSize, button.Caption.Wraps, button.Caption.Node.Size) = (96, false, (1.38f, 1));
        (button.FadesWhenDisabled, button.Interactable) = (false, false);

        // Calling on a pilot gives the answer on that desk.
        helmet.Add(new PointerArea()).Clicked += button.Click;
        // Math4Object notes the button's present position as its home, so the button must already
        // stand at its desk. The target is (1.55, 2.5) in the same parent's space as the button.
        answerButtons.Add(button.Node.Add(new Math4Object(button, BoardCentre + GapOffset)));
    }
}
