/*
 * Checks two kinds of binding: a button's clicks to a handler with an owner, and stored properties
 * to the preferences that outlive a launch.
 */
using Corvane.Reactivity;

namespace Grove.Tests;

public class BindingTests
{
    [Fact]
    public void AButtonDropsClicksForAQuarterSecondAfterEachItAcceptsAndAllOnceItsOwnerIsGone() =>
        Hub.Play(game =>
        {
            var button = Stage.Add(new Node().Sized(100)).Attach(new Button());
            var owner = new Node().Attach(new Button());
            var (accepted, frame) = (new List<int>(), 0);
            button.AddButtonClick(() => accepted.Add(frame), owner);
            // With game time stopped, the button's pause has to run on unscaled time.
            Time.Scale = 0;

            for (; frame < 90; frame += 6)
            {
                if (frame == 48)
                    owner.Node.Destroy();
                game.Tap(button.Node);
                game.Frames(4);
            }
            // Taps come 6 frames apart. Those at 6 and 12 fall within the quarter second after 0,
            // and 18 is accepted; 54 would follow 36, but the owner is destroyed at 48.
            Assert.Equal([0, 18, 36], accepted);
        });

    [Fact]
    public void StoredPropertiesAreWrittenAtOnceAndReadAtTheNextLaunch()
    {
        using var session = Hub.NewSession();
        session.Launch(game =>
        {
            _ = new LocalIntProperty("untouched", 5);
            new LocalStringProperty("name", "Fern").Value = "Moss";
            new LocalBoolProperty("flag", true).Value = false;
            // Ends the launch without an orderly exit, so only what was already written survives.
            game.Crash();
        });
        session.Launch(game =>
        {
            // Creating the property stored its default of 5, so the new default of 6 is ignored.
            Assert.Equal(5, new LocalIntProperty("untouched", 6).Value);
            Assert.Equal("Moss", new LocalStringProperty("name", "Fern").Value);
            Assert.False(new LocalBoolProperty("flag", true).Value);
        });
    }
}
