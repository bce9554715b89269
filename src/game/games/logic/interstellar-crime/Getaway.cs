/*
 * Plays a getaway as two timed sequences, Arrival and Departure, which move the portal, the
 * criminal's UFO and the police escort. BringUfo and SendUfo each stop the running sequence before
 * starting their own, so the two never drive the same nodes together. The constructor adds the
 * script to the group node, so scaling or placing that node carries all three along. Sounds go
 * through IsHeard, which is asked again at each one.
 */
namespace Zubi.MiniGames.InterstellarCrime;

/// <summary>A criminal's UFO with its portal and its police escort. The game and the clip share it.</summary>
public sealed class Getaway : Script
{
    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.3f;

    private readonly Node portal;
    private readonly Node ufoParent;
    private readonly Sprite zubi;
    private readonly CrimePoliceUfoScript policeUfo;

    public Getaway(Node parent)
    {
        var group = parent.Child("Getaway");
        portal = group.AddSprite(InterstellarCrimeArt.Portal, Vec2.Zero, 3.4f).Node.Spinning(-2).Hidden();
        policeUfo = new CrimePoliceUfoScript(group);
        ufoParent = group.Child("Ufo").Hidden();
        ufoParent.AddSprite(InterstellarCrimeArt.Dome, Vec2.Zero, 3.3f);
        zubi = ufoParent.AddSprite(Suspects.allCriminals[0], (0, 0.02f), 2.15f);
        ufoParent.AddSprite(InterstellarCrimeArt.Saucer, Vec2.Zero, 3.3f);
        group.Add(this);
    }

    /// <summary>Whether it may make a sound now. By default it is silent.</summary>
    public Func<bool> IsHeard { get; set; } = () => false;

    /// <summary>
    /// The portal opens before the UFO appears and closes after it has gone, so both are needed:
    /// this turns false about 1.6 seconds into a departure.
    /// </summary>
    public bool IsShowing => portal.Active || ufoParent.Active;

    /// <summary>Cuts short a departure that is still under way, which would take the new criminal with it.</summary>
    public void BringUfo(int face, Vec2 place, float scale)
    {
        StopSequences();
        // The UFO may still be out from an earlier run, so it is hidden here until Arrival grows
        // it again. The portal needs no such step, as Grow resets its scale to zero.
        ufoParent.Active = false;
        Node.Scaled(scale).LocalPosition = place;
        zubi.Picture = Suspects.allCriminals[face];
        Run(Arrival());
    }

    public void ShakeUfo() => ufoParent.PunchPosition(Vec2.FromAngle(Rand.Decoration.Real(0, 360)) * 0.15f, 1, vibrato: 5);

    public void SendUfo()
    {
        StopSequences();
        Run(Departure());
    }

    private static void Grow(Node node)
    {
        node.Active = true;
        node.Scaled(0).TweenScale(1, OpenSeconds);
    }

    private IEnumerable<Wait> Arrival()
    {
        Play(Sound.InterstellarCrime_UfoAppearing);
        Grow(portal);
        yield return Wait.Seconds(0.5f);
        policeUfo.GetPoliceUfo();
        yield return Wait.Seconds(0.2f);
        Play(Sound.InterstellarCrime_UfoVibrations);
        Play(Sound.InterstellarCrime_PortalOpening);
        Grow(ufoParent);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(PortalHide());
    }

    private IEnumerable<Wait> Departure()
    {
        Play(Sound.InterstellarCrime_PortalOpening);
        Grow(portal);
        yield return Wait.Seconds(0.7f);
        Play(Sound.InterstellarCrime_UfoDissapearing);
        ufoParent.TweenScale(0, CloseSeconds);
        // Matches the tween above, so the escort leaves only once the UFO has shrunk into the
        // portal.
        yield return Wait.Seconds(CloseSeconds);
        policeUfo.HidePoliceUfo();
        // The same test as in Play, so a silent getaway does not cut off a hum that it did not
        // start.
        if (IsHeard())
        {
            Sound_Manager.StopSound(Sound.InterstellarCrime_UfoVibrations);
        }
        yield return Wait.Seconds(CloseSeconds);
        ufoParent.Active = false;
        yield return Wait.For(PortalHide());
        Node.Sparkle(Vec2.Zero);
    }

    /// <summary>
    /// Shared by both sequences, which wait for it with Wait.For. The portal is switched off only
    /// after its tween has had time to finish.
    /// </summary>
    private IEnumerable<Wait> PortalHide()
    {
        portal.TweenScale(0, CloseSeconds);
        yield return Wait.Seconds(CloseSeconds);
        Play(Sound.InterstellarCrime_PortalClosing);
        portal.Active = false;
    }

    private void Play(Sound sound)
    {
        if (IsHeard())
        {
            Sound_Manager.PlaySound(sound);
        }
    }
}
