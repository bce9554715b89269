/*
 * Stages a rabbit that wants a carrot, a dog in its way and a loose word taken from the question.
 * Level1_102Script turns the rabbit back at the dog, while Level1_102_2Script solves the level
 * when the word is dropped on the rabbit.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The dog never lets the rabbit by. Nobody guards the carrot in the question.</summary>
internal sealed class GetPastTheDog() : PuzzleScene(number: 102)
{
    private const float Ground = -2.9f;

    private static readonly Colour CarrotOrange = Colour.Rgb(0xF0701A);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Farmyard);
        stage.Stand(Level011Art.Carrot, x: -2.3f, size: 1.5f, on: Ground).Rooted().Wrong();
        var dog = stage.Stand(Level102Art.DogGuarding, x: -0.6f, size: 2.6f, on: Ground).Rooted().Tappable(Level1_102Script.Bark);
        dog.Get<Sprite>().FlipX = true;
        var rabbit = stage.Stand(Level011Art.RabbitSad, x: 1.85f, size: 2.2f, on: Ground).Named("Rabbit").Returns();
        var wish = rabbit.Thinks(Level011Art.Carrot, at: (-0.5f, 1.6f));
        // The rabbit starts at x 1.85 and is stopped at 0.65, so it never gets near the carrot at
        // -2.3.
        stage.Direct(new Level1_102Script { rabbit = rabbit, dog = dog });

        var word = stage.Text("", at: (0, 3.5f), size: Vec2.One).Named("Word").Returns(speed: 10).TickAtCentre()
            .With(new LooseWord(stage.Word(3), gapped: stage.Word(4), tint: CarrotOrange), new Level1_102_2Script(rabbit));

        stage.WhenSolved(() =>
        {
            wish.PopOut();
            dog.Show(Level076Art.DogWhining);
            word.Settle();
            // Aims at the rabbit's start position, which stays put even if the rabbit itself is
            // away from it at that moment.
            word.TweenPosition(rabbit.Data.startPos + (-0.2f, -0.5f), 0.3f);
            rabbit.Show(Level011Art.RabbitHappy);
            rabbit.Emit(Stock.RedHeart, at: (0, 1.1f));
        });
    }
}
