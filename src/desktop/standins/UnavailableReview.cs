/*
 * Both steps hand Answer.Soon a callback that carries an error, and the flow given to LaunchFlow
 * is ignored.
 */
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>The desktop game belongs to no store.</summary>
internal sealed class UnavailableReview : IReviewService
{
    public void RequestFlow(Action<ReviewFlow> done) => Answer.Soon(() => done(new ReviewFlow(ReviewError.ErrorRequestingFlow)));

    public void LaunchFlow(ReviewFlow flow, Action<ReviewError> done) => Answer.Soon(() => done(ReviewError.ErrorLaunchingFlow));
}
