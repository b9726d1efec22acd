using System.Diagnostics;

namespace Grove.Playtest;

// Where the virtual clock meets things that take real time.
public sealed partial class Driver
{
    // Only there to end a test that hangs: it is far beyond what an answer takes on the busiest machine.
    static readonly TimeSpan patience = TimeSpan.FromMinutes(3);

    /// <summary>Time passes with no frame, as when the game hangs.</summary>
    public void Stall(double seconds) => clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Runs frames that take no game time for as long as a request is in flight, or until the condition holds.</summary>
    bool IsMetDuringTransfers(Func<bool> condition, string what)
    {
        for (var began = Stopwatch.GetTimestamp(); WebRequest.IsAnyInFlight; Step(0))
        {
            if (condition())
                return true;
            if (Stopwatch.GetElapsedTime(began) > patience)
                throw Failure($"A server never answered while waiting for {what}.");
            Thread.Sleep(2);
        }
        return false;
    }
}
