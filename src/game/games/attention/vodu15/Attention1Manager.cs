/*
 * Deals objects into the pasture and makes a Demand from one of them and a kind of question.
 * Clicked holds the tapped object against that Demand and puts up a tick or a cross. Developer
 * keys can change the kind of question or the colour of its text during a round.
 */
using QuestionType = Zubi.MiniGames.Vodu15.Attention1Manager2.QuestionType;

namespace Zubi.MiniGames.Vodu15;

/// <summary>
/// A bare round for trying the pasture out, without a clock, a score or a written question: it only marks taps right or wrong.
/// The game's scene uses <see cref="Attention1Manager2"/>.
/// </summary>
public sealed class Attention1Manager(GameStage stage, Pasture pasture) : BrainGameManager(
    stage, new RoundOptions { Restart = RestartKind.Reload, WaitsForLoadingScreen = false, CommitsOnLeaving = false, IsTracked = false })
{
    private const int LastLevel = 3;
    private const float BlockSeconds = 0.5f;

    // The kinds still to come before the three are dealt again. The list outlives a round, and the
    // Up key draws from it too.
    private readonly List<QuestionType> unaskedKinds = [];
    private int level = 1;
    private bool inputBlock;

    public Demand Demand { get; private set; } = new(QuestionType.Color, Quarry.All[0]);

    public override int Score => 0;
    public override int Level => level;

    public void LevelUp()
    {
        level = Math.Min(level + 1, LastLevel);
        StartRound();
    }

    protected override void StartRound()
    {
        var objects = new Vodu15Rules(level).DrawObjects(Rand.Source);
        // This must come before Place, or the new objects would be cleared as well.
        pasture.DestroyAllObjectInScene();
        pasture.Place(objects, Clicked);
        Demand = new(RandomGameTypePicker(), Rand.Pick(objects));
        Log.Debug($"Asking for {Demand.Wanted.Picture} by {Demand.questionType}");
    }

    protected override void OnPlayStep()
    {
        if (Input.WasDevKeyPressed(Key.Left) || Input.WasDevKeyPressed(Key.Right))
        {
            // Left gives red and Right gives grey; if both are pressed in one step, Left wins.
            pasture.QuestionText.Colour = Input.WasPressed(Key.Left) ? Colour.Red : Colour.Grey;
        }
        if (Input.WasDevKeyPressed(Key.Up))
        {
            Demand = Demand with { questionType = RandomGameTypePicker() };
        }
    }

    private QuestionType RandomGameTypePicker()
    {
        if (unaskedKinds.Count == 0)
        {
            unaskedKinds.AddRange([QuestionType.Color, QuestionType.Type, QuestionType.Text]);
        }
        return Rand.Source.Take(unaskedKinds);
    }

    private void Clicked(Attention1ObjectScript clickedObject)
    {
        if (inputBlock || paused)
        {
            return;
        }
        inputBlock = true;
        // Without this call the first tap would be the last one taken.
        Delay(BlockSeconds, () => inputBlock = false);
        pasture.RiseDown();
        var isRight = Demand.IsMetBy(clickedObject.thisObjectType, clickedObject.thisObjColor);
        Marks.Add(Node, isRight ? KitArt.Tick : KitArt.Cross, Vec2.Zero).Ordered(Depth.Effects);
        // Level 1 deals anew after a tap, right or wrong, while higher levels keep the objects and
        // the demand.
        if (level == 1)
        {
            StartRound();
        }
    }
}
