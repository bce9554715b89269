/*
 * Builds a tree of nodes under the owner and turns a Stance into positions and angles on it. The
 * constructor lays out the tree once; after that Dress and ShowHead swap pictures, while Take,
 * which Puppet calls at each step, moves the joints. Pictures sit under a Layers node of their
 * joint, and the nodes for attaching things are outside it, so a change of clothes leaves attached
 * things alone.
 */
namespace Zubi.Kit;

/// <summary>
/// A puppet's joints and the pictures on them. Lengths are in the pixels of those pictures. No joint is scaled,
/// so that things attached to one keep their size.
/// </summary>
internal sealed class Skeleton
{
    private const float NeckHeight = 108;
    private const float HeadHeight = 142;
    private const float UpperArmLength = 44;
    private const float ForearmLength = 42;
    private const float ThighLength = 56;

    private readonly Joint hips, cape, skirt, sittingSkirt, torso, neck;
    private readonly Limb backArm, frontArm, backLeg, frontLeg;

    public Skeleton(Node owner, float height, float headSize)
    {
        // The standing height in picture pixels is 128 + 108 + 142 * headSize, which is 378 for a
        // head of 1. A puppet 189 units high then has a Pixel of 0.5.
        Pixel = height / (Stance.HipHeight + NeckHeight + HeadHeight * headSize);
        Body = owner.Child("Body");
        Body.SortsAsGroup = true;

        // Joints are drawn in the order in which they are made.
        hips = new(Body, "Hips", Vec2.Zero, Pixel);
        cape = hips.Branch("Cape", (0, 104));
        // The front arm comes before the torso and so is drawn behind it, while the back arm comes
        // after and is drawn over it. Moving these lines changes what covers what.
        frontArm = new(hips.Branch("Front arm", (36, 88)), UpperArmLength);
        frontLeg = new(hips.Branch("Front leg", (17, -4)), ThighLength);
        backLeg = new(hips.Branch("Back leg", (-17, -4)), ThighLength);
        torso = hips.Branch("Torso", Vec2.Zero);
        skirt = hips.Branch("Skirt", (0, 12));
        sittingSkirt = hips.Branch("Sitting skirt", (0, 16));
        backArm = new(hips.Branch("Back arm", (-36, 88)), UpperArmLength);
        // Not made with Branch, because the head has a pixel of its own: the neck's place is
        // measured in body pixels, but its pictures and the Head point grow with headSize.
        neck = new(hips.Node, "Neck", new Vec2(0, NeckHeight) * Pixel, Pixel * headSize);

        Head = neck.Branch("Head", (8, 57)).Node;
        Chest = torso.Branch("Chest", (0, 52)).Node;
        Hand = frontArm.Lower.Branch("Hand", (0, -ForearmLength)).Node.Ordered(1);
        BackHand = backArm.Lower.Branch("Back hand", (0, -ForearmLength)).Node;
    }

    /// <summary>The length of a picture's pixel in the owner's units.</summary>
    public float Pixel { get; }
    public Node Body { get; }
    public Node Head { get; }
    public Node Chest { get; }
    public Node Hand { get; }
    public Node BackHand { get; }

    /// <summary>
    /// Leaves out the head, whose pictures also depend on the expression; Puppet calls ShowHead
    /// afterwards. Both skirts are dressed here and Take picks the one to show.
    /// </summary>
    public void Dress(Wardrobe wardrobe)
    {
        cape.Show(wardrobe.Cape, pin: (90, 6));
        torso.Show(wardrobe.Torso, pin: (60, 124));
        skirt.Show(wardrobe.Skirt, pin: (70, 4));
        sittingSkirt.Show(wardrobe.SittingSkirt, pin: (70, 4));
        frontArm.Show(wardrobe.UpperArm, wardrobe.Forearm);
        backArm.Show(wardrobe.UpperArm, wardrobe.Forearm);
        frontLeg.Show(wardrobe.Thigh, wardrobe.Shin);
        backLeg.Show(wardrobe.Thigh, wardrobe.Shin);
    }

    public void ShowHead(Picture[] layers) => neck.Show(layers, pin: (120, 198));

    public void Take(Stance stance)
    {
        hips.Node.LocalPosition = stance.Hips * Pixel;
        hips.Node.Angle = stance.Lean;
        neck.Node.Angle = stance.Nod;
        backArm.Bend(stance.BackArm);
        frontArm.Bend(stance.FrontArm);
        backLeg.Bend(stance.BackLeg);
        frontLeg.Bend(stance.FrontLeg);
        // Brings the front arm before the torso while folded, and puts it back otherwise.
        frontArm.Upper.Node.Order = stance.ArmsAreFolded ? 1 : 0;

        // A skirt follows the thighs, and a cape streams out behind someone who leans forwards.
        skirt.Node.Angle = (stance.BackLeg.X + stance.FrontLeg.X) / 6;
        skirt.Node.Active = !stance.HasLap;
        sittingSkirt.Node.Active = stance.HasLap;
        // The cape hangs from the hips, so this adds to the lean: -3 gives -4.5, -68 stops at -20,
        // and leaning backwards gives 0.
        cape.Node.Angle = Math.Clamp(1.5f * stance.Lean, -20, 0);

        // What is held stays upright.
        Hand.Angle = -stance.Lean - stance.FrontArm.X - stance.FrontArm.Y;
        BackHand.Angle = -stance.Lean - stance.BackArm.X - stance.BackArm.Y;
    }

    private sealed class Joint
    {
        private readonly Node layers;
        private readonly float pixel;

        public Joint(Node parent, string name, Vec2 at, float pixel)
        {
            this.pixel = pixel;
            Node = parent.Child(name, at);
            layers = Node.Child("Layers");
        }

        public Node Node { get; }

        public Joint Branch(string name, Vec2 at) => new(Node, name, at * pixel, pixel);

        /// <summary>Shows pictures of one size with their point <paramref name="pin"/>, from the top left, on the joint.</summary>
        public void Show(Picture[] pictures, Vec2 pin)
        {
            layers.DestroyChildren();
            foreach (var picture in pictures)
            {
                // The pin counts down from the top, but nodes count upwards, hence the reversed y.
                // A picture of 120 by 130 pinned at (60, 124) is centred at (0, 59).
                var centre = new Vec2(picture.Size.X / 2 - pin.X, pin.Y - picture.Size.Y / 2);
                layers.AddSprite(picture, centre * pixel, picture.Size * pixel);
            }
        }
    }

    private sealed class Limb(Joint upper, float upperLength)
    {
        private static readonly Vec2 Pin = (20, 20);

        public Joint Upper { get; } = upper;
        public Joint Lower { get; } = upper.Branch("Lower", (0, -upperLength));

        public void Show(Picture[] upperPictures, Picture[] lowerPictures)
        {
            Upper.Show(upperPictures, Pin);
            Lower.Show(lowerPictures, Pin);
        }

        /// <summary>
        /// The second angle is relative to the first, since Lower is a child of Upper.
        /// </summary>
        public void Bend(Vec2 angles) => (Upper.Node.Angle, Lower.Node.Angle) = angles;
    }
}
