/*
 * Runs the puzzles and turns touches into moves. CreateNext picks the next size and CreateGame
 * resets the state, has City build the plots and then locks the hints. At each play step every
 * touch is matched to the plot under it: holding makes the other buildings see-through, letting go
 * adds a floor and checks the solution, and dragging beside the plots turns the camera. Once
 * finished is set, touches are ignored until CreateGame clears it.
 */
namespace Zubi.MiniGames.Buildings;

/// <summary>Buildings: one skyscraper puzzle after another. It has no clock, lives or score, and leaves the profile alone.</summary>
public sealed class Logic2Manager(GameStage stage, City city, BuildingsControls controls) : BrainGameManager(stage, Options)
{
    /// <summary>
    /// A drag of 90 pixels turns the city by 15 degrees.
    /// </summary>
    private const float PixelsPerDegree = 6;
    private const float WhooshPixels = 50;
    private const float ZoomSeconds = 0.5f;
    private const float TurnBackSeconds = 1;

    private static readonly RoundOptions Options = new()
    {
        Restart = RestartKind.Reload,
        CommitsOnLeaving = false,
        IsTracked = false,
        Ambience = [Sound.BuildingsBgMusic],
    };

    /// <summary>The last row repeats.</summary>
    private static readonly (int gridSize, int hintSize, float cameraSize)[] Puzzles =
        [(3, 1, 60), (3, 0, 60), (4, 4, 78), (4, 3, 78), (5, 5, 95), (5, 4, 95)];

    private readonly ShowBehind showBehind = new();
    /// <summary>
    /// The puzzles begun so far, so it is 1 while the first is played.
    /// </summary>
    private int level;

    public BuildingsPuzzle? Puzzle { get; private set; }
    public bool finished { get; private set; }
    public bool textMode { get; private set; }

    public override int Score => 0;
    public override int Level => level;

    public void CreateNext()
    {
        // The index is taken before level goes up: the first call reads entry 0, and the seventh
        // would read 6 but is held at 5.
        var (gridSize, hintSize, cameraSize) = Puzzles[Math.Min(level++, Puzzles.Length - 1)];
        var view = city.View;
        Node.TweenValue(nameof(view.FieldOfView), () => view.FieldOfView, degrees => view.FieldOfView = degrees, cameraSize, ZoomSeconds);
        // Brings the angle to between -180 and 180, so that the turn back to 0 takes the short
        // way: 350 becomes -10. It must come before the tween, which starts from the current
        // angle.
        view.Yaw = MathF.IEEERemainder(view.Yaw, 360);
        Node.TweenValue(nameof(view.Yaw), () => view.Yaw, degrees => view.Yaw = degrees, 0, TurnBackSeconds);
        Hud.ShowLevel(level);
        CreateGame(new BuildingsPuzzle(gridSize, hintSize, Rand.Source));
    }

    public void ToggleTextMode()
    {
        // Plots keep their own mode, and a new plot starts outside number mode. So both are
        // flipped here, while CreateGame needs only SetTextMode(false).
        SetTextMode(!textMode);
        ForEachPlot(plot => plot.ToggleNumberMode());
    }

    public void ChangeCamera() => city.View.perspectiveSelected = !city.View.perspectiveSelected;

    /// <summary>Gives away the answers of about half of the plots.</summary>
    public void ShowHint() => ForEachPlot(plot => plot.ShowsAnswer = Rand.Int(0, 101) > 50);

    public void ShowNumbers(bool show) => ForEachPlot(plot => plot.ShowsAnswer = show);

    protected override void StartRound() => CreateNext();

    protected override void OnPauseToggled(bool isPaused) => showBehind.ClearHiddenObjects();

    protected override void OnPlayStep()
    {
        ReadDevKeys();
        foreach (var touch in Input.Touches)
        {
            // Asked for each touch, because an earlier one in the same step may have solved the
            // puzzle.
            if (!finished)
            {
                Handle(touch, city.PlotAt(touch.Position));
            }
        }
    }

