/*
 * Turns finished tasks and fixed replies into callbacks that all go through MainThread.When.
 */
using Zubi.Engine;
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>Delivers a stand-in's answers the way a hosted service would: later, and on the main thread.</summary>
internal static class Answer
{
    /// <summary>
    /// A failed or cancelled task also reaches the callback, as a failed outcome, so the caller
    /// needs no catch.
    /// </summary>
    public static void When<T>(Task<T> work, Action<Outcome<T>> done) where T : notnull =>
        MainThread.When(work, _ => done(work.IsCompletedSuccessfully ? Outcome.Of(work.Result) : Outcome.Failure<T>(ErrorOf(work))));

    public static void Soon(Action answer) => MainThread.When(Task.CompletedTask, _ => answer());

    public static void Unavailable<T>(string service, Action<Outcome<T>> done) where T : notnull =>
        Soon(() => done(Outcome.Failure<T>(new NotSupportedException(NotAvailable(service)))));

    public static string NotAvailable(string service) => $"{service} is not available on this computer.";

    /// <summary>
    /// The task wraps its error in an AggregateException, unwrapped here; a cancelled task has
    /// none.
    /// </summary>
    private static Exception ErrorOf(Task work) => work.Exception?.InnerException ?? new OperationCanceledException();
}
