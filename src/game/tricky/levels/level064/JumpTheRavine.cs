namespace Zubi.Tricky.Puzzles;

/// <summary>The ravine is too wide for a small boy. A big boy takes it in one step.</summary>
internal sealed class JumpTheRavine() : PuzzleScene(number: 64)
{
    private const float CliffTop = -1.25f;
    private const float Height = 1.7f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level064Art.Ravine);
        var girl = stage.Person(Looks.Girl, x: 2.1f, height: 2, facesLeft: true, on: CliffTop).Rooted();

        // He grows from his feet.
        var boy = stage.Root.Child("Boy", at: (-1.85f, CliffTop), size: (1.2f, Height)).Standing().Ordered(1).Wrong().Rooted();
        boy.AddPuppet(Looks.Boy, Vec2.Zero, Height).Node.SortsAsGroup = true;
        stage.CastShadow(boy, boy.Position, width: 1.1f);
        var button = stage.Controls.AddButton(stage.Word(3), (-350, -600), (320, 150), Theme.Memory).Node.Add(new MyButton());
        boy.With(new Level1_64Script { girl = girl, jumpButton = button });
    }
}
