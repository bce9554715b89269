/*
 * Builds the field scene once and then shows one question after another on it. Place puts the
 * objects on the ground, Ask fills the two boxes and lets them rise, RiseDown folds them away, and
 * DestroyAllObjectInScene sends the objects up the beam. Place overwrites ObjectList without
 * removing earlier pieces, so they must be cleared before the next call. The boxes, lasers and
 * saucer hang under Sky and the objects under the ground, so Sky can be shifted without moving the
 * objects.
 */
using QuestionType = Zubi.MiniGames.Vodu15.Attention1Manager2.QuestionType;

namespace Zubi.MiniGames.Vodu15;

/// <summary>The field, the UFO and its question. It only shows things, so the game and the clip share it.</summary>
public sealed class Pasture
{
    /// <summary>
    /// The length of this array is also what Place tests to choose between the two layouts.
    /// </summary>
    private static readonly Vec2[] TwoPlaces = [(-1.25f, -2.3f), (1.25f, -2.3f)];
    /// <summary>
    /// Serves every count other than two, so Place can take at most four objects before the index
    /// runs out of range.
    /// </summary>
    private static readonly Vec2[] FourPlaces = [(-1.1f, -1.35f), (1.1f, -1.35f), (-1.25f, -3.35f), (1.25f, -3.35f)];
    private static readonly Colour RedInk = Colour.Bytes(227, 42, 42);
    private static readonly Colour GreyInk = Colour.Bytes(155, 155, 155);

    private readonly Node ground;
    private readonly UfoManager ufo;
    private readonly Node[] ufoBeamPoints;
    private readonly TextBoxManager[] textBoxes;
    private readonly Label focusText;
    private readonly Sprite questionImage;

    /// <param name="heading">Stands over what the UFO asks about.</param>
    public Pasture(Node parent, Word heading)
    {
        parent.AddBackdrop(Vodu15Art.Pasture);
        ground = parent.Child("Ground");
        Sky = parent.Child("Sky");
        var lines = Sky.Child("Lines").Ordered(-1);
        var saucer = Sky.AddSprite(Vodu15Art.Saucer, (0, 3.32f), 2.9f).Node.Ordered(4).Bobbing(0.08f);
        // These are children of the saucer, so they bob with it. The middle one is where the
        // lasers and the beam start, and all three are handed to the departing objects.
        ufoBeamPoints = [.. new[] { -0.2f, 0, 0.2f }.Select(x => saucer.Child("BeamPoint", (x, -0.5f)))];

        var focusBox = Sky.AddCard((0, 2.02f), (4.3f, 0.94f), Theme.Ink).Ordered(3);
        focusBox.AddLabel(heading, (0, 0.27f), (4, 0.3f), 42, Theme.Lilac);
        focusText = focusBox.AddLabel("", (0, -0.12f), (4, 0.56f), 76, Theme.Gold, FontWeight.Black);
        var questionBox = Sky.AddCard((0, 0.96f), (3.7f, 0.98f)).Ordered(3);
        questionImage = questionBox.AddDisc((-1.3f, 0), 0.8f, Theme.Dusk).Node.AddSprite(Icons.PawPrintFill, Vec2.Zero, 0.56f);
        QuestionText = questionBox.AddLabel("", (0.42f, 0), (2.5f, 0.9f), 124, GreyInk, FontWeight.Black);
        QuestionText.Wraps = focusText.Wraps = false;

        // Each laser point is a sibling of its box, half a unit above it, because TextBoxManager
        // compares the local positions of the two. The focus box at y 2.02 thus gets its point at
        // 2.52.
        textBoxes = [.. new[] { focusBox, questionBox }
            .Select(box => box.Add(new TextBoxManager(Sky.Child("Laser", box.LocalPosition + Vec2.Up * 0.5f))))];
        // The corners are children of the box, so the ends of the lasers follow it while it folds
        // and glides.
        var (left, right) = (focusBox.Child("Corner", (-1.9f, 0.44f)), focusBox.Child("Corner", (1.9f, 0.44f)));
        ufo = lines.Add(new UfoManager(ufoBeamPoints[1], left, right, ground.Child("BeamEnd", (0, -2.9f))));
    }

    /// <summary>Holds the UFO and its boxes.</summary>
    public Node Sky { get; }

    public Label QuestionText { get; }

    /// <summary>The objects of the present question.</summary>
    public IReadOnlyList<Attention1ObjectScript> ObjectList { get; private set; } = [];

    public void Place(IReadOnlyList<Quarry> objects, Action<Attention1ObjectScript>? tapped = null)
    {
        // Two objects have room to be larger, while four shrink to 1.75 to fit in two rows.
        var (places, size) = objects.Count == TwoPlaces.Length ? (TwoPlaces, 2.05f) : (FourPlaces, 1.75f);
        ObjectList = [.. objects.Select((quarry, index) => CreateObject(quarry, index, places[index], size))];
        foreach (var piece in ObjectList)
        {
            piece.Tapped = tapped;
        }
    }

    /// <summary>
    /// For a Color question that wants a red creature, the focus reads Color, the word says grey in
    /// red ink, and the logo is the plug of the wrong type. Boxes that are already up only change
    /// their content.
    /// </summary>
    public void Ask(Demand demand)
    {
        focusText.Text = demand.questionType switch
        {
            QuestionType.Color => Words.Color.Text,
            QuestionType.Text => Words.Text.Text,
            QuestionType.Type => Words.Type.Text,
            QuestionType.TypeAndColor => $"{Words.Type.Text} {Words.And.Text} {Words.Color.Text}",
            _ => $"{Words.Type.Text} {Words.And.Text} {Words.Text.Text}",
        };
        QuestionText.Text = (demand.Word == ObjectColor.Red ? Words.Red : Words.Grey).Text;
        QuestionText.Colour = demand.Ink == ObjectColor.Red ? RedInk : GreyInk;
        questionImage.Picture = demand.Logo == ObjectType.Creature ? Icons.PawPrintFill : Icons.PlugFill;
        Array.ForEach(textBoxes, box => box.TriggerRiseUp());
    }

    public void RiseDown() => Array.ForEach(textBoxes, box => box.TriggerRiseDown());

    public void DestroyAllObjectInScene()
    {
        ufo.Flash();
        foreach (var piece in ObjectList)
        {
            // The shadow belongs to the piece, so the children go first and it is not carried up
            // with the object.
            piece.Node.DestroyChildren();
            piece.DestroyThisObject(ufoBeamPoints);
        }
        // Callers that need a piece must read it before this point, as the list is empty until the
        // next Place.
        ObjectList = [];
    }

    private Attention1ObjectScript CreateObject(Quarry quarry, int index, Vec2 place, float size)
    {
        var piece = new ObjectSpawner().Spawn(new MemoryObject
        {
            Attention1Object = true,
            IsTrigger = true,
            Parent = ground,
            Loc = place,
            Size = (size, size),
            name = $"CreatedObject{index}",
            tag = "interactable",
            sprite = quarry.Picture,
            recivedColor = quarry.Colour,
            recivedObjectType = quarry.Type,
        });
        // The shadow scales with the object: at size 2.05 it is 2.05 wide, 0.41 high and about
        // 0.94 below the centre.
        piece.AddEllipse((0, -0.46f * size), (size, 0.2f * size), Theme.Ink.WithAlpha(0.25f)).Node.Ordered(-1);
        return piece.Get<Attention1ObjectScript>();
    }
}
