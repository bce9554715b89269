namespace Zubi.Shell;

/// <summary>The finish screen's celebration. What it throws belongs to the screen, so none of it falls over the next round.</summary>
public sealed class FinishAnimationScript : Script
{
    /// <summary>Does nothing while confetti is still falling.</summary>
    public void ConfettiSpawn()
    {
        if (Scenes.FindWithTag(Confetti.Tag) is null)
        {
            Confetti.Create().SetParent(Node);
            Sound_Manager.PlaySound(Sound.Applause);
        }
    }

    /// <summary>A firework at a point of the screen's canvas.</summary>
    public void Explode(Vec2 at)
    {
        var flash = Node.AddDisc(at, 420, Theme.Gold.Lighter(0.5f)).Node.Scaled(0.1f);
        flash.TweenScale(1, 0.35f);
        flash.TweenAlpha(0, 0.35f).Then(flash.Destroy);
        Node.Child("ExplosionFx", at).Add(new Particles
        {
            Burst = 60,
            Colours = [.. Theme.Festive, Colour.White],
            Size = (12, 26),
            Speed = (300, 1100),
            Seconds = (0.6f, 1.1f),
            Gravity = (0, -380),
            Drag = 3.4f,
            EndsWithLast = true,
        });
        Node.Sparkle(at);
    }

    protected override void OnEnable() => ConfettiSpawn();
}
