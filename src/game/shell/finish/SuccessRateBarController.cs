namespace Zubi.Shell;

/// <summary>Two bars on one track, the player's and the community's. The worse one lies in front and has its figure on the left.</summary>
public sealed class SuccessRateBarController
{
    /// <summary>The least of the track that each bar shows of itself.</summary>
    private const float Visible = 0.15f;

    /// <summary>Room for "100%" at its full size.</summary>
    private const float FigureWidth = 144;
    private const float TrackHeight = 48;

    private readonly bool isPercentage;

    /// <param name="isPercentage">True for shares, where more is better; false for seconds, where less is.</param>
    public SuccessRateBarController(Node node, bool isPercentage)
    {
        this.isPercentage = isPercentage;
        var size = new Vec2(node.Size.X - 2 * FigureWidth, TrackHeight);
        PlayerSuccessSlider = node.AddBar(Vec2.Zero, size, FinishScreen.PlayerColour, Theme.Mist);
        CommunitySuccessSlider = Track.AddPanel(Vec2.Zero, size, FinishScreen.CommunityColour, Panel.Pill);
        PlayerSuccessSlider.Fill = CommunitySuccessSlider.Fill = 0;
        LeftText = AddFigure(node, -1);
        RightText = AddFigure(node, 1);
    }

    public Panel PlayerSuccessSlider { get; }
    public Panel CommunitySuccessSlider { get; }
    public Label LeftText { get; }
    public Label RightText { get; }

    private Node Track => PlayerSuccessSlider.Node.Parent ?? throw new InvalidOperationException("The bar has left its track.");

    /// <summary>Keeps the front bar in sight, and clearly shorter than the one behind it.</summary>
    public static void ArangeSliders(Panel bigValue, Panel smallValue)
    {
        if (smallValue.Fill < Visible)
        {
            smallValue.Fill = Visible;
            bigValue.Fill = MathF.Max(bigValue.Fill, 2 * Visible);
        }
        else if (bigValue.Fill - smallValue.Fill < Visible)
        {
            smallValue.Fill = bigValue.Fill - Visible;
        }
    }

    /// <param name="CommunitySR">Null shows the player alone.</param>
    public void SetSliders(float PlayerSR, float? CommunitySR)
    {
        if (float.IsNaN(PlayerSR) || CommunitySR is float.NaN)
        {
            return;
        }
        if (CommunitySR is not { } others)
        {
            ShowAlone(PlayerSR);
            return;
        }
        var (player, community) = ((Bar: PlayerSuccessSlider, Value: PlayerSR), (Bar: CommunitySuccessSlider, Value: others));
        var playerLeads = isPercentage ? PlayerSR >= others : PlayerSR < others;
        var (back, front) = playerLeads ? (player, community) : (community, player);
        back.Bar.Fill = isPercentage ? Maths.Clamp01(back.Value) : 1;
        front.Bar.Fill = Maths.Clamp01(isPercentage ? front.Value : front.Value > 0 ? back.Value / front.Value : 1);
        front.Bar.Node.BringToFront();
        Write(LeftText, front.Value, front.Bar);
        Write(RightText, back.Value, back.Bar);
        ArangeSliders(back.Bar, front.Bar);
    }

    private static Label AddFigure(Node node, int side)
    {
        var at = Vec2.Right * (side * (node.Size.X - FigureWidth) / 2);
        var label = node.AddLabel("", at, (FigureWidth - 24, TrackHeight + 12), 42, Theme.Ink, FontWeight.Black);
        label.Wraps = false;
        return label;
    }

    private void ShowAlone(float value)
    {
        // The track takes over the room of the missing figure.
        const float Gained = FigureWidth - 20;
        Track.LocalPosition = Vec2.Left * Gained / 2;
        Track.Size = PlayerSuccessSlider.Node.Size = CommunitySuccessSlider.Node.Size + Vec2.Right * Gained;
        PlayerSuccessSlider.Fill = isPercentage ? Maths.Clamp01(value) : value > 0 ? 1 : 0;
        Write(RightText, value, PlayerSuccessSlider);
    }

    private void Write(Label label, float value, Panel bar)
    {
        label.Text = isPercentage ? value.AsPercent() : value.ToString("F1", Clock.Culture);
        label.Colour = bar.Colour;
    }
}
