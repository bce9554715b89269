/*
 * Turns a Look and an Expression into stacks of recoloured pictures for Skeleton to hang on its
 * joints. The paints are worked out once from the look, so another look needs another Wardrobe.
 * Drawn colours that differ by a single digit are separate keys on purpose: they let parts that
 * look alike in the pictures be painted differently, such as a sleeve that becomes bare skin.
 * Reading a property runs the recolouring again.
 */
namespace Zubi.Kit;

/// <summary>Chooses the pictures for each part of a puppet, bottom layer first, and paints them in a look's colours.</summary>
internal sealed class Wardrobe(Look look)
{
    // Enough to tell an arm from the chest behind it.
    private const float SleeveShade = 0.1f;

    // The keys are the colours in which the pictures are drawn.
    private readonly (string, Colour)[] paints =
    [
        ("#F7C59E", look.Skin),
        ("#6B4227", look.HairColour),
        ("#FF6B6C", look.Top),
        ("#FF6B6D", look.LongSleeves ? look.Top.Darker(SleeveShade) : look.Skin),
        ("#FF6B6E", look.Top.Darker(SleeveShade)),
        ("#4A6FD9", look.Bottom),
        ("#4A6FDA", look.Legwear == Legwear.Trousers ? look.Bottom : look.Skin),
        ("#4A6FDB", look.Legwear == Legwear.Skirt ? look.Skin : look.Bottom),
        ("#3D3567", look.Shoes),
        ("#8B5CF7", look.Accent),
    ];

    public Picture[] Cape => Painted(If(Extras.Cape, PeopleArt.Cape));
    /// <summary>
    /// Without a skirt the only layer is null, Painted returns an empty array, and Joint.Show just
    /// clears the joint.
    /// </summary>
    public Picture[] Skirt => Painted(look.Legwear == Legwear.Skirt ? PeopleArt.Skirt : null);
    public Picture[] SittingSkirt => Painted(look.Legwear == Legwear.Skirt ? PeopleArt.SkirtSitting : null);
    /// <summary>
    /// Arms and legs use the same pictures for every look. Sleeve and trouser lengths come from the
    /// paints, which give some of the drawn colours either the cloth's colour or the skin's.
    /// </summary>
    public Picture[] UpperArm => Painted(PeopleArt.UpperArm);
    public Picture[] Forearm => Painted(PeopleArt.Forearm);
    public Picture[] Thigh => Painted(PeopleArt.Thigh);
    public Picture[] Shin => Painted(PeopleArt.Shin);

    public Picture[] Torso =>
        Painted(PeopleArt.Torso, If(Extras.Stripes, PeopleArt.Stripes), If(Extras.Tie, PeopleArt.Tie), If(Extras.Badge, PeopleArt.Badge));

    /// <summary>
    /// The order matters: the hair covers the edge of the mask, the face goes over both, and the
    /// hat comes last. Extras don't exclude one another, so Glasses and Sunglasses together are
    /// both drawn.
    /// </summary>
    public Picture[] Head(Expression expression) => Painted(
        PeopleArt.Head,
        If(Extras.Beard, PeopleArt.Beard),
        If(Extras.Mask, PeopleArt.Mask),
        HairPicture,
        Face(expression),
        If(Extras.Fangs, PeopleArt.Fangs),
        If(Extras.Moustache, PeopleArt.Moustache),
        If(Extras.Glasses, PeopleArt.Glasses),
        If(Extras.Sunglasses, PeopleArt.Sunglasses),
        HatPicture);

    /// <summary>
    /// Short has no case of its own and comes from the default, as does any value without a picture
    /// here.
    /// </summary>
    private Picture HairPicture => look.Hair switch
    {
        HairStyle.Spiky => PeopleArt.HairSpiky,
        HairStyle.Curly => PeopleArt.HairCurly,
        HairStyle.Long => PeopleArt.HairLong,
        HairStyle.Pigtails => PeopleArt.HairPigtails,
        HairStyle.Bun => PeopleArt.HairBun,
        HairStyle.Balding => PeopleArt.HairBalding,
        HairStyle.Tuft => PeopleArt.HairTuft,
        _ => PeopleArt.HairShort,
    };

    private Picture? HatPicture => look.Hat switch
    {
        Hat.Cap => PeopleArt.HatCap,
        Hat.Beanie => PeopleArt.HatBeanie,
        Hat.Police => PeopleArt.HatPolice,
        Hat.Crown => PeopleArt.HatCrown,
        Hat.Top => PeopleArt.HatTop,
        Hat.Straw => PeopleArt.HatStraw,
        _ => null,
    };

    private static Picture Face(Expression expression) => expression switch
    {
        Expression.Happy => PeopleArt.FaceHappy,
        Expression.Sad => PeopleArt.FaceSad,
        Expression.Surprised => PeopleArt.FaceSurprised,
        Expression.Angry => PeopleArt.FaceAngry,
        Expression.Asleep => PeopleArt.FaceAsleep,
        Expression.Scared => PeopleArt.FaceScared,
        Expression.Sick => PeopleArt.FaceSick,
        Expression.InLove => PeopleArt.FaceInLove,
        _ => PeopleArt.FaceCalm,
    };

    /// <summary>
    /// Extras.None would match every look, since HasFlag is true for zero.
    /// </summary>
    private Picture? If(Extras extra, Picture picture) => look.Extras.HasFlag(extra) ? picture : null;

    /// <summary>
    /// OfType drops the nulls, so layers that don't apply vanish and the rest keep their order: a
    /// look with only a Badge gives two torso pictures.
    /// </summary>
    private Picture[] Painted(params Picture?[] layers) => [.. layers.OfType<Picture>().Select(layer => layer.Recoloured(paints))];
}
