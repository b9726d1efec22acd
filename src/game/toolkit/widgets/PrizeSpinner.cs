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

    Template _itemTemplate = null!;
    int _itemCount;
    float _currentSpeed;

    public required Template ItemTemplate
    {
        get => _itemTemplate;
        init => _itemTemplate = value;
    }

    public int ItemCount
    {
        get => _itemCount;
        protected set => _itemCount = value;
    }

    public float CurrentSpeed
    {
        get => _currentSpeed;
        protected set => _currentSpeed = value;
    }

    /// <returns>Whether the speed has been reached.</returns>
    protected bool Approach(float speed, float change)
    {
        _currentSpeed = Math.Clamp(speed, _currentSpeed - change, _currentSpeed + change);
        return _currentSpeed == speed;
    }

    /// <summary>Slows down evenly, so that the speed runs out together with the way that is left.</summary>
    /// <returns>The stretch of that way to cover now.</returns>
    protected float Brake(float left, float seconds)
    {
        if (left <= 0)
            return left;
        var secondsToRest = 2 * left / _currentSpeed;
        _currentSpeed -= seconds * _currentSpeed / (seconds + secondsToRest);
        return Math.Min(seconds * _currentSpeed, left);
    }

    /// <summary>A stop from a standstill would never arrive, so it sets off at this speed.</summary>
    protected void EnsureMoving(float speed)
    {
        if (_currentSpeed <= 0)
            _currentSpeed = speed;
    }

    /// <summary>The remainder that is never negative.</summary>
    protected static T Wrap<T>(T value, T period)
        where T : INumber<T> => (value % period + period) % period;
}
