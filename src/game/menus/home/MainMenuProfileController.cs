/*
 * Adds the header, which is itself a button to the profile, and keeps it in step with the player's
 * profile. Add builds the parts and hands them to the script. From then on Show copies the profile
 * into them, when the header is enabled and when the name or avatar changes, while OnStep only
 * animates the light behind the score.
 */
namespace Zubi.Menus;

/// <summary>The home page's header: avatar, name, rank and experience.</summary>
public sealed class MainMenuProfileController : Script
{
    public required Label UserNameAndLevel { get; init; }
    public required Label UserScore { get; init; }
    public required Node LightSprite { get; init; }
    public required Sprite Avatar { get; init; }
    public required Panel RankProgress { get; init; }

    public static void Add(Node page, Action openProfile)
    {
        var header = page.Child("Header", (0, MenuPages.TitleY + 6), (MenuPages.CardWidth, 150)).With(new Button(openProfile));
        var score = header.AddPill("", (355, 0), (290, 88), KitArt.Star, Theme.Twilight);
        var light = (score.Node.Parent ?? header).AddDisc((-96.6f, 0), 48, Theme.Gold.WithAlpha(0.25f)).Node;
        light.SiblingIndex = 0;
        light.Idles = true;
        header.AddDisc((-428, 0), 144, Theme.Gold);
        header.Add(new MainMenuProfileController
        {
            Avatar = header.AddDisc((-428, 0), 124, Theme.Paper).Node.AddSprite(Avatars.All[0], Vec2.Zero, 92),
            UserNameAndLevel = header.AddFigure((-72, 28), 516, 48, Colour.White, TextAlign.Left),
            RankProgress = header.AddBar((-72, -32), (516, 30), Theme.Gold),
            UserScore = score,
            LightSprite = light,
        });
    }

    protected override void OnCreate()
    {
        ProfileManager.Instance.OnUserNameChangedCallBack += Show;
        ProfileManager.Instance.OnAvatarChangedCallBack += Show;
    }

    /// <summary>
    /// The two callbacks cover only name and avatar; this refresh is what brings in experience and
    /// level gained while the header was disabled.
    /// </summary>
    protected override void OnEnable() => Show();

    /// <summary>
    /// The sine runs from -1 to 1, so the scale swings between 1 and 1.5, once per unit of
    /// Time.Now.
    /// </summary>
    protected override void OnStep() => LightSprite.SetScale(1 + 0.25f * ((float)Math.Sin(Math.Tau * Time.Now) + 1));

    private void Show()
    {
        var profile = ProfileManager.Instance;
        UserScore.Text = profile.CurrentExp.AsText();
        UserNameAndLevel.Text = $"{profile.DisplayName} • {profile.CurrentLevel.AsText()} Level";
        Avatar.Picture = profile.UserAvatar;
        // The bar measures progress within the current level, not from zero: with bounds of 100
        // and 300, an experience of 150 fills a quarter.
        RankProgress.Fill = Maths.InverseLerp(ProfileManager.CalculateMaxExp(profile.CurrentLevel - 1), profile.MaxExp, profile.CurrentExp);
    }
}
