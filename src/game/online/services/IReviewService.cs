namespace Zubi.Online;

public enum ReviewError
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}

/// <summary>The answer to a request for a review; <paramref name="Ticket"/> means something to the service alone.</summary>
public sealed record ReviewFlow(ReviewError Error, string Ticket = "");

public interface IReviewService
{
    void RequestFlow(Action<ReviewFlow> done);

    void LaunchFlow(ReviewFlow flow, Action<ReviewError> done);
}
