using System.Globalization;

namespace Zubi.Menus;

/// <summary>The reaction-time counter, a chart of its clicks with a marker, and the radial timer.</summary>
public sealed class GraphTestScene() : DeveloperScene("GraphTestScene")
{
    protected override void Stage(Node canvas)
    {
        var card = canvas.AddCard((0, 420), (960, 600));
        var chart = card.Child("Chart", (0, -30), (840, 420)).Add(new LineChart { Colour = Theme.Muted, RuleColour = Theme.Mist });
        var clicks = (chart.Series[Marker.Category] = new LineSeries(Theme.Memory, width: 10)).Points;
        var marker = chart.Node.AddDisc(Vec2.Zero, 48, Theme.Gold).Node;
        chart.Node.Add(new Marker(chart, marker, card.AddLabel("", (0, 250), (600, 60), 40, Theme.Ink)));

        var rows = canvas.Child("Buckets", (-220, -250)).With(Layout.Column(10));
        Label Row() => rows.AddLabel("", default, (520, 70), 46, Colour.White, align: TextAlign.Left);
        var counter = canvas.Add(new GraphTestSceneScript(Row(), [Row(), Row(), Row(), Row(), Row()]));
        canvas.AddButton("Click", (0, -760), ButtonSize, Theme.Right, () => clicks.Add((clicks.Count, counter.SaveClickedTimer())));

        var timer = CustomTimer.Create(canvas, (280, -250), 340, duration: 8);
        timer.timerEnd += timer.LoopAnimation;
        timer.Node.With(new UpdateInEditMode(), new Hooks { Shown = timer.StartTimer });
    }
}

/// <summary>Sorts the times between clicks into buckets of two seconds.</summary>
public sealed class GraphTestSceneScript(Label inGameTimerText, Label[] bucketTexts) : Script
{
    private const int BucketSeconds = 2;

    private static readonly string[] Titles = ["Below 2 second: ", "2-4 second: ", "4-6 second: ", "6-8 second: ", "Plus 8: "];

    private readonly int[] counts = new int[Titles.Length];
    private float _inGameTimer;

    /// <summary>Counts the time since the last click, and returns it. A time exactly between two buckets counts in neither.</summary>
    public float SaveClickedTimer()
    {
        var (seconds, bucket) = (_inGameTimer, Math.Min((int)(_inGameTimer / BucketSeconds), Titles.Length - 1));
        if (bucket == 0 || seconds != bucket * BucketSeconds)
        {
            bucketTexts[bucket].Text = Titles[bucket] + ++counts[bucket];
        }
        _inGameTimer = 0;
        return seconds;
    }

    protected override void OnFirstFrame() => _inGameTimer += Time.Delta;

    protected override void OnStep()
    {
        _inGameTimer += Time.Delta;
        inGameTimerText.Text = _inGameTimer.ToString("0", CultureInfo.InvariantCulture);
    }
}

/// <summary>Marks the last point of a line chart, and writes out the value under the pointer.</summary>
public sealed class Marker(LineChart Chart, Node LastPoint, Label MouseText) : Script
{
    public const string Category = "Player 1";

    protected override void OnLateStep()
    {
        var points = Chart.Series[Category].Points;
        LastPoint.Active = points.Count > 0;
        LastPoint.LocalPosition = Chart.PlaceOf(points.LastOrDefault());

        var pointer = Chart.Node.ScreenToLocal(Input.PointerPosition);
        if (Chart.PlotBox.Contains(pointer))
        {
            var (x, y) = Chart.ValueAt(pointer);
            MouseText.Text = string.Format(Clock.Culture, "{0:0.00} , {1:0.00}", x, y);
        }
    }
}

/// <summary>Lays the radial timer on its node out from its settings in every tick.</summary>
public sealed class UpdateInEditMode : Script
{
    protected override void OnStep() => Node.Get<CustomTimer>().UpdateEditorStuff();
}
