/*
 * Measures labels in a running TestGame, with each test repeated for every language code. A test
 * opens its pages, scenes or panels, waits where the layout needs time, and then compares fitted
 * sizes, text boxes or plain text with the limits. Faults are gathered as readable lines and
 * asserted empty at the end, so one run reports them all instead of stopping at the first. Labels
 * are looked up at the moment of the check, so the right page or scene must be open by then.
 */
using Zubi.Menus;

namespace Zubi.Tests;

public class EveryScreenTests
{
    /// <summary>
    /// Hidden labels count too: a scene's captions, hint, pause and finish windows are all there from its start,
    /// and the menu's pages stay once they are built.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void NoLabelOfAnySceneIsCutOrTiny(int language)
    {
        using var game = new TestGame(language: language);
        // A set, because a label that stays loaded is met again on later passes of the scene loop,
        // and its line should be reported once.
        var faults = new SortedSet<string>();

        // The menu builds a page when it is first shown, and keeps it.
        var navigation = Singleton<NewMainMenuScript>.Required.Navigation;
        foreach (var page in new[] { MenuViews.Categories, MenuViews.Tricky, MenuViews.Profile, MenuViews.Statistics, MenuViews.Avatars, MenuViews.Settings })
        {
            navigation.Send(page);
            game.Wait(0.5f);
        }
        navigation.Send(MenuViews.Home);
        foreach (var scene in ZubiGame.LevelScenes)
        {
            game.OpenInPlay(scene);
            game.Wait(4);
            // A label fails if its text does not fit, was shrunk too far, or holds a character the
            // font lacks. The size limit is the smaller of SmallestText and the label's own
            // FontSize, so a label designed below the smallest size is held only to its own size.
            faults.UnionWith(game.Runtime.Graph.Scripts.OfType<Label>()
                .Where(label => !label.Fits || label.FittedSize < MathF.Min(Theme.SmallestText, label.FontSize)
                    || !label.PlainText.All(Fonts.CanDraw))
                .Select(label => $"{label.Node.Scene}: \"{label.Text}\" at {label.FittedSize:0} px"));
            Scenes.Unload(scene);
            // The next scene is opened from the menu, so the loop waits until the unloading has
            // led back there.
            game.WaitUntil(() => ZubiGame.IsAtMenu);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Where a translation is long, these buttons grow or were given the room: their words keep the size of the English.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void LongWordsGetRoomRatherThanShrink(int language)
    {
        using var game = new TestGame(language: language);
        var faults = new List<string>();
        // Must come before the level is opened, since Check only sees the labels that exist when
        // it is called.
        Check(Words.Play);
        game.OpenInPlay("1level7");
        game.Wait(1);
        Check(Words.HintButton, Words.Delete, Words.Okay);
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Matches labels by their text in the current language, so a word also finds labels that
        // show the same text for another reason. A word that no label shows adds no fault.
        void Check(params Word[] words) => faults.AddRange(
            from label in game.Runtime.Graph.Scripts.OfType<Label>()
            where words.Any(word => label.Text == word.Text) && label.FittedSize < label.FontSize
            select $"\"{label.Text}\" at {label.FittedSize:0} of {label.FontSize:0} px");
    }

    /// <summary>A caption's lines are run together for the card to wrap, with never two blanks in a row. Lists keep their lines.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void EveryHowToPlayCaptionReadsAsOneParagraph(int language)
    {
        using var game = new TestGame(language: language);
        // Reflection picks up every concrete clip in the assembly, so a new subclass is covered
        // without a change here. It needs a public constructor without parameters, or
        // CreateInstance throws. The query is lazy: each clip is made only when the loop reaches
        // it.
        var clips = typeof(HowToPlayClip).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(HowToPlayClip)) && !type.IsAbstract)
            .Select(type => (HowToPlayClip)Activator.CreateInstance(type)!);
        var faults = new List<string>();
        foreach (var clip in clips)
        {
            var panel = HowToPlayPanel.Create(BrainGames.MemoryHueloop, clip, () => { }).Node;
            // A text with a line break counts as a list and is passed over. In the others two
            // blanks in a row are a fault, such as those left where two lines were joined.
            faults.AddRange(panel.FindAllBelow<HowToPlayTextController>().Select(caption => caption.Node.Get<Label>().PlainText)
                .Where(text => !text.Contains('\n', StringComparison.Ordinal) && text.Contains("  ", StringComparison.Ordinal)).Select(text => $"{clip.GetType().Name}: \"{text}\""));
            panel.Destroy();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The captions of the statistics' figures keep their size and their distance from the cell's edge.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void EveryStatisticsCaptionHasRoomInItsCell(int language)
    {
        using var game = new TestGame(language: language);
        Singleton<NewMainMenuScript>.Required.Navigation.Send(MenuViews.Statistics);
        game.Wait(0.5f);
        game.Tap(Words.Math);
        game.Wait(0.5f);

        Word[] captions = [Words.TotalScore, Words.HighestScore, Words.HintUsed, Words.HintLeft, Words.SuccessRate, Words.AnswerSpeed];
        // Visibility and centring narrow the match, as other labels may show the same words. Only
        // six captions are listed but at least eight labels must be found, so some captions appear
        // in more than one cell. That minimum also keeps the loop below from passing because it
        // had nothing to measure.
        var cells = game.Runtime.Graph.Scripts.OfType<Label>()
            .Where(label => label.Node.IsActiveInHierarchy && label.Align == TextAlign.Centre && captions.Any(caption => caption.Text == label.Text))
            .ToList();
        Assert.True(cells.Count >= 8, $"{cells.Count} captions are shown.");
        var faults = new SortedSet<string>();
        foreach (var caption in cells)
        {
            var cell = caption.Node.Parent!.LocalBox;
            var (start, room) = (0, float.PositiveInfinity);
            // Finds the narrowest gap between any line and either side of the cell. The extra 1
            // steps over the character that separates two lines: with lines of 5 and 7 characters,
            // the second starts at 6. Moving the box by the label's position puts it in the
            // parent's coordinates, where the cell's box is given.
            foreach (var line in caption.Lines)
            {
                var text = caption.BoxOfCharacters(start, line.Length).Moved(caption.Node.LocalPosition);
                (start, room) = (start + line.Length + 1, MathF.Min(room, MathF.Min(text.Left - cell.Left, cell.Right - text.Right)));
            }
            // One pixel less than the padding is still accepted.
            if (caption.FittedSize < caption.FontSize || room < Theme.TextPadding - 1)
            {
                faults.Add($"\"{caption.Text}\" at {caption.FittedSize:0} px, {room:0} px from the edge");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A long title stays in the middle of its page and keeps its distance from the back button.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void PageTitlesStayInTheMiddleClearOfTheBackButton(int language)
    {
        const float Clearance = 60;
        using var game = new TestGame(language: language);
        var navigation = Singleton<NewMainMenuScript>.Required.Navigation;
        var faults = new List<string>();
        foreach (var (page, title) in new[]
        {
            (MenuViews.Tricky, Words.ChooseLevel), (MenuViews.Statistics, Words.DetailedStats),
            (MenuViews.Avatars, Words.Avatar), (MenuViews.Settings, Words.Settings),
        })
        {
            navigation.Send(page);
            game.Wait(0.5f);
            // Single throws unless exactly one active label bears the title, so hidden pages with
            // the same words must be filtered out.
            var label = game.Runtime.Graph.Scripts.OfType<Label>().Single(label => label.Text == title.Text && label.Node.IsActiveInHierarchy);
            // In the page's own units, which are the screen's pixels.
            var text = label.BoxOfCharacters(0, label.PlainText.Length).Moved(label.Node.LocalPosition);
            var backButton = label.Node.Parent!.Children.FirstOrDefault(child => child.Name == Icons.ArrowLeftBold.Name);
            // A page without a back button gets infinite room, so only its centring can fail.
            // Otherwise this is the gap from the button's right edge to the title's left: edges at
            // 100 and 170 give 70, which passes the 60.
            var room = backButton is null ? float.PositiveInfinity : text.Left - backButton.LocalBox.Moved(backButton.LocalPosition).Right;
            // Positive when the title lies right of the middle; up to one pixel either way is
            // accepted.
            var offCentre = text.Centre.X - label.Node.Parent.LocalBox.Centre.X;
            if (room < Clearance || MathF.Abs(offCentre) > 1)
            {
                faults.Add($"{page}: \"{title.Text}\" {room:0} px from the back button, {offCentre:0} px off the middle");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

    }
}
