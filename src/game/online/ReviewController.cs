namespace Zubi.Online;

/// <summary>Asks the store to show its rating dialog. Whether it does is the store's decision.</summary>
public sealed class ReviewController : Script
{
    public static ReviewController? instance => Singleton<ReviewController>.Instance;

    /// <summary>A review has been asked for in this run, successfully or not.</summary>
    public bool isShowedOnThisSection { get; private set; }

    /// <summary>Asks at most once a run.</summary>
    public void Review()
    {
        if (isShowedOnThisSection)
        {
            return;
        }

        isShowedOnThisSection = true;
        ReviewAndroid();
    }

    /// <summary>Asks whether or not this run has asked before.</summary>
    public static void ReviewAndroid()
    {
        var store = Services.Find<IReviewService>();
        store?.RequestFlow(flow =>
        {
            if (flow.Error == ReviewError.NoError)
            {
                store.LaunchFlow(flow, Report);
            }
            else
            {
                Report(flow.Error);
            }
        });
    }

    protected override void OnCreate() => Singleton<ReviewController>.Offer(this);

    private static void Report(ReviewError error)
    {
        if (error != ReviewError.NoError)
        {
            Log.Info($"No rating dialog was shown: the store offers none here ({error}).");
        }
    }
}
