/*
 * Names the pages for navigation: the string a page is registered under is also the one sent to
 * bring it up, so the values must stay distinct.
 */
namespace Zubi.Menus;

/// <summary>The events that bring up the menu's pages.</summary>
public static class MenuViews
{
    public const string Home = "GoToHome";
    public const string Categories = "GoToCategories";
    public const string Tricky = "GoToTricky";
    public const string Profile = "GoToProfileMenu";
    public const string Statistics = "GoToStatistics";
    public const string Avatars = "GoToAvatars";
    public const string Settings = "GoToSettings";
}
