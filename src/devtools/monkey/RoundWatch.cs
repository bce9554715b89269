using Zubi.Core;
using Zubi.Engine;
using Zubi.Shell;

namespace Zubi.DevTools;

/// <summary>Logs a fault when a round is stored twice: that is, when the profile takes two with no time to play between them.</summary>
public sealed class RoundWatch : Script
{
    /// <summary>Longer than a reload takes, and shorter than it takes to pause a new round and leave it.</summary>
    private const int ShortestRoundTicks = 6;

    private long ticksInPlay = ShortestRoundTicks;

    public int Rounds { get; private set; }

    public static RoundWatch Start()
    {
        var node = new Node(nameof(RoundWatch));
        node.KeepAcrossScenes();
        return node.Add(new RoundWatch());
    }

    protected override void OnCreate() => ProfileManager.Instance.OnAddExpCallBack += Count;

    protected override void OnStep()
    {
        if (ticksInPlay < ShortestRoundTicks && Scenes.FindScript<FinalScreenInitiliazer>() is not { isOpened: true })
        {
            ticksInPlay++;
        }
    }

    private void Count()
    {
        if (ticksInPlay < ShortestRoundTicks)
        {
            Log.Exception(new PlayException($"A round was stored twice. The second time:{Environment.NewLine}{Environment.StackTrace}"));
        }
        ticksInPlay = 0;
        Rounds++;
    }
}
