using Zubi.DevTools;
using Zubi.Tricky;

namespace Zubi.Tests;

/// <summary>The moves of a Tricky player. Things are named as in their scene; points are in world units.</summary>
public static class TrickyPlay
{
    public static TestGame Puzzle(int number, int? language = null) => Level(Levels.SceneName(Levels.PuzzleCategory, number), language);

    public static TestGame Level(string scene, int? language = null)
    {
        var game = new TestGame(language: language);
        game.Open(scene);
        return game;
    }

    extension(TestGame game)
    {
        public TrickyManager Manager => game.Find<TrickyManager>();
        public TrickyUIController Ui => game.Manager.Ui;
        public bool IsSolved => game.Manager.HasEnded;
        public bool SeesCross => Scenes.Find("CrossMark") is not null;

        /// <summary>The first thing that was placed with this picture and given no other name.</summary>
        public Node Thing(Picture picture) => game.Find(picture.Name);

        public Vec2 PointOf(string thing) => Player.MiddleOf(game.Find(thing));

        /// <summary>The screen point in the middle of some letters of the question.</summary>
        public Vec2 PointOfLetters(int start, int count = 1) =>
            Camera.WorldToScreen(game.Ui.questionText.WorldBoxOfLetters(start, count).Centre);

        public void TapThing(string thing) => game.Tap(game.Find(thing));

        public void DragOnto(string thing, string target) => game.Drag(game.Find(thing), game.Find(target));

        public void DragTo(string thing, Vec2 point, float seconds = 0.4f) =>
            game.Drag(seconds, game.PointOf(thing), Camera.WorldToScreen(point));

        /// <summary>Rubs to and fro in one touch, for about this many frames.</summary>
        public void Rub(string thing, int frames = 110)
        {
            const int FramesPerStroke = 5;
            var middle = game.PointOf(thing);
            game.Press(middle);
            for (var stroke = 0; stroke < frames / FramesPerStroke; stroke++)
            {
                game.MoveTo(middle + Vec2.Right * (stroke % 2 == 0 ? 50 : -50), FramesPerStroke * Time.TickSeconds);
            }
            game.Release();
        }

        /// <summary>Spreads two fingers on a thing, or closes them for negative notches, and waits until they lift.</summary>
        public void Pinch(string thing, int notches)
        {
            game.Wheel(game.PointOf(thing), notches);
            game.Wait(0.5f);
        }

        public void Shake(float seconds = 1) => game.PressKey(Key.Space, seconds);

        public void Turn(Tilt tilt, float seconds = 0.5f) =>
            game.PressKey(tilt switch { Tilt.UpsideDown => Key.Up, Tilt.RightEdgeDown => Key.Right, _ => Key.Left }, seconds);

        /// <summary>Steps the counter panel to a number and confirms it.</summary>
        public void Count(int number)
        {
            for (var steps = number - game.Find<Counter>().numberOnUi; steps != 0; steps -= Math.Sign(steps))
            {
                game.Tap(steps > 0 ? Icons.PlusBold : Icons.MinusBold);
            }
            game.Tap(Words.Confirm);
        }

        /// <summary>Types into the answer field and presses Enter.</summary>
        public void Answer(string text)
        {
            game.Tap(game.Find<InputField>().Node);
            game.Type(text);
            game.PressKey(Key.Enter);
        }

        /// <summary>Plays the open level to its end.</summary>
        public void SolveLevel()
        {
            if (game.Manager is HiddenObjectManager search)
            {
                search.hiddenObjectsToFind.ToList().ForEach(hidden => game.Tap(hidden.Node));
            }
            else
            {
                SolvesAttribute.For(game.Manager.Node.Scene.Name)(game);
            }
            game.WaitUntil(() => game.IsSolved, mostSeconds: 15);
        }

        public void WaitForFinishWindow()
        {
            game.WaitUntil(() => game.Ui.finishWindow.IsOpen, mostSeconds: 3);
            game.Wait(1);
        }
    }
}
