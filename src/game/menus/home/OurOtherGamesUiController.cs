/*
 * Wraps the promoted apps' card in a node that takes part in the home list, and matches that
 * node's size to the card. The fetch callback acts only on a disabled result, by switching the
 * whole place off.
 */
using Zubi.Online;

namespace Zubi.Menus;

/// <summary>The promoted apps' place in the home list. It folds away while there are none.</summary>
public sealed class OurOtherGamesUiController(CrossMarketingController marketingController, Node otherGamesBar) : Script
{
    public static void Add(Node list, CrossMarketingController promotions)
    {
        var place = list.Child("OurOtherGames");
        place.Add(new OurOtherGamesUiController(promotions, PromotedAppsCard.Add(place, Vec2.Zero, promotions)));
    }

    public void MarketingController_onAdsFetchedCallback(CrossMarketingAds ads)
    {
        if (!ads.Enable)
        {
            Log.Debug("Kapa");
            Node.Active = false;
        }
    }

    protected override void OnFirstFrame() => marketingController.onAdsFetchedCallback += MarketingController_onAdsFetchedCallback;

    /// <summary>
    /// The size is copied anew each step, so the place opens once the bar's alpha rises above 0 and
    /// takes no height before that.
    /// </summary>
    protected override void OnStep() => Node.Size = otherGamesBar.Alpha > 0 ? otherGamesBar.Size : Vec2.Zero;
}
