namespace Corvane;

/// <summary>Where, how often and in what form the save records are written.</summary>
public sealed class DataSettings : SettingsBase
{
    /// <summary>The least time between two writes of one record.</summary>
    public int SaveCDMilSeconds = 300;
    public string dataRootPath = "GameSaveData";
    public string backupDataPath = "BackupData";
    public bool isBackupData = true;
    public bool isAesCrypted = true;

    /// <summary>
    /// 16, 24 or 32 bytes of UTF-8. The asset holds the same key, so that a game whose asset is lost still reads and
    /// writes its saves; changing it orphans every save.
    /// </summary>
    public string aesCryptKey = "Hq7nVbT2xKpR9sLm";

    public override string SettingsName => "存档设置";
    public override int PriotyInWindow => 1;
}
