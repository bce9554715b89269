/*
 * Moves the mother, ducklings and chicks by the same distance each frame, so their spacing never
 * changes and the ducklings can't be caught by walking right. OnFrame chooses between walking,
 * standing still and refusing to go further, and Walk and ShowFrame keep the step pictures in
 * time. Solving comes from Level1_44_DuckScript; from then on the arrows are ignored and the birds
 * walk left by themselves.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Walks all six birds together while an arrow is held.</summary>
internal sealed class Level1_44Script : LevelScript
{
    private const float Speed = 1.5f;
    private const float AnimationSpeed = 0.14f;
    private const float RightLimit = 3.5f;

    /// <summary>Where the mother stops once the ducklings are found, with the last of them wholly in the picture.</summary>
    private const float ReunionX = -1.75f;

    private static readonly Picture[] MotherDuckSprites = [Level044Art.Duck, Level044Art.DuckStep, Level044Art.DuckStride];
    private static readonly Picture[] DucklingSprites = [Level044Art.Duckling, Level044Art.DucklingStep, Level044Art.DucklingStride];
    private static readonly Picture[] ChickedSprites = [Level044Art.Chick, Level044Art.ChickStep];

    private float animationTimer;
    private int spriteNumber;
    private bool lookedBack;

    public required Node MotherDuck { get; init; }
    public required Node[] Ducklings { get; init; }
    public required Node[] Chicks { get; init; }
    public required MyButton LeftButton { get; init; }
    public required MyButton RightButton { get; init; }

    protected override void OnFrame()
    {
        // With both arrows held, left wins. After solving, the walk goes on until the mother
        // reaches -1.75; the last duckling, staged 4.05 to her right, then stands at about 2.3.
        if (IsSolved ? MotherDuck.Position.X > ReunionX : LeftButton.buttonPressed)
        {
            Walk(-1);
        }
        else if (IsSolved || !RightButton.buttonPressed)
        {
            animationTimer = 0;
            ShowFrame(0);
            // Before solving she keeps facing the way she last walked; once solved the flip is
            // cleared, so she faces right, towards the ducklings.
            MotherDuck.Get<Sprite>().FlipX &= !IsSolved;
        }
        else if (MotherDuck.Position.X < RightLimit)
        {
            Walk(1);
            // Walking right again re-arms the look back, which otherwise plays once however long
            // the arrow is held at the limit.
            lookedBack = false;
        }
        else if (!lookedBack)
        {
            // As far as she will go: the arrow shakes, and she turns to look back the other way.
            lookedBack = true;
            RightButton.Node.Wobble();
            MotherDuck.Get<Sprite>().FlipX = true;
            MotherDuck.Nudge();
        }
    }

    private void Walk(int moveHoriz)
    {
        foreach (var bird in Ducklings.Concat(Chicks).Append(MotherDuck))
        {
            bird.Get<Sprite>().FlipX = moveHoriz < 0;
            bird.Position += Vec2.Right * (Speed * moveHoriz * Time.Delta);
        }
        animationTimer += Time.Delta;
        if (animationTimer >= AnimationSpeed)
        {
            animationTimer = 0;
            // Runs 1, 2, 1, 2: picture 0 is for standing and is skipped while walking.
            spriteNumber = spriteNumber % (MotherDuckSprites.Length - 1) + 1;
            ShowFrame(spriteNumber);
        }
    }

    private void ShowFrame(int frame)
    {
        MotherDuck.Show(MotherDuckSprites[frame]);
        Array.ForEach(Ducklings, duckling => duckling.Show(DucklingSprites[frame]));
        // Chicks have two pictures against three, so frames 0 and 1 both give picture 0, and frame
        // 2 gives picture 1.
        Array.ForEach(Chicks, chick => chick.Show(ChickedSprites[Math.Max(0, frame - 1)]));
    }
}
