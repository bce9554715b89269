namespace Zubi.Kit;

/// <summary>
/// A jointed person, made with <see cref="Casting.AddPuppet"/>. The feet are at the node's position, and all the parts are under
/// the node's one child, so the node itself is free to be moved, scaled and given a collider.
/// </summary>
public sealed class Puppet : Script
{
    private const float BlendSeconds = 0.25f;
    private const float HipsAboveSeat = 20;

    private readonly Skeleton skeleton;
    private Stance shown;
    private Stance blendFrom;
    private float seconds;
    private float blend = 1;
    private bool isOnStage;

    internal Puppet(Node node, Look look, float height)
    {
        skeleton = new(node, height, look.HeadSize);
        Look = look;

        // People side by side should not breathe in step.
        seconds = MathF.Abs(node.LocalPosition.X / height);
        ShowPose();
    }

    /// <summary>Changing it changes clothes and colours; the head keeps the size that it began with.</summary>
    public Look Look
    {
        get;
        set
        {
            field = value;
            skeleton.Dress(new(value));
            ShowHead();
        }
    }

    public Expression Expression
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowHead();
            }
        }
    }

    /// <summary>A new pose is blended into, except before the puppet's first frame.</summary>
    public Pose Pose
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                blendFrom = shown;
                blend = isOnStage ? 0 : 1;
                ShowPose();
            }
        }
    }

    public bool FacesLeft
    {
        get => skeleton.Body.Scale.X < 0;
        set => skeleton.Body.Scale = (value ? -1 : 1, 1);
    }

    /// <summary>How fast the pose loops: 0 holds it still.</summary>
    public float Tempo { get; set; } = 1;

    /// <summary>The point between the eyes, to attach things to.</summary>
    public Node Head => skeleton.Head;

    /// <summary>The hand on the side that the puppet faces. Things attached to a hand stay upright.</summary>
    public Node Hand => skeleton.Hand;
    public Node BackHand => skeleton.BackHand;

    /// <summary>The middle of the shirt, for a print or a badge.</summary>
    public Node Chest => skeleton.Chest;

    /// <summary>How far above the feet the seat is when sitting.</summary>
    public float SeatHeight => (Stance.SittingHipHeight - HipsAboveSeat) * skeleton.Pixel;

    public Puppet Act(Pose pose, Expression expression)
    {
        Pose = pose;
        Expression = expression;
        return this;
    }

    protected override void OnFirstFrame() => isOnStage = true;

    protected override void OnStep()
    {
        seconds += Time.Delta * Tempo;
        blend = Maths.MoveTowards(blend, 1, Time.Delta / BlendSeconds);
        ShowPose();
    }

    private void ShowHead() => skeleton.ShowHead(new Wardrobe(Look).Head(Expression));

    private void ShowPose()
    {
        var eased = blend * blend * (3 - 2 * blend);
        shown = Stance.Blend(blendFrom, Stance.Of(Pose, seconds), eased);
        skeleton.Take(shown);
    }
}
