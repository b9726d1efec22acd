/*
 * Sends requests through ServerManager to a loopback server and checks what arrives there and what
 * the caller gets back. Api.Play takes an answering function, which runs for each request, and a
 * body that drives the game. Direct sends and queued sends report failure differently, so the
 * tests read both the thrown exceptions and the status left on each WebRequestInfo. ServerManager
 * is a shared instance, so a PlayerToken set in a test applies to the sends after it.
 */
using Ferngate.Server;

namespace Grove.Tests.Toolkit;

[Trait("Outside", "sockets")] // each server listens on a port of its own, which the system picks
public class ServerTests
{
    static ServerManager Server => ServerManager.Instance;

    [Fact]
    public void PostsAreSignedWithTheServersTimeOnceTheDeviceIsOnline() =>
        Api.Play(
            _ => Reply.Text("""{"CurrentTime":1700000000,"data":7}"""),
            (game, server) =>
            {
                // The signatures need the server's time first. It says 1700000000, and the wait of
                // 10.5 seconds below turns that into the stamp 1700000010.
                game.Await(SyncTime.SyncServerTime());
                Api.SetOnline(false);
                var waiting = Server.SendRequestAsync<int>("/empty");
                game.Wait(10.5);
                // Offline, the request neither fails nor finishes; it goes out when the device is
                // online again.
                Assert.False(waiting.IsCompleted);
                Api.SetOnline(true);
                Assert.Equal(7, game.Await(waiting)!.data);

                Server.PlayerToken = "let-me-in";
                game.Await(Server.SendRequestAsync<int>("/score", new { level = 3 }));
                game.Await(Server.SendRequestAsync<int>("/news", method: WebRequestMethod.GET));

                // The digests are md5sum's, of body + salt + stamp.
                string[] headers = ["Sign-Timestamp", "Sign-Token", "Content-Type", "Login-Token"];
                // The first request, for the time, is skipped. The token was set after /empty, so
                // only /score carries it; a GET has no body and none of the four headers.
                Assert.Equal(
                    [
                        "POST /empty {} 1700000010|c9f32175b177f7916d35a70f50663634|application/json|",
                        """POST /score {"level":3} 1700000010|baba84f364c5d735883a2dfe0c51fad2|application/json|let-me-in""",
                        "GET /news  |||",
                    ],
                    server
                        .Requests[1..]
                        .Select(it => $"{it} {it.Body} {string.Join('|', headers.Select(name => it[name]))}")
                );
            }
        );

    [Fact]
    public void AQueueKeepsItsOrderThroughEveryKindOfFailureAndHoldsUpNoOther()
    {
        using var release = new ManualResetEventSlim();
        Api.Play(
            asked =>
            {
                // Keeps the first request of the queue unanswered until the test has seen another
                // queue get through.
                if (asked.Path == "/held")
                    release.Wait();
                return asked.Path switch
                {
                    "/down" => Reply.Text("", 503),
                    "/cut" => Reply.Text("""{"code":0}""") with { CutAfter = 3 },
                    "/junk" => Reply.Text("<html>"),
                    "/refused" => Reply.Text("""{"code":500,"message":"no"}"""),
                    _ => Reply.Text("""{"code":200,"message":null}"""),
                };
            },
            (game, server) =>
            {
                string[] paths = ["/held", "/down", "/cut", "/junk", "/refused", "/throws", "/last"];
                var infos = paths.Select(Post).ToArray();
                // Index 5 is /throws. The server answers it with an ordinary 200, so its failure
                // comes from the hook alone.
                infos[5].OnSuccess = _ => throw new InvalidOperationException("a faulty hook");
                var sends = infos.Select(info => Server.SendRequestQueueAsync<EmptyResponse>(info)).ToArray();

                // All seven are queued by now, but only /held may have reached the server.
                game.WaitUntil(() => server.Requests.Length == 1);
                game.Await(Server.SendRequestQueueAsync<EmptyResponse>("/aside", queueName: "other"));
                release.Set();
                // The queue works in order, so when the last send is done the others are too, and
                // their results can be read without waiting.
                game.Await(sends[^1]);

                Assert.Equal([paths[0], "/aside", .. paths[1..]], server.Requests.Select(asked => asked.Path));
                // A status of 1 marks success. The hook that throws leaves 0 with no error type,
                // because the exchange itself went well.
                Assert.Equal(
                    "1 None, 0 NetworkError, 0 NetworkError, 0 DecodeResponseError, 0 ResponseInvalidError, 0 None, 1 None",
                    string.Join(", ", infos.Select(info => $"{info.status} {info.ErrorType}"))
                );
                // These are /down to /throws. Where no code could be read from the reply it is -1,
                // even for the HTTP status 503; otherwise it is the code in the body. A task wraps
                // its exception in an AggregateException, hence InnerException.
                Assert.Equal(
                    [-1, -1, -1, 500, 200],
                    sends[1..^1].Select(send => ((NetErrorException)send.Exception!.InnerException!).code)
                );
                Assert.Contains("a faulty hook", Assert.Single(game.TakeErrors()));
            }
        );
    }

    [Fact]
    public void OnlyAHookRepeatsARequestAndErrorsGiveNoSecretAway()
    {
        // Counts the calls to /flaky: two are refused with 401 and the third gets an empty object,
        // which passes as success.
        var flakyCalls = 0;
        Api.Play(
            asked =>
                Reply.Text(
                    asked.Path == "/flaky" && ++flakyCalls == 3
                        ? "{}"
                        : $$"""{"code":401,"message":"no","hint":"{{asked["Sign-Token"]}} {{Api.Salt}}"}"""
                ),
            (game, server) =>
            {
                var flaky = Post("/flaky");
                // The hook always agrees to a retry, so it is the success of the third call that
                // ends the repeats.
                flaky.ShouldRetryRequest = _ => Task.FromResult(true);
                game.Await(Server.SendRequestAsync<EmptyResponse>(flaky));
                Assert.Equal((3, WebRequestErrorType.None), (server.Requests.Length, flaky.ErrorType));

                // Without a hook the refusal is final: the total rises from 3 to 4, one request
                // only. A direct send throws a plain Exception with a bare message.
                var direct = Assert.Throws<Exception>(() => game.Await(Server.SendRequestAsync<int>("/login")));
                Assert.Equal(("NetError", 4), (direct.Message, server.Requests.Length));

                Server.PlayerToken = "let-me-in";
                var queued = Assert.Throws<NetErrorException>(() =>
                    game.Await(Server.SendRequestQueueAsync<int>("/login", new { token = "let-me-in" }))
                );
                // The reply echoes the signature and the salt, and the request body holds the
                // token. All three must come out as *** in the text of the exception.
                Assert.Equal(
                    """NetError:/login ----> {"token":"***"}  ---->{"code":401,"message":"no","hint":"*** ***"}""",
                    queued.Message
                );
                Assert.Equal(("no", 401), (queued.message, queued.code));
            }
        );
    }

    /// <summary>
    /// Builds the request without sending it, so that a test can attach hooks first and read the
    /// status afterwards. The null is the body.
    /// </summary>
    static WebRequestInfo Post(string path) =>
        Server.MakeWebRequestInfo(path, typeof(ServerResponse<EmptyResponse>), null, WebRequestMethod.POST);
}
