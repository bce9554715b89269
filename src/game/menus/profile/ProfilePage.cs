/*
 * Lays out the profile page and wires its parts to the scripts that fill them. ProfileUIController
 * gets the name, avatar, frame, sign-in offers and radar chart, and ProfileMenuUI gets the two
 * account captions. The rank bar brings its own controller, of which only the bar's node is passed
 * on. Navigation leads to the avatars and to the statistics.
 */
using Zubi.Online;

namespace Zubi.Menus;

/// <summary>The player's card, the radar chart and the way to the detailed statistics.</summary>
public static class ProfilePage
{
    public static void Build(Node page, ViewSwitcher navigation) => page.AddList(Screen.Height / 2f, list =>
    {
        var card = list.Child("ProfileCard", size: (MenuPages.CardWidth, 640));
        // The portrait as a whole is a button, and the pencil on its rim calls the same
        // ChooseAvatar.
        var portrait = card.Child("Portrait", (0, 130), (300, 300)).With(new Button(ChooseAvatar));
        var frame = portrait.AddDisc(Vec2.Zero, 350, Theme.Gold.WithAlpha(0.18f)).Node;
        frame.AddDisc(Vec2.Zero, 300, Theme.Gold);
        var avatar = portrait.AddDisc(Vec2.Zero, 268, Theme.Paper).Node.AddSprite(Avatars.All[0], Vec2.Zero, 196);
        portrait.AddIconButton(Icons.PencilSimpleFill, (136, -100), ChooseAvatar, size: (100, 100));

        var rank = RankBar.Create(card, (0, -270), (MenuPages.CardWidth, 100));
        // Both captions share one place and start hidden. ProfileMenuUI shows one of them once
        // there is a user; with no user neither appears.
        card.Add(new ProfileMenuUI
        {
            withUser = card.AddLabel(Word.Extra("account-signed-in"), (0, -172), (900, 56), 38, Theme.Right).Node.Hidden(),
            withoutUser = card.AddLabel(Word.Extra("account-guest"), (0, -172), (900, 56), 38, Theme.Lilac).Node.Hidden(),
        });
        // AccountCard and RadarCard are added to the list inside this initialiser, so the order of
        // these two lines is the order in which they join the list.
        card.Add(new ProfileUIController
        {
            DisplayName = card.AddFigure((0, -100), 940, 72, Colour.White),
            avatarImage = avatar,
            imagePlace = frame,
            barFillCore = rank.ProgressBar.Node,
            SignInOffers = AccountCard.Add(list, Vec2.Zero).Hidden(),
            RadarChart = RadarCard.Add(list),
        });
        list.AddButton(
            Words.ProfileDetailedStats, Vec2.Zero, (MenuPages.CardWidth, 148), Theme.Memory,
            () => navigation.Send(MenuViews.Statistics), Icons.ChartBarFill);

        void ChooseAvatar() => navigation.Send(MenuViews.Avatars);
    });
}
