using Zubi.Engine;
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>What takes the place of hosted services on a desktop. Each does the real thing locally, or says that it cannot.</summary>
internal static class StandIns
{
    public static ServiceSet AddStandIns(this ServiceSet services, string dataFolder, string? backendFile)
    {
        var signIn = new UnavailableSignIn();
        var notifications = new WindowNotifications();
        return services
            .Add<IBackend>(new LocalBackend(dataFolder, backendFile))
            .Add<IGoogleSignIn>(signIn)
            .Add<IAppleSignIn>(signIn)
            .Add<IGameService>(signIn)
            .Add<IReviewService>(new UnavailableReview())
            .Add<INotificationService>(notifications)
            .Add<INotificationInbox>(notifications)
            .Add<IWebPages>(new BundledPages())
            .Add(new PromotionPictures(dataFolder));
    }
}
