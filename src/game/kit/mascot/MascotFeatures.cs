/*
 * Supplies the SVG fragments that MascotFrame pastes into its drawing. Fixed shapes are constants,
 * and shapes that move or change size are methods that write their numbers into the text.
 * Coordinates run from the top left of a 240-unit box, with x = 120 as the middle and y downwards.
 * Fragments are joined by simple concatenation, and a later one covers an earlier one.
 */
using static System.FormattableString;

namespace Zubi.Kit;

/// <summary>The mascot's eyes, mouths and trimmings, as SVG in the box of <see cref="MascotFrame"/>.</summary>
internal static class MascotFeatures
{
    /// <summary>
    /// The same colour as Theme.Ink, but as constant text, since the constant strings below can be
    /// built only from constants.
    /// </summary>
    private const string Ink = "#241B4D";
    private const string Line = $"fill='none' stroke='{Ink}' stroke-width='5.5' stroke-linecap='round' stroke-linejoin='round'";

    /// <summary>
    /// The arcs are centred on x = 96 and 144, as the open eyes are, so the eyes keep their place
    /// when the expression changes.
    /// </summary>
    public const string LaughingEyes = $"<path d='M82 129q14-22 28 0M130 129q14-22 28 0' {Line}/>";
    public const string ClosedEyes = $"<path d='M82 128q14 14 28 0M130 128q14 14 28 0' {Line}/>";

    /// <summary>
    /// Lids are patches of skin that hide part of the eyes, so they must come after Eyes in the
    /// text. Using the Skin constant lets them take on another body colour.
    /// </summary>
    public const string WorriedLids = $"<path d='M72 120l44-18-24-8-18 8zM168 120l-44-18 24-8 18 8z' fill='{MascotFrame.Skin}'/>";
    public const string KeenLids = $"<path d='M72 106l47 8V96H78zM168 106l-47 8V96h41z' fill='{MascotFrame.Skin}'/>";
    public const string RaisedBrow = $"<path d='M133 92q12-9 24 0' {Line}/>";

    public const string Smile = $"<path d='M103 161q17 18 34 0' {Line}/>";
    public const string Frown = $"<path d='M106 173q14-15 28 0' {Line}/>";
    public const string Pursed = $"<path d='M114 167l20-4' {Line}/>";
    public const string Wobble = $"<path d='M100 168q5-8 10 0t10 0 10 0 10 0' {Line}/>";
    public const string TongueOut = $"<path d='M122 166l1 8c2 9 15 7 14-2l-2-10z' fill='#FF6B6B'/><path d='M106 163q15 7 30-2' {Line}/>";

    public const string Grin = $"""
        <path d='M103 157h34q4 0 4 4c-2 26-40 26-42 0q0-4 4-4z' fill='{Ink}'/>
        <path d='M108 177c4-10 20-10 24 0q-12 7.5-24 0z' fill='#FF6B6B'/>
        """;

    public const string Laugh = $"""
        <path d='M98 149h44q5 0 5 5c-2 42-52 42-54 0q0-5 5-5z' fill='{Ink}'/>
        <path d='M104 180c5-14 27-14 32 0q-16 11.5-32 0z' fill='#FF6B6B'/>
        <path d='M109 148.5h12v6q0 4-4 4h-4q-4 0-4-4z' fill='#fff'/>
        """;

    /// <summary>
    /// Has the colour and stroke width of the arms in MascotFrame, so that it passes for one.
    /// </summary>
    public const string HandOnChin = $"""
        <path d='M55 168c0 32 36 32 53 17' fill='none' stroke='{MascotFrame.Limb}' stroke-width='18' stroke-linecap='round'/>
        """;

    public const string Alarm = """
        <path d='M36 84L22 74M48 66L40 51M204 84l14-10M192 66l8-15' stroke='#FFB020' stroke-width='6' stroke-linecap='round'/>
        """;

