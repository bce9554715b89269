/*
 * Gives names to the keys of interface texts, so that other code need not repeat slot numbers or
 * the string keys of extras. Each member returns a Word, which holds no text: Word.Text looks the
 * key up in Language.words whenever it is read, so a kept Word follows a change of language while
 * a kept string does not. Numbered members go through General to table 0, group 0; the others go
 * through Word.Extra and are found by name. The numbers and names must match the keys in the text
 * files, and nothing here checks that they do.
 */
namespace Zubi.Localisation;

/// <summary>The words of the general interface. A game or a puzzle names its own words beside its scripts.</summary>
public static class Words
{
    // Common buttons and words
    public static Word HintButton => General(0);
    public static Word NextLevel => General(1);
    public static Word Level => General(2);
    public static Word Play => General(3);
    public static Word Options => General(4);
    /// <summary>
    /// Slot 5 is the entry that the text files write as 0.0.5. ExitRound has slot 57, so the two
    /// can be worded differently, and a change to one text leaves the other alone.
    /// </summary>
    public static Word Exit => General(5);
    public static Word Okay => General(6);
    public static Word Delete => General(7);
    public static Word Confirm => General(8);
    public static Word Start => General(9);
    public static Word Category1 => General(10);
    public static Word Category2 => General(11);

    // Loading, menu and settings
    public static Word Loading => General(20);
    public static Word GamesOfTheDay => General(21);
    public static Word Notifications => General(22);
    public static Word Vibration => General(23);
    public static Word Music => General(24);
    public static Word SoundEffects => General(25);
    public static Word Feedback => General(26);
    public static Word TermsOfService => General(27);
    public static Word PrivacyPolicy => General(28);
    public static Word ChooseLevel => General(29);
    public static Word Tricky => General(30);
    public static Word ExerciseList => General(31);
    public static Word Memory => General(32);
    public static Word Attention => General(33);
    public static Word Logic => General(34);
    /// <summary>
    /// Inside this class the plain name Math means this property and hides System.Math, so a
    /// calculation added here would have to write System.Math in full.
    /// </summary>
    public static Word Math => General(35);
    /// <summary>
    /// The members are grouped by use and not by number, so the slots jump here from 35 to 106.
    /// Before giving a new member a number, search the whole class: two members with the same slot
    /// compile and show the same text.
    /// </summary>
    public static Word Settings => General(106);
    public static Word MoreGamesAre => General(165);
    public static Word MoreGamesComingSoon => General(166);
    public static Word DailyExercise => General(171);
    public static Word Top => General(190);
    public static Word DetailedStatsButton => General(194);
    public static Word RateUs => General(197);
    public static Word HowToPlayQuestion => General(198);
    /// <summary>
    /// Has the same name as the static class that holds the language numbers. Within Words the
    /// plain name means this property; elsewhere in the namespace it means the class.
    /// </summary>
    public static Word LanguageCode => General(200);
    public static Word OurGames => General(205);
    public static Word LevelAfterCount => General(206);

    // Game titles
    public static Word FactorySort => General(36);
    public static Word Zezirediv => General(37);
    public static Word Deduzudu => General(38);
    public static Word RuzEzAv => General(39);
    public static Word ZodarOvud => General(40);
    public static Word Vodu15 => General(41);
    public static Word Game2984 => General(42);
    public static Word Signal => General(43);
    public static Word Interstellar => General(44);
    public static Word Buildings => General(45);
    public static Word PlanetSort => General(46);
    public static Word SolarPlan => General(47);
    public static Word WarpTravel => General(48);
    public static Word Observatory => General(49);
    public static Word Converter => General(50);
    public static Word CalcClass => General(51);
    /// <summary>
    /// The titles are not one run. FactorySort to CalcClass fill 36 to 51, and FactorySort + 16 is
    /// slot 52, which is Earned and not this title.
    /// </summary>
    public static Word Hueloop => General(96);
    public static Word NumberHunt => General(97);
    public static Word DuriRuro => General(98);
    public static Word ZubiMoney => General(99);
    public static Word Flip => General(100);
    public static Word McZubi => General(101);
    public static Word ScreenLock => General(104);
    public static Word ZubiBreak => General(105);

