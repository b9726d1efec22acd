namespace Game.Cfg;

/// <summary>A row of any table.</summary>
public abstract class CfgEntry : EERowData
{
    /// <summary>Unique within its asset.</summary>
    [EEKeyProperty]
    public int Id { get; init; }
}

/// <summary>A row that may take some of its columns from its table's companion in another language.</summary>
public interface ILocalizedEntry<in TLocalEntry>
    where TLocalEntry : EERowData
{
    /// <summary>Takes the columns that depend on the language; no row has any yet.</summary>
    void ChangeLocalProperties(TLocalEntry localEntry) { }
}
