/*
 * Shows Zubi as two nested nodes: the outer one carries his place and the halo, the inner figure
 * the hop and the mood. Appear starts a board, SetPosition follows each step, and Escape or GiveUp
 * ends it.
 */
namespace Zubi.MiniGames.ZubiBreak;

/// <summary>The runaway. His node is on his stone at once, and his figure hops after it.</summary>
public sealed class LogicZubiBreakZubi
{
    private const float HopSeconds = 0.2f;

    private static readonly Vec2 Feet = (0, -0.22f);

    private readonly Node node;
    private readonly MascotActor figure;

    public LogicZubiBreakZubi(Node parent)
    {
        node = parent.Child("Zubi").Ordered(2);

        // The halo picks him out of a crowd of crabs.
        node.AddDisc(Vec2.Zero, 0.9f, Colour.White);
        node.AddDisc(Vec2.Zero, 0.8f, Theme.Memory);
        figure = node.AddMascot(Feet, 1.05f, MascotMood.Idle);
    }

    public void Appear(Vec2 place)
    {
        // Undoes Escape, which shrinks the node to nothing and moves it outwards.
        node.KillTweens();
        figure.Node.KillTweens();
        (node.LocalPosition, figure.Node.LocalPosition, figure.Mood) = (place, Feet, MascotMood.Idle);
        node.Scaled(1).PopIn();
    }

    public void SetPosition(Vec2 place)
    {
        var step = place - node.LocalPosition;
        if (step.X != 0)
        {
            figure.Node.Scale = (MathF.Sign(step.X), 1);
        }
        node.LocalPosition = place;
        // Setting the figure back by the step leaves it where it was on screen. A step of (0.59,
        // 0.355) starts it at (-0.59, -0.575), from where it hops to Feet.
        figure.Node.LocalPosition = Feet - step;
        figure.Node.TweenJump(Feet, 0.25f, HopSeconds);
        figure.React(MascotMood.Happy, 2 * HopSeconds);
    }

    public void Escape()
    {
        figure.Mood = MascotMood.Cheering;
        // Starts after the 0.2 second hop has landed and ends at 0.95, within the controller's one
        // second of verdict.
        node.TweenJump(node.LocalPosition * 1.4f, 0.8f, 0.5f).After(0.45f);
        node.TweenScale(0, 0.5f).Eased(Ease.InBack).After(0.45f);
    }

    public void GiveUp() => figure.Mood = MascotMood.Sad;
}
