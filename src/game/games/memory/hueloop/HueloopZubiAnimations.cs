namespace Zubi.MiniGames.Hueloop;

/// <summary>Zubi at the generator. He works while it plays, and turns to the player with his prompt when it is their turn.</summary>
public sealed class HueloopZubiAnimations(Sprite sprite, ObjectAnimation objAnimation, Node? prompt) : Script
{
    private const float Height = 2.1f;
    private const float SecondsPerFrame = 0.22f;

    public static HueloopZubiAnimations Add(Node parent, Vec2 feet, Node? prompt)
    {
        parent.AddEllipse(feet + Vec2.Up * 0.06f, (1.4f, 0.24f), Colour.Black.WithAlpha(0.25f));
        var sprite = parent.AddSprite(Mascot.Of(MascotMood.Working), feet, Height);
        var flipBook = sprite.Node.Standing().Add(new ObjectAnimation { Speed = SecondsPerFrame });
        prompt?.SetScale(0);
        return sprite.Node.Add(new HueloopZubiAnimations(sprite, flipBook, prompt));
    }

    public void ChangeAnimState(ZubiAnimState state)
    {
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
        var isWaiting = state == ZubiAnimState.waitingAnim;
        prompt?.TweenScale(isWaiting ? 1 : 0, 0.25f).Eased(isWaiting ? Ease.OutBack : Ease.OutQuad);
    }
}