    /// <summary>
    /// Invariant keeps the decimal point in every culture: a radius of 11 gives 13.75, and a
    /// decimal comma would break the SVG number.
    /// </summary>
    public static string Gasp(float radius) => Invariant($"<ellipse cx='120' cy='170' rx='{radius}' ry='{radius * 1.25f}' fill='{Ink}'/>");

    /// <summary>Open eyes, their pupils moved by a glance of up to about 7 each way.</summary>
    public static string Eyes(float glanceX = 0, float glanceY = 0, float pupil = 11.5f)
    {
        // The pupils rest 3 units inwards from the eyes' centres. The same glance is added to
        // both, so glanceX = 5 puts them at 104 and 146.
        return Eye(96, 99 + glanceX) + Eye(144, 141 + glanceX);

        // The glint is measured from the pupil, so it keeps its place and proportion: a pupil of
        // 13 has a glint of radius 4.42, set 4.55 to the right and up.
        string Eye(float x, float pupilX) => Invariant($"""
            <ellipse cx='{x}' cy='123' rx='21' ry='24.5' fill='#fff'/>
            <circle cx='{pupilX}' cy='{126 + glanceY}' r='{pupil}' fill='{Ink}'/>
            <circle cx='{pupilX + pupil * 0.35f}' cy='{126 + glanceY - pupil * 0.35f}' r='{pupil * 0.34f}' fill='#fff'/>
            """);
    }

    public static string SpiralEyes(float turn)
    {
        // The second spiral is half a turn ahead of the first.
        return Eye(96, turn) + Eye(144, turn + 180);

        // The path is drawn about (0, 0) and moved afterwards, so it turns on the eye's own
        // centre.
        static string Eye(float x, float turn) => Invariant($"""
            <ellipse cx='{x}' cy='123' rx='21' ry='24.5' fill='#fff'/>
            <path transform='translate({x} 123) rotate({turn})' d='M-1 0a3.5 3.5 0 0 1 7 0a7.5 7.5 0 0 1-15 0a11.5 11.5 0 0 1 23 0'
                fill='none' stroke='{Ink}' stroke-width='4' stroke-linecap='round'/>
            """);
    }

    /// <summary>
    /// Reaches 12 units each way from its centre before scaling, so a size of 1.2 reaches 14.4.
    /// </summary>
    public static string Sparkle(float x, float y, float size = 1) => Invariant($"""
        <path transform='translate({x} {y}) scale({size})' d='M0-12Q2-2 12 0Q2 2 0 12Q-2 2-12 0Q-2-2 0-12z' fill='#FFD24A'/>
        """);

    public static string Drop(float x, float y) =>
        Invariant($"<path transform='translate({x} {y})' d='M0-11C10 2 8 9 0 9S-10 2 0-11z' fill='#8FDCFF'/>");

    public static string Snore(float x, float y, float size) => Invariant($"""
        <path transform='translate({x} {y}) scale({size})' d='M-7-7H7L-7 7H7'
            fill='none' stroke='#A78BFA' stroke-width='4.5' stroke-linecap='round' stroke-linejoin='round'/>
        """);

    /// <summary>
    /// The last stroke is only 0.1 long; its round caps make it the dot of the question mark.
    /// </summary>
    public static string Query(float tilt) => Invariant($"""
        <path transform='translate(209 70) rotate({tilt})' d='M-11-12c2-15 23-13 22 0c0 9-11 8-11 18M0 19v.1'
            fill='none' stroke='#A78BFA' stroke-width='7.5' stroke-linecap='round'/>
        """);

    /// <summary>
    /// The tool tilts about (x, y), where the hand holds it. The circle comes last and outside the
    /// tilted group, so it covers the handle like a fist.
    /// </summary>
    public static string Spanner(float x, float y, float tilt) => Invariant($"""
        <g transform='translate({x} {y}) rotate({tilt})' fill='#AEB6D4'>
            <rect x='-5.5' y='-34' width='11' height='54' rx='5.5'/><path d='M-6-56v13q6 6 12 0v-13a16 16 0 1 1-12 0z'/>
        </g>
        <circle cx='{x}' cy='{y}' r='10.5' fill='{MascotFrame.Limb}'/>
        """);
}
