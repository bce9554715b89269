namespace Zubi.Online;

public sealed record PushMessage(string From);

public interface IPushMessaging
{
    /// <summary>Registers this device. <paramref name="onToken"/> receives its token, or the reason that it has none.</summary>
    void Listen(Action<Outcome<string>> onToken, Action<PushMessage> onMessage);
}
