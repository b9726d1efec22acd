namespace Corvane;

/// <summary>A save record: a class whose public fields are kept in a file named after it, with a backup copy.</summary>
public abstract partial class DataBase
{
    /// <summary>Published, with its message, for each copy of a record that could not be read.</summary>
    public const string LoadLocalDataEvent = nameof(LoadLocalDataEvent);

    /// <summary>The asset, read once in each world; its defaults when it is missing or cannot be read.</summary>
    public static DataSettings Settings => _settings.Value;

    static readonly WorldLocal<DataSettings> _settings = new(() =>
        (SettingsBase.GetSettings<DataSettings>() ?? new()).Checked()
    );

    static readonly WorldLocal<Writes> writes = new(() => new());

    // When the last write was handed over, and whether one waits for the cooldown to end.
    double _saveTime = double.NegativeInfinity;
    bool _isSaving,
        hasUnwrittenChanges;

    // How many changes the record has been saved with; of them, how many were handed over to be written, and how many
    // were in the last write that was heard of.
    int changes,
        handed,
        heard;
    string saveStr = "";
    readonly RecurringError mainLoss = new(),
        backupLoss = new();

    // Each world's records are written out when it pauses and when it quits.
    readonly Writes world = writes.Value;

    public virtual string DataPath => GetType().Name;
    public string DirectoryPath => Path.Combine(App.DataFolder, Settings.dataRootPath);
    public string BackupDirectoryPath => Path.Combine(App.DataFolder, Settings.backupDataPath);
    public string FilePath => Path.Combine(DirectoryPath, DataPath);
    public string BackupFilePath => Path.Combine(BackupDirectoryPath, DataPath);

    /// <summary>
    /// Fills the record from its file, or else from the backup, or else leaves its defaults. A field that cannot be
    /// read keeps its default and costs nothing else. Whatever could not be read is kept <see cref="Unreadable"/>
    /// before the record is written back whole.
    /// </summary>
    public void LoadData()
    {
        var main = Read(FilePath, "解密失败，使用存档源文件");
        // The backup is read even behind a whole file, so that what spoilt it is kept before the next write.
        Copy[] copies = Settings.isBackupData ? [main, LoadBackupData()] : [main];
        var taken =
            copies.FirstOrDefault(copy => copy.IsWhole) ?? copies.FirstOrDefault(copy => copy.Record is not null);
        RecordJson.CopyFields(taken?.Record ?? RecordJson.Filled(this), this);
        var spoilt = copies.Where(copy => copy.IsSpoilt).ToArray();
        if (spoilt.Length > 0)
            Report(taken, spoilt, Unreadable.Keep(DataPath, spoilt.Select(copy => copy.Path)));
        if (taken is { Retired: [_, ..] retired })
            Log.Warning(
                $"{DataPath}: {Quoted(retired)} {(retired.Length == 1 ? "is" : "are")} no longer kept, and left out."
            );
        CreateFileIfMissing();
        if (taken is not null && taken != main || spoilt.Length > 0)
            Save();
        OnLoad();
    }

    protected virtual void OnLoad() { }

    /// <summary>What one copy of a record gave: no record when it is missing or empty, or cannot be read.</summary>
    /// <param name="Unread">The fields that could not be read and kept their defaults.</param>
    /// <param name="Retired">The fields of the file that the record no longer has, which were left out.</param>
    sealed record Copy(string Path, bool HasContent, object? Record, string[] Unread, string[] Retired)
    {
        public bool IsWhole => Record is not null && Unread.Length == 0;
        public bool IsSpoilt => HasContent && !IsWhole;
    }

    Copy LoadBackupData() => Read(BackupFilePath, "备份解密失败，使用存档源文件");

    void CreateFileIfMissing()
    {
        if (!File.Exists(FilePath))
            WriteQueue.HandFile(
                FilePath,
                "",
                failure =>
                {
                    if (failure is not null)
                        Log.Exception(failure);
                }
            );
    }

    Copy Read(string path, string decryptionFailed)
    {
        if (Directory.Exists(path))
            return new(path, true, null, [], []);
        var text = Attempt(() => File.Exists(path) ? File.ReadAllText(path) : "", $"读取失败 {path}", Log.Error);
        if (text == "")
            return new(path, false, null, [], []);
        if (Settings.isAesCrypted && text is not null)
            text = Attempt(() => SecurityUtils.AesDecrypt(text, Settings.aesCryptKey), decryptionFailed, Log.Info);
        List<string> unread = [],
            retired = [];
        var record = text is null
            ? null
            : Attempt(() => RecordJson.Read(text, GetType(), unread, retired), "直接解析失败，清档", Log.Warning);
        return new(path, true, record, [.. unread], [.. retired]);
    }

    /// <summary>Logs what the player lost, if anything, and where its bytes are kept.</summary>
    void Report(Copy? taken, Copy[] spoilt, string? keptIn)
    {
        var kept = keptIn is null ? "" : $"; what could not be read is kept in '{keptIn}'";
        if (taken is null)
            Log.Error($"{DataPath} could not be read from its file or its backup, and starts afresh{kept}.");
        else if (!taken.IsWhole)
            Log.Error(
                $"{DataPath}: {Quoted(taken.Unread)} could not be read and went back to the default, and all else was kept{kept}."
            );
        else
            Log.Warning(
                $"{string.Join(" and ", spoilt.Select(copy => Unreadable.InDataFolder(copy.Path)))} could not be read, and {Unreadable.InDataFolder(taken.Path)} was loaded{kept}."
            );
    }

    static string Quoted(string[] fields) => string.Join(", ", fields.Select(field => $"'{field}'"));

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