    // Rounds and the pause window
    public static Word Earned => General(52);
    public static Word Point => General(53);
    public static Word Resume => General(54);
    public static Word Restart => General(55);
    public static Word HowToPlay => General(56);
    public static Word ExitRound => General(57);
    public static Word PlayAgain => General(58);
    public static Word MainMenu => General(59);
    public static Word GameOver => General(60);
    public static Word Score => General(61);
    public static Word NewHighScore => General(62);
    public static Word HighScore => General(63);
    public static Word Completed => General(77);
    public static Word Paused => General(95);
    public static Word EndGame => General(184);
    public static Word ReviveOffer => General(185);
    public static Word Reset => General(191);
    public static Word Revive => General(193);

    // Colours, in the order of the objects' colours
    public static Word Yellow => General(64);
    /// <summary>
    /// The eight colours fill slots 64 to 71 without a gap, so a colour can be reached by its
    /// offset from Yellow: Yellow + 2 is slot 66, Red. Moving or inserting a slot would shift the
    /// names for code that counts this way. The operator has no upper bound, and Yellow + 8 is
    /// already Color.
    /// </summary>
    public static Word Green => General(65);
    public static Word Red => General(66);
    public static Word Orange => General(67);
    public static Word Blue => General(68);
    public static Word Pink => General(69);
    public static Word Magenta => General(70);
    public static Word Grey => General(71);

    // Question words and directions
    public static Word Color => General(72);
    public static Word Shape => General(73);
    public static Word Type => General(74);
    public static Word Text => General(75);
    public static Word And => General(76);
    /// <summary>
    /// Left, Right, Up and Down are the run 78 to 81. It does not join the question words, since
    /// slot 77 between And and Left belongs to Completed.
    /// </summary>
    public static Word Left => General(78);
    public static Word Right => General(79);
    public static Word Up => General(80);
    public static Word Down => General(81);

    // Units, each a single word in every language
    public static Word Millimeters => General(82);
    /// <summary>
    /// The thirteen units are a run from 82 to 94, so their order matters to code that adds an
    /// offset: Millimeters + 3 is slot 85, Kilometers. Lengths come in two stretches, 82 to 85 and
    /// 91 to 94, with the weights at 86 to 90 between them.
    /// </summary>
    public static Word Centimeters => General(83);
    public static Word Meters => General(84);
    public static Word Kilometers => General(85);
    public static Word Milligrams => General(86);
    public static Word Grams => General(87);
    public static Word Kilograms => General(88);
    public static Word Ounces => General(89);
    public static Word Pounds => General(90);
    public static Word Inches => General(91);
    public static Word Feet => General(92);
    public static Word Yards => General(93);
    /// <summary>
    /// The last unit. One step further is slot 95, Paused, so an offset from Millimeters must stay
    /// within 0 to 12.
    /// </summary>
    public static Word Miles => General(94);

    // Puzzles and hidden objects
    public static Word Success => General(102);
    public static Word FindTheObjects => General(103);
    public static Word FoundAllObjects => General(172);
    public static Word HiddenGameOver => General(173);
    public static Word TimeIsUp => General(174);
    public static Word Hint => General(175);
    public static Word Used => General(176);
    public static Word Remaining => General(177);
    public static Word MoreLevelsComingSoon => General(189);
    public static Word HiddenObjects => General(204);

    // Sign-in
    public static Word EmailAddress => General(107);
    public static Word Password => General(108);
    public static Word Login => General(109);
    public static Word SignUpWithFacebook => General(110);
    public static Word SignUpWithApple => General(111);
    public static Word SignUpWithGoogle => General(112);
    public static Word Skip => General(113);
    public static Word SignUp => General(114);
    public static Word LoginToSave => General(167);
    public static Word SignUpWithPlayGames => General(168);
    public static Word SignUpWithGameCenter => General(169);

