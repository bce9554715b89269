namespace Zubi.Tricky;

/// <summary>Finds words in laid-out text, for the puzzles whose answer lies in their own question.</summary>
public static class Lettering
{
    extension(Label label)
    {
        /// <summary>Where a word begins, whatever its case. A word that the sentence inflects is found by its stem.</summary>
        public int IndexOfWord(string word)
        {
            for (var length = word.Length; length > word.Length / 2; length--)
            {
                if (label.PlainText.IndexOf(word[..length], StringComparison.OrdinalIgnoreCase) is >= 0 and var index)
                {
                    return index;
                }
            }
            throw new ArgumentException($"\"{label.PlainText}\" does not hold \"{word}\".", nameof(word));
        }

        /// <summary>The box in the world around some of its letters.</summary>
        public Box WorldBoxOfLetters(int start, int count = 1)
        {
            var box = label.BoxOfCharacters(start, count);
            return Box.Enclosing([label.Node.ToWorld(box.PointAt(Vec2.Zero)), label.Node.ToWorld(box.PointAt(Vec2.One))]);
        }
    }
}
