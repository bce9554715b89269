namespace Zubi.Tricky;

/// <summary>Stands in for a level that the list names but the game does not have.</summary>
internal static class ComingSoonNotice
{
    public static void Show(Action onClose)
    {
        var popup = Popup.Create(nameof(ComingSoonNotice), Depth.Notice, (900, 900), onClose);
        popup.Card.AddMascot((0, 40), 360, MascotMood.Waving);
        popup.Card.AddLabel(Words.MoreLevelsComingSoon, (0, -100), (780, 220), 68, Theme.Ink, FontWeight.Black);
        popup.Card.AddButton(Words.MainMenu, (0, -320), (560, 140), Theme.Right, onClose);
        popup.IsOpen = true;
    }
}
