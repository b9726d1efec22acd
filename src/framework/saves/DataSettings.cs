using System.Text;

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

    /// <summary>Whether the saves can be written: plain, or with a key of a length that AES takes.</summary>
    public bool HasUsableKey => !isAesCrypted || Encoding.UTF8.GetByteCount(aesCryptKey ?? "") is 16 or 24 or 32;

    public override string SettingsName => "存档设置";
    public override int PriotyInWindow => 1;

    /// <summary>Says once, as the settings are read, that a key of the wrong length keeps every save from the disk.</summary>
    internal DataSettings Checked()
    {
        if (!HasUsableKey)
            Log.Error(
                $"The save key of {nameof(DataSettings)} is {Encoding.UTF8.GetByteCount(aesCryptKey ?? "")} bytes long, "
                    + "where it must be 16, 24 or 32: nothing is saved, and the saves on the disk are left as they are."
            );
        return this;
    }
}
