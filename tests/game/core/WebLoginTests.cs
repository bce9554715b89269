/*
 * Lets VantorStart register and log in against a small HTTP server on loopback. FormServer answers
 * posts from a fixed list of replies and keeps the forms it received, so tests can check both the
 * login's state and what was sent. Start opens a run on the shared store, which lets a second run
 * find the identifier saved by the first.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zubi.Tests;

public sealed class WebLoginTests
{
    private const string Registration = "userId=455623554";

    private readonly MemoryPreferenceStore store = new();

    [Fact]
    public void RegistersAndLogsInThroughFailuresTakingOnlyTheIdentifierFromTheReply()
    {
        const string reply = """{"userId":"s3cret&id","LoggedIn":true,"basePath":"http://127.0.0.1:1/"}""";
        // In order: registration fails, registration succeeds, login is refused, login succeeds,
        // and the last reply serves the later run. The reply's LoggedIn and basePath must have no
        // effect: login still has to be earned, and posts keep coming to this server.
        using var server = new FormServer((500, "s3cret"), (200, reply), (403, ""), (200, "s3cret"), (200, ""));
        using (var run = Start(server.Address, out var login))
        {
            run.World.Wait(1.5f);
            Assert.Equal((true, false, 1), (login.internetNotFound, login.LoggedIn, server.Forms.Count));
            run.World.Wait(2);
            Assert.Equal((true, false, 3), (login.internetNotFound, login.LoggedIn, server.Forms.Count));
            run.World.Wait(10);
            Assert.Equal((false, true), (login.internetNotFound, login.LoggedIn));
            Assert.Contains("POST successful!", run.Log.Lines);
            Assert.DoesNotContain(run.Log.Lines, line => line.Contains("s3cret"));
        }

        // With the identifier stored, this run skips registration and logs in with its first post.
        using var later = Start(server.Address, out var again);
        later.World.Wait(1);
        Assert.True(again.LoggedIn);
        // The ampersand in the identifier is escaped as %26, so it cannot split the form into two
        // fields.
        Assert.Equal([Registration, Registration, "s3cret%26id=", "s3cret%26id=", "s3cret%26id="], server.Forms);
    }

    /// <summary>
    /// An answer without a text identifier is no network failure, so internetNotFound stays false
    /// and nothing is stored.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("<html>")]
    [InlineData("""{"userId":["a"]}""")]
    public void AReplyWithoutAnIdentifierEndsTheAttempts(string reply)
    {
        using var server = new FormServer((200, reply));
        using var run = Start(server.Address, out var login);
        run.World.Wait(5);
        Assert.Equal((false, false, false), (login.LoggedIn, login.internetNotFound, store.Has("userId")));
    }

    /// <summary>
    /// An empty address means no login is attempted, whereas a closed port and a malformed address
    /// both count as unreachable.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("http://127.0.0.1:1/", true)]
    [InlineData("not an address", true)]
    public void OnlyAConfiguredAddressCanBeUnreachable(string address, bool unreachable)
    {
        using var run = Start(address, out var login);
        run.World.Wait(1);
        Assert.Equal((unreachable, false), (login.internetNotFound, login.LoggedIn));
    }

    private CoreRun Start(string address, out VantorStart login)
    {
        var run = new CoreRun(store, new AppSettings { LoginAddress = address });
        login = new Node("Menu").Add(new VantorStart());
        return run;
    }

    /// <summary>Answers posts on loopback with the given replies in turn.</summary>
    private sealed class FormServer : IDisposable
    {
        private readonly HttpListener listener = new();

        public FormServer(params (int Status, string Body)[] replies)
        {
            // HttpListener needs a definite port, so binding to port 0 lets the system pick a free
            // one. The probe is closed before the listener takes that port over.
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                Address = $"http://{probe.LocalEndpoint}/";
            }
            listener.Prefixes.Add(Address);
            listener.Start();
            _ = Task.Run(() => Serve(replies));
        }

        public string Address { get; }

        public ConcurrentQueue<string> Forms { get; } = [];

        public void Dispose() => listener.Close();

        private async Task Serve((int Status, string Body)[] replies)
        {
            // One request is taken per reply, so a post beyond the list gets no answer.
            foreach (var (status, body) in replies)
            {
                var context = await listener.GetContextAsync();
                using var form = new StreamReader(context.Request.InputStream);
                // The form is recorded before the reply goes out, so a client that has its answer
                // is already counted.
                Forms.Enqueue(await form.ReadToEndAsync());
                context.Response.StatusCode = status;
                context.Response.KeepAlive = false;
                context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
            }
        }
    }
}
