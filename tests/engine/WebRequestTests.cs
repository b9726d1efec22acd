/*
 * Plays three web requests against one loopback server: a slow answer, one that stalls halfway,
 * and one whose header holds a line break. The server's list of request lines, read last, tells
 * which of them arrived.
 */
namespace Grove.Tests.Engine;

[Trait("Outside", "sockets")] // each server listens on a port of its own, which the system picks
public class WebRequestTests
{
    [Fact]
    public void ASlowAnswerCostsNoGameTimeAndASilentServerIsGivenUp() =>
        Session.Play(
            () => { },
            game =>
            {
                using var server = new LoopbackServer(asked =>
                {
                    Thread.Sleep(300);
                    // Both replies carry 100 bytes and then stall. /slow gets all 100 and
                    // succeeds; /silent stops at 50, hence the Progress of 0.5 below.
                    return new(new byte[100]) { CutAfter = asked.Path == "/slow" ? 100 : 50, Stalls = true };
                });
                var slow = WebRequest.Get($"{server.Url}/slow");
                // The server sleeps 300 real milliseconds, so a limit of 0.1 game seconds holds
                // only if the game clock stands still meanwhile.
                game.Await(slow.Send(), seconds: 0.1);
                Assert.Equal((WebResult.Success, 100), (slow.Result, slow.Data.Length));

                var silent = WebRequest.Get($"{server.Url}/silent");
                var sending = silent.Send();
                game.WaitUntil(() => silent.Progress == 0.5f);
                game.Wait(WebRequest.LongestSilence - 1);
                Assert.Equal(WebResult.InProgress, silent.Result);
                // This ends one second past LongestSilence.
                game.Wait(2);
                game.Await(sending);
                Assert.Equal((WebResult.ConnectionError, "Request timeout"), (silent.Result, silent.Error));

                var smuggling = WebRequest.Get(server.Url);
                smuggling.Headers["Token"] = "secret\r\nAdmin: yes";
                game.Await(smuggling.Send());
                Assert.False(smuggling.Succeeded);
                Assert.DoesNotContain("secret", smuggling.Error);
                // The third request is absent, so it failed before anything was sent.
                Assert.Equal(["GET /slow", "GET /silent"], server.Lines);
            }
        );
}
