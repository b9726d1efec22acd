namespace Corvane.Cfg;

/// <summary>A config asset.</summary>
public abstract class CfgResObj : DataAsset
{
    /// <summary>Once after loading, before anyone else sees it.</summary>
    public virtual void OnCfgLoad() { }
}

/// <summary>A table of rows, with the sheet it was made from.</summary>
public abstract class EERowDataCollection : CfgResObj
{
    public string ExcelFileName = "";
    public string ExcelSheetName = "";
    public string KeyFieldName = "";

    public abstract void AddEntry(EERowData data);

    public abstract int GetEntryCount();
}

/// <summary>A table that <see cref="CfgManager"/> loads.</summary>
public abstract class CfgBase : EERowDataCollection
{
    /// <summary>After loading, and again whenever the language changes.</summary>
    public abstract void SetLanguage(SystemLanguage language);
}

/// <summary>The columns of a table that differ in one language.</summary>
public abstract class LocalizationCfgBase : EERowDataCollection;
