namespace Ferngate.Toolkit;

/// <summary>What a wheel and a reel share: they pick up speed, cruise, and brake onto an item that their owner has chosen.</summary>
public abstract class PrizeSpinner : Component
{
    /// <summary>Fills an item's node for its index.</summary>
    public Action<Node, int> onItemRefresh = (_, _) => { };

    public Action onSpin = () => { },
        onEnterLoop = () => { },
        onExitLoop = () => { };

    /// <summary>It has come to rest on this item.</summary>
    public Action<Node, int> onStop = (_, _) => { };

    public required Template ItemTemplate { get; init; }
    public int ItemCount { get; protected set; }
    public float CurrentSpeed { get; protected set; }

    /// <returns>Whether the speed has been reached.</returns>
    protected bool Approach(float speed, float change)
    {
        CurrentSpeed = Math.Clamp(speed, CurrentSpeed - change, CurrentSpeed + change);
        return CurrentSpeed == speed;
    }

    /// <summary>Slows down evenly, so that the speed runs out together with the way that is left.</summary>
    /// <returns>The stretch of that way to cover now.</returns>
    protected float Brake(float left, float seconds)
    {
        if (left <= 0)
            return left;
        var secondsToRest = 2 * left / CurrentSpeed;
        CurrentSpeed -= seconds * CurrentSpeed / (seconds + secondsToRest);
        return Math.Min(seconds * CurrentSpeed, left);
    }

    /// <summary>A stop from a standstill would never arrive, so it sets off at this speed.</summary>
    protected void EnsureMoving(float speed)
    {
        if (CurrentSpeed <= 0)
            CurrentSpeed = speed;
    }

    /// <summary>The remainder that is never negative.</summary>
    protected static T Wrap<T>(T value, T period)
        where T : INumber<T> => (value % period + period) % period;
}
