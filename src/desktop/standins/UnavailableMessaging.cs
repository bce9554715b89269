/*
 * Hands onToken to Answer.Unavailable; onMessage is never called or kept.
 */
using Zubi.Online;

namespace Zubi.Desktop;

internal sealed class UnavailableMessaging : IPushMessaging
{
    public void Listen(Action<Outcome<string>> onToken, Action<PushMessage> onMessage) => Answer.Unavailable("Push messaging", onToken);
}
