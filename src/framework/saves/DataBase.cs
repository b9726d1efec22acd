namespace Corvane;

/// <summary>A save record: a class whose public fields are kept in a file named after it, with a backup copy.</summary>
public abstract partial class DataBase
{
    /// <summary>Published, with its message, for each copy of a record that could not be read.</summary>
    public const string LoadLocalDataEvent = nameof(LoadLocalDataEvent);

    public static DataSettings Settings => field ??= SettingsBase.GetSettings<DataSettings>() ?? new();

    public virtual string DataPath => GetType().Name;
    public string DirectoryPath => Path.Combine(App.DataFolder, Settings.dataRootPath);
    public string BackupDirectoryPath => Path.Combine(App.DataFolder, Settings.backupDataPath);
    public string FilePath => Path.Combine(DirectoryPath, DataPath);
    public string BackupFilePath => Path.Combine(BackupDirectoryPath, DataPath);

    /// <summary>Fills the record from its file, or else from the backup, or else leaves its defaults.</summary>
    public void LoadData()
    {
        Log.Guard(CreateFileIfMissing);
        var saved = Read(FilePath, "解密失败，使用存档源文件");
        if (Settings.isBackupData)
            saved ??= LoadBackupData();
        RecordJson.CopyFields(saved ?? this, this);
        OnLoad();
    }

    protected virtual void OnLoad() { }

    object? LoadBackupData() => Read(BackupFilePath, "备份解密失败，使用存档源文件");

    void CreateFileIfMissing()
    {
        if (!File.Exists(FilePath))
            AtomicFile.WriteAllText(FilePath, "");
    }

    /// <returns>The record that a file holds; none when it is missing, empty or spoilt.</returns>
    object? Read(string path, string decryptionFailed)
    {
        var text = Attempt(() => File.Exists(path) ? File.ReadAllText(path) : "", $"读取失败 {path}", Log.Error);
        if (Settings.isAesCrypted)
            text = Attempt(() => SecurityUtils.AesDecrypt(text, Settings.aesCryptKey), decryptionFailed, Log.Info);
        return text.IsNullOrEmpty()
            ? null
            : Attempt(() => RecordJson.Read(text, GetType()), "直接解析失败，清档", Log.Warning);
    }

    static T? Attempt<T>(Func<T> step, string problem, Action<string> log)
        where T : class
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            var message = $"{problem}:{error}";
            Orvel.PublishEvent(LoadLocalDataEvent, message);
            log(message);
            return null;
        }
    }
}
