/*
 * Keeps a looping picture show on the screen, changing to a randomly picked broadcast every
 * second. OnStep starts a chain of delayed SwitchAnim calls, and the chain ends itself once
 * IsOnAir turns false. RunAnimation does double duty: it runs the animation and marks that a chain
 * is alive.
 */
namespace Zubi.MiniGames.Game2984;

/// <summary>The screen over the square, from which the Leader watches, blinks and lectures for as long as the game runs.</summary>
public sealed class Attention3ScreenScript : Script
{
    private const float SwitchSeconds = 1;

    /// <summary>
    /// Each row is one broadcast of three pictures; a pick takes a whole row.
    /// </summary>
    private static readonly Picture[][] Broadcasts =
    [
        [DrawLeader(gaze: -22), DrawLeader(), DrawLeader(gaze: 22)],
        [DrawLeader(), DrawLeader(lid: 40), DrawLeader(lid: 76)],
        [DrawLeader(mouth: 14), DrawLeader(mouth: 26), DrawLeader()],
    ];

    private readonly ObjectAnimation anim = new() { Speed = 0.3f };

    public Func<bool> IsOnAir { get; set; } = () => true;

    protected override void OnAttach() => Node.With(new Sprite { Picture = Broadcasts[1][0] }, anim);

    protected override void OnStep()
    {
        // Without the RunAnimation test, every frame would start another chain of switches.
        if (!anim.RunAnimation && IsOnAir())
        {
            SwitchAnim();
        }
    }

    private void SwitchAnim()
    {
        // Asked again because a second has passed since the call was queued. False here queues
        // nothing more, and OnStep can then start afresh.
        anim.RunAnimation = IsOnAir();
        if (anim.RunAnimation)
        {
            (anim.images, anim.imageNumber) = (Rand.Decoration.Pick(Broadcasts), 0);
            Delay(SwitchSeconds, SwitchAnim);
        }
    }

    /// <summary>
    /// The gaze moves the pupil sideways from x 250, so -22 puts it at 228. The lid is a height
    /// measured down from y 82: 76 reaches y 158, almost the foot of the eye at 168.
    /// </summary>
    private static Picture DrawLeader(int gaze = 0, int lid = 16, int mouth = 8) => Picture.Drawn(500, 290, $"""
        <rect width="500" height="290" rx="18" fill="#5A2560"/>
        <path d="M250 170L20 0h110zL370 0h110zL500 100v100zL0 100v100z" fill="#6E2E70"/>
        <path d="M110 290q10-60 140-60t140 60z" fill="#3C1A4D"/>
        <path d="M210 60l-22-32M290 60l22-32" stroke="#A55FA8" stroke-width="9"/>
        <g fill="#C98BC4"><circle cx="186" cy="26" r="12"/><circle cx="314" cy="26" r="12"/></g>
        <rect x="160" y="48" width="180" height="204" rx="84" fill="#A55FA8"/>
        <ellipse cx="250" cy="126" rx="56" ry="42" fill="#EBCBE6"/><circle cx="{250 + gaze}" cy="130" r="22" fill="#3C1A4D"/>
        <rect x="190" y="82" width="120" height="{lid}" fill="#A55FA8"/>
        <path d="M194 {78 + lid}l56 8l56-8" fill="none" stroke="#3C1A4D" stroke-width="10" stroke-linecap="round" stroke-linejoin="round"/>
        <path d="M250 178q-30-8-54 22q34 4 54-8q20 12 54 8q-24-30-54-22z" fill="#3C1A4D"/>
        <rect x="228" y="206" width="44" height="{mouth}" rx="8" fill="#3C1A4D"/>
        <path d="M250 8v280" stroke="#1A0F2B" stroke-width="500" stroke-dasharray="3 11" opacity=".2"/>
        """, "Leader");
}
