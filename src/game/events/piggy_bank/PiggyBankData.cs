namespace Ferngate.PiggyBank;

/// <summary>The piggy bank's save record.</summary>
public sealed class PiggyBankData : DataBase
{
    public bool initialized;
    public bool open;
    public int coin;

    /// <summary>The popup has opened by itself at least once.</summary>
    public bool firstShown;

    /// <summary>The levels begun since it last did.</summary>
    public int playCount;

    /// <summary>The day of the last purchase, if there was one.</summary>
    public string buyDay = "";

    protected override void OnLoad() => coin = Math.Clamp(coin, 0, PiggyBankSystem.Capacity);
}
