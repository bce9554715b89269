/*
 * Puts one pose together as an SVG picture. Draw paints the legs first, then a leaning group with
 * feelers, arms, body, face and trimmings, so the body hides the roots of the limbs and the face
 * lies on top. Hop lifts everything, while Lean leaves the legs upright.
 */
using static System.FormattableString;

namespace Zubi.Kit;

/// <summary>One drawing of the mascot. A hand is given as its offset from the shoulder: x outwards, y down.</summary>
internal sealed record MascotFrame(string Eyes, string Mouth)
{
    public const int Box = 240;
    /// <summary>
    /// The y of the soles. MascotActor sets its pivot from it, 1 - 234 / 240 = 0.025 up from the
    /// bottom edge, so that stretching keeps the feet in place.
    /// </summary>
    public const int Ground = 234;
    /// <summary>
    /// Mascot.Painted looks for these three colours in the finished picture, so body parts must be
    /// drawn with them to be recoloured.
    /// </summary>
    public const string Skin = "#5CE09A";
    public const string Shade = "#41CC83";
    public const string Limb = "#2CA866";

    private const string Outline = "M120 68c46 0 68 30 68 76c0 44-24 69-68 69s-68-25-68-69c0-46 22-76 68-76z";

    public Vec2 LeftHand { get; init; } = (26, 32);
    public Vec2 RightHand { get; init; } = (26, 32);

    /// <summary>Degrees clockwise.</summary>
    public float Lean { get; init; }
    /// <summary>
    /// Units upwards; Draw negates it, since y grows downwards.
    /// </summary>
    public float Hop { get; init; }

    /// <summary>Degrees by which both feelers swing to the right.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees by which the feelers sink outwards.</summary>
    public float Droop { get; init; }
    public string Trimmings { get; init; } = "";

    /// <summary>
    /// The lighter ellipse is clipped to the body's outline and lies up and to the left, which
    /// leaves a rim of Shade at the right and bottom.
    /// </summary>
    public Picture Draw() => Picture.Drawn(Box, Box, Invariant($"""
        <defs><clipPath id='body'><path d='{Outline}'/></clipPath></defs>
        <g transform='translate(0 {-Hop})'>
            <path d='M112 198v29q0 7-7 7H86c-9 0-9-14 1-16v-20zM128 198v29q0 7 7 7h19c9 0 9-14-1-16v-20z' fill='{Limb}'/>
            <g transform='rotate({Lean} 120 200)'>
                {Feeler(-1)}{Feeler(1)}{Arm(-1, LeftHand)}{Arm(1, RightHand)}
                <path d='{Outline}' fill='{Shade}'/>
                <ellipse cx='102' cy='118' rx='79' ry='79' fill='{Skin}' clip-path='url(#body)'/>
                <path d='M72 98q8-14 22-18' fill='none' stroke='#fff' stroke-opacity='.35' stroke-width='6' stroke-linecap='round'/>
                <path d='M75 157h6M159 157h6' stroke='#FFADB5' stroke-width='11' stroke-linecap='round'/>
                {Eyes}{Mouth}{Trimmings}
            </g>
        </g>
        """));

    private string Feeler(int side)
    {
        var root = new Vec2(120 + side * 19, 76);
        // Side mirrors the spread but not the sway: with Droop 12 and Sway 20 the left feeler
        // turns by -20 degrees and the right by 60.
        var tip = root + new Vec2(0, -41).Rotated(side * (28 + Droop) + Sway);
        return Invariant($"""
            <path d='M{root.X} {root.Y}Q{root.X + side * 3} {root.Y - 24} {tip.X} {tip.Y}' fill='none' stroke='{Limb}' stroke-width='7'/>
            <circle cx='{tip.X}' cy='{tip.Y}' r='12.5' fill='#FFB020'/><circle cx='{tip.X - 4}' cy='{tip.Y - 4}' r='4' fill='#FFD98A'/>
            """);
    }

    /// <summary>
    /// The shoulders are at x = 64 and 176. The curve's control point lies three quarters of the
    /// way out but one quarter down, so the arm leaves sideways before it bends.
    /// </summary>
    private static string Arm(int side, Vec2 hand) => Invariant($"""
        <path d='M{120 + side * 56} 154q{side * hand.X * 0.75f} {hand.Y * 0.25f} {side * hand.X} {hand.Y}'
            fill='none' stroke='{Limb}' stroke-width='18' stroke-linecap='round'/>
        """);
}