    private void CreateGame(BuildingsPuzzle puzzle)
    {
        (Puzzle, finished) = (puzzle, false);
        // Must come before Build, while the list still refers to the plots that are about to go.
        showBehind.ClearHiddenObjects();
        city.Build(puzzle);
        SetTextMode(false);
        SetBuldingsColor();
        foreach (var (row, column) in puzzle.Hints)
        {
            // Plots lie row by row: on a grid of 4, row 2 and column 1 give index 9. The hint sets
            // the answer and locks the plot against taps.
            city.baseCubes[row * puzzle.gridSize + column].MakeThisCubeHint();
        }
        controls.ShowTallest(puzzle.gridSize);
        controls.ShowSolved(false);
    }

    private void SetTextMode(bool isOn)
    {
        (textMode, showBehind.active) = (isOn, !isOn);
        controls.ShowTextMode(isOn);
    }

    private void SetBuldingsColor()
    {
        // Each set number occurs once, so no two plots are given the same one. Zip stops at the
        // shorter side, and a plot without a partner keeps its set.
        foreach (var (plot, set) in city.baseCubes.Zip(Rand.Source.Shuffled(Enumerable.Range(0, BuildingArt.ColourSets))))
        {
            plot.ColourSet = set;
        }
    }

    private void Handle(Touch touch, Logic2CubeScript? plot)
    {
        if (touch.IsOver)
        {
            // The plot that counts is the one under the finger at the end, found while the others
            // were still see-through. A touch that is over in another phase adds nothing.
            if (plot is not null && touch.Phase == TouchPhase.Ended)
            {
                Tap(plot);
            }
            showBehind.ClearHiddenObjects();
            CheckGameState();
        }
        else if (plot is not null && touch.Phase != TouchPhase.Stationary)
        {
            ShowAlone(plot);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            Turn(touch.Delta);
        }
    }

    private void Tap(Logic2CubeScript plot)
    {
        Sound_Manager.PlaySound(textMode ? Sound.BuildingsTextModeFloorCreation : Sound.BuildingsFloorCretion);
        // False on a locked hint, in number mode, and when a full building wraps round to 0
        // floors, so none of these raises dust.
        if (plot.EnableChild())
        {
            city.RaiseDust(plot);
        }
    }

    private void ShowAlone(Logic2CubeScript held)
    {
        // Makes the newly held building solid again when the finger slides over from another plot.
        // CanHide looks at the flag only in its own step, so clearing and setting it again here
        // causes no flicker.
        showBehind.ClearHiddenObjects();
        foreach (var plot in city.baseCubes.Where(plot => plot != held))
        {
            showBehind.HideOthers(plot.Glass);
        }
    }

    private void Turn(Vec2 movement)
    {
        city.View.Yaw += movement.X / PixelsPerDegree;
        if (MathF.Abs(movement.X) > WhooshPixels && !Sound_Manager.IsPlaying(Sound.BuildingsCameraRotation))
        {
            Sound_Manager.PlaySound(Sound.BuildingsCameraRotation);
        }
    }

    private void CheckGameState()
    {
        if (Puzzle is null)
        {
            return;
        }
        var heights = new int[Puzzle.gridSize, Puzzle.gridSize];
        // EnabledChilds changes at once on a tap, whereas ShownFloors lags behind during the
        // tween.
        ForEachPlot(plot => heights[plot.Row, plot.Column] = plot.EnabledChilds);
        finished = Puzzle.IsSolvedBy(heights);
        if (finished)
        {
            finalScreen.AddResponseTime(0);
            controls.ShowSolved(true);
            Confetti.Create();
        }
    }

    private void ReadDevKeys()
    {
        if (Input.WasDevKeyPressed(Key.Enter))
        {
            SetBuldingsColor();
        }
        if (Input.WasDevKeyPressed(Key.Space))
        {
            ForEachPlot(plot => plot.ChangeMesh());
        }
        if (Input.WasDevKeyPressed(Key.Up) || Input.WasDevKeyPressed(Key.Down))
        {
            // Up shows the answers and Down hides them; with both in one step, Up wins.
            ShowNumbers(Input.WasDevKeyPressed(Key.Up));
        }
    }

    private void ForEachPlot(Action<Logic2CubeScript> step)
    {
        foreach (var plot in city.baseCubes)
        {
            step(plot);
        }
    }
}
