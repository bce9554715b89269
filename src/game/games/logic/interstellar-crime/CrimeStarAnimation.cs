/*
 * Starts a swarm every second and lets each live for three, so about three overlap and the stream
 * has no gaps. Growth and fading share one duration, and the swarm's node is destroyed only when
 * its growth ends.
 */
namespace Zubi.MiniGames.InterstellarCrime;

/// <summary>Swarms of stars that fly towards the viewer.</summary>
public sealed class CrimeStarAnimation : Script
{
    private const float animationSpeed = 2;
    private const int StarsPerSwarm = 9;

    protected override void OnFirstFrame() => Repeat(0, animationSpeed * 0.5f, SpawnStars);

    private void SpawnStars()
    {
        const float Seconds = animationSpeed * 1.5f;
        var swarm = Node.Child("Stars").Scaled(0.15f);
        for (var i = 0; i < StarsPerSwarm; i++)
        {
            var place = Vec2.FromAngle(Rand.Decoration.Real(0, 360)) * Rand.Decoration.Real(1.5f, 3.4f);
            swarm.AddDisc(place, 0.07f, Colour.White).TweenOpacity(0, Seconds).Eased(Ease.InQuad);
        }
        swarm.TweenScale(1.1f, Seconds).Eased(Ease.InQuad).Then(swarm.Destroy);
    }
}
