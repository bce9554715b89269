/*
 * Shows the mascot's mood and, where there is a prompt, its speech bubble. Add builds the sprite
 * and its flip book and hides the bubble; each ChangeAnimState then swaps the set of pictures and
 * pops the bubble up or shrinks it away.
 */
namespace Zubi.MiniGames.Hueloop;

/// <summary>Zubi at the generator. He works while it plays, and turns to the player with his prompt when it is their turn.</summary>
public sealed class HueloopZubiAnimations(Sprite sprite, ObjectAnimation objAnimation, Label? prompt) : Script
{
    private const float Height = 2.1f;
    private const float SecondsPerFrame = 0.22f;

    private static readonly Word YourTurn = new(2, 5, 7);
    private static readonly Word Remember = new(2, 4, 31);

    public static HueloopZubiAnimations Add(Node parent, Vec2 feet, Label? prompt)
    {
        parent.AddEllipse(feet + Vec2.Up * 0.06f, (1.4f, 0.24f), Colour.Black.WithAlpha(0.25f));
        var sprite = parent.AddSprite(Mascot.Of(MascotMood.Working), feet, Height);
        var flipBook = sprite.Node.Standing().Add(new ObjectAnimation { Speed = SecondsPerFrame });
        prompt?.Node.Parent?.SetScale(0);
        return sprite.Node.Add(new HueloopZubiAnimations(sprite, flipBook, prompt));
    }

    public void ChangeAnimState(ZubiAnimState state)
    {
        // Goes back to the first picture before the set changes, so that the index cannot point
        // past the end of a shorter set.
        objAnimation.imageNumber = 0;
        objAnimation.images = Mascot.Frames(state switch
        {
            ZubiAnimState.creatingAnim => MascotMood.Working,
            ZubiAnimState.trueAnim => MascotMood.Cheering,
            ZubiAnimState.zufalseAnim => MascotMood.Sad,
            _ => MascotMood.Waving,
        });
        objAnimation.RunAnimation = true;
        sprite.FlipX = state == ZubiAnimState.trueAnim;
        // The clip passes no prompt, so its mascot only changes pictures.
        if (prompt?.Node.Parent is not { } bubble)
        {
            return;
        }
        if (state is ZubiAnimState.waitingAnim or ZubiAnimState.creatingAnim)
        {
            prompt.Text = (state == ZubiAnimState.waitingAnim ? YourTurn : Remember).Text;
            // Starting from 0 makes the bubble pop up anew even if it is already open.
            bubble.Scaled(0).TweenScale(1, 0.25f).Eased(Ease.OutBack);
        }
        else
        {
            bubble.TweenScale(0, 0.25f).Eased(Ease.OutQuad);
        }
    }
}
