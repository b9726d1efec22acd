namespace Ferngate.Store;

/// <summary>Counts frame time, for a countdown that is rewritten once a second while it shows.</summary>
sealed class SecondCounter
{
    float _time;

    /// <summary>Call it every frame; it answers true when another second is full.</summary>
    public bool Tick()
    {
        _time += Time.Delta;
        if (_time < 1)
            return false;
        _time = 0;
        return true;
    }
}
