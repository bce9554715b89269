using QuestionType = Zubi.MiniGames.Vodu15.Attention1Manager2.QuestionType;

namespace Zubi.MiniGames.Vodu15;

/// <summary>The UFO's question: a colour word, its ink and a logo. Whatever is not asked about points to the wrong object.</summary>
public sealed record Demand(QuestionType questionType, Quarry Wanted)
{
    public ObjectColor Word => questionType is QuestionType.Text or QuestionType.TypeAndText ? Wanted.Colour : Wanted.OtherColour;
    public ObjectColor Ink => questionType is QuestionType.Color or QuestionType.TypeAndColor ? Wanted.Colour : Wanted.OtherColour;
    public ObjectType Logo => AsksType ? Wanted.Type : Wanted.OtherType;

    private bool AsksType => questionType is not (QuestionType.Color or QuestionType.Text);

    public bool IsMetBy(ObjectType type, ObjectColor colour) =>
        (questionType == QuestionType.Type || colour == Wanted.Colour) && (!AsksType || type == Wanted.Type);
}
