/*
 * Registers listeners on the event dispatchers, publishes to them and compares what they heard.
 * The tests fix the rules for changes made during a publication, for removal by target, and for
 * asynchronous listeners and waits.
 */
namespace Grove.Tests;

public class EventTests
{
    [Fact]
    public void APublicationReachesThoseRegisteredBeforeItAndDropsThoseThatThrow() =>
        Hub.Play(game =>
        {
            var heard = "";
            void Twice(EventArguments arguments) => heard += $"t{arguments.Get<int>(0)} ";
            Orvel.RegisterEvent(
                "key",
                _ =>
                {
                    Orvel.UnregisterEvent("key", Twice);
                    Orvel.RegisterEvent("key", _ => heard += "late ");
                    throw new InvalidOperationException();
                }
            );
            Orvel.RegisterEvent(["key", "key", "other"], Twice);

            Orvel.PublishEvent("key", 1);
            Orvel.PublishEvent("key", 2);

            // The first publication still reaches both registrations of Twice, though the thrower
            // has just removed one, and does not reach the late listener. The second finds one
            // Twice and the late listener, while the thrower is gone, so just one error is logged.
            Assert.Equal("t1 t1 t2 late ", heard);
            Assert.Single(game.TakeErrors());
        });

    [Fact]
    public void RemovingATargetClearsItsListenersOfBothKindsOnEveryDispatcher() =>
        Hub.Play(game =>
        {
            var (heard, target) = ("", new object());
            Orvel.RegisterEvent("key", _ => heard += "default ", target);
            Orvel.RegisterEvent("key", _ => heard += "side ", target, "side");
            Orvel.RegisterAsyncEvent("key", _ => Task.FromResult(heard += "async "), target);
            Orvel.RegisterEvent("key", arguments => heard += arguments.dispatcherName);

            Orvel.UnregisterAll(target);
            // A null target removes nothing: the listener registered without a target still hears
            // the publication and adds "Default".
            Orvel.UnregisterAll(null);
            Orvel.PublishEvent("key");
            Orvel.PublishEventOn("side", "key");

            Assert.True(Orvel.PublishAsyncEvent("key").IsCompletedSuccessfully);
            Assert.Equal("Default", heard);
        });

    [Fact]
    public void AsynchronousListenersRunSideBySideAndAWaitTakesOnePublication() =>
        Hub.Play(game =>
        {
            Orvel.RegisterAsyncEvent("key", _ => Wait.Frames(3));
            Orvel.RegisterAsyncEvent("key", _ => Wait.Frames(2));
            var waiting = Orvel.WaitForEventPublish("key", dispatcherName: "side");
            var start = Time.Frame;

            game.Await(Orvel.PublishAsyncEvent("key"));
            // The waits of 3 and 2 frames overlap, so the whole takes 3 and not 5.
            Assert.Equal(3, Time.Frame - start);

            Orvel.PublishEvent("key", 0);
            Orvel.PublishEventOn("side", "key", 1);
            Orvel.PublishEventOn("side", "key", 2);
            // The publication of 0 went to the default dispatcher and does not end the wait on
            // "side". The first one there, with 1, does, and the 2 comes too late to replace it.
            Assert.Equal(1, game.Await(waiting).Get<int>(0));
        });
}