    // Statistics and profile
    public static Word DetailedStats => General(133);
    public static Word OverallStats => General(134);
    /// <summary>
    /// Slots 133, 135, 164 and 194 are four separate entries for detailed statistics; rewording one
    /// does not touch the other three.
    /// </summary>
    public static Word DetailedStatsHeading => General(135);
    public static Word You => General(136);
    public static Word Others => General(137);
    public static Word TotalScore => General(157);
    public static Word HighestScore => General(158);
    public static Word HintUsed => General(159);
    public static Word HintLeft => General(160);
    public static Word SuccessRate => General(161);
    public static Word Avatar => General(162);
    public static Word ChooseYourAvatar => General(163);
    public static Word ProfileDetailedStats => General(164);

    // The finish screen; the first two are formats that take one value
    public static Word YouEarnedStars => General(150);
    /// <summary>
    /// Word.Text returns the pattern with its placeholder unfilled, so the caller has to format the
    /// value in. Reading a text file does not check placeholders, so a translation that drops one
    /// loads without complaint.
    /// </summary>
    public static Word BetterThan => General(151);
    public static Word ScoreProgress => General(152);
    public static Word ChartYou => General(153);
    public static Word OtherUsers => General(154);
    public static Word CorrectRate => General(155);
    public static Word AnswerSpeed => General(156);
    public static Word YouEarnedPoints => General(170);
    /// <summary>
    /// From here on the words are extras. Their three numbers all stay 0, as in HintButton, but
    /// Name takes part in the comparison, so they are different keys. Adding an offset to an extra
    /// changes its Slot and keeps its Name, which gives a key that no text file can write and so an
    /// empty text.
    /// </summary>
    public static Word FindTwins => Word.Extra("find-twins");
    public static Word LockTiles => Word.Extra("lock-tiles");
    /// <summary>
    /// The string is the key, and it need not follow the member's name. The member can be renamed
    /// freely, but a new string needs the same change in the text files; without it the lookup
    /// finds nothing and returns "".
    /// </summary>
    public static Word TapReadyToShuffle => Word.Extra("tap-ready");
    public static Word WrongBoxCostsLife => Word.Extra("wrong-box-life");
    public static Word UnlockCosts => Word.Extra("unlock-costs");
    public static Word AverageTime => Word.Extra("average-time");

    /// <summary>The initials of north, east, south and west.</summary>
    public static Word CompassPoints => Word.Extra("compass-points");

    // The desktop's own words
    public static Word ComingSoon => Word.Extra("coming-soon");
    public static Word Shake => Word.Extra("shake");
    public static Word Tilt => Word.Extra("tilt");
    public static Word Pinch => Word.Extra("pinch");
    public static Word ExtraFinger => Word.Extra("extra-finger");
    public static Word YourAnswer => Word.Extra("your-answer");
    public static Word Brightness => Word.Extra("brightness");
    public static Word SpaceKey => Word.Extra("space-key");
    public static Word Wheel => Word.Extra("wheel");
    public static Word RightClick => Word.Extra("right-click");
    public static Word SaveFailed => Word.Extra("save-failed");
    public static Word SaveRetried => Word.Extra("save-retry");
    public static Word NotAvailable => Word.Extra("not-available");
    public static Word LanguageChoice => Word.Extra("language");
    public static Word TermsOfUse => Word.Extra("terms-of-use");
    /// <summary>
    /// A line such as no-data-yet "No data" is split at its first space, so a key cannot contain
    /// one. It must also start with an ASCII letter and have no dots, which separate the parts of
    /// numbered keys.
    /// </summary>
    public static Word NoDataYet => Word.Extra("no-data-yet");

    /// <summary>
    /// Fixes table and group at 0, so General(5) is the key 0.0.5. The slot is not checked: a
    /// number that no loaded language has written gives "" when its text is read, not an exception.
    /// </summary>
    private static Word General(int slot) => new(0, 0, slot);
}
