namespace Corvane;

// A save is, on purpose, not written within the frame that asks for it, as a store that does all on the frame thread
// would write it: a slow or busy disk would hold that frame up. The frame thread decides when a record is written and
// what text it gets, and hands the write over; a worker (WriteQueue) does the disk's part, the writing, the syncs and
// the rename, one file at a time and in the order the writes were handed over, the main file and then its backup. So
// every value still reaches the disk after each value saved before it, and the two copies are never both being
// written. Until the frame thread has heard how a write went, the record counts as not yet written: what must be on
// the disk before it is reported, such as the goods of a purchase, waits for IsAllWritten. Quitting waits for the
// last write.
public abstract partial class DataBase
{
    /// <summary>Whether every record is on the disk as it now stands.</summary>
    public static bool IsAllWritten => !writes.Value.Due.Any(record => record.hasUnwrittenChanges);

    /// <summary>Asks for a write. Requests within the cooldown after a write are folded into one, at its end.</summary>
    public void Save(bool isNow = false)
    {
        if (!world.Due.Contains(this))
            world.Due.Add(this);
        (hasUnwrittenChanges, changes) = (true, changes + 1);
        if (world.Holds > 0)
            return;

        var cooldownEnd = _saveTime + Settings.SaveCDMilSeconds / 1000.0;
        // Once the game is paused there may never be another frame to wait for.
        if (isNow || App.IsPaused || Time.SinceStartup >= cooldownEnd)
            SaveContent();
        else if (!_isSaving)
            SaveAt(cooldownEnd).Forget();
    }

    /// <summary>Makes changes that must reach a record's file all together or not at all, and writes them at once.</summary>
    /// <remarks>A call made among the changes of another becomes part of that one.</remarks>
    /// <returns><see cref="IsAllWritten"/>, afterwards: false while the writes are on their way.</returns>
    public static bool SaveTogether(Action changes)
    {
        var world = writes.Value;
        world.Holds++;
        try
        {
            changes();
        }
        finally
        {
            world.Holds--;
        }
        if (world.Holds == 0)
            WriteAllDue();
        return IsAllWritten;
    }

    /// <summary>The text of the record's file.</summary>
    public string CreateSaveString()
    {
        var json = RecordJson.Write(this);
        return Settings.isAesCrypted ? SecurityUtils.AesEncrypt(json, Settings.aesCryptKey) : json;
    }

    // In the order the records were first changed, which is the order their writes are handed over.
    static void WriteAllDue()
    {
        foreach (var record in writes.Value.Due.ToArray())
            if (!record.IsOnItsWay)
                record.SaveContent();
    }

    /// <summary>Its latest changes are handed over, and how their write went is not yet heard.</summary>
    bool IsOnItsWay => handed == changes && heard < handed;

    async Task SaveAt(double time)
    {
        _isSaving = true;
        await Wait.Until(() => Time.SinceStartup >= time);
        if (_isSaving)
            SaveContent();
    }

    // The backup is written after the main file, never at the same time, and only once the main file took the text.
    void SaveContent()
    {
        (_saveTime, _isSaving, handed) = (Time.SinceStartup, false, changes);
        if (!Settings.HasUsableKey)
        {
            heard = handed;
            return;
        }
        var (text, version) = (saveStr = CreateSaveString(), changes);
        var (main, backup) = (FilePath, Settings.isBackupData ? BackupFilePath : null);
        WriteQueue.Hand(
            this,
            () =>
            {
                var mainFailure = TryWrite(main, text);
                var backupFailure = mainFailure is null && backup is not null ? TryWrite(backup, text) : null;
                return () => Hear(version, (main, mainFailure), backup is null ? null : (backup, backupFailure));
            }
        );
    }

    void Hear(int version, (string Path, Exception? Failure) main, (string Path, Exception? Failure)? backup)
    {
        heard = version;
        mainLoss.Report(Problem(main));
        if (main.Failure is not null)
            return;
        hasUnwrittenChanges &= version != changes;
        if (backup is { } copy)
            backupLoss.Report(Problem(copy));
        if (backup?.Failure is null && !hasUnwrittenChanges)
            world.Due.Remove(this);
    }

    /// <returns>What went wrong, if anything.</returns>
    static Exception? TryWrite(string path, string text)
    {
        try
        {
            AtomicFile.WriteAllText(path, text);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    // A disk that refuses a write refuses every retry, so each copy says so once, until its answer changes.
    static string? Problem((string Path, Exception? Failure) write) =>
        write.Failure switch
        {
            null => null,
            var error when error.IsFileFailure() => $"'{write.Path}' could not be saved: {error.Message}",
            var error => $"'{write.Path}' could not be saved: {error}",
        };

    sealed class Writes
    {
        // The records whose file or backup is behind, also those whose last write failed, in the order they fell behind.
        public readonly List<DataBase> Due = [];
        public int Holds;

        public Writes()
        {
            App.PauseChanged += _ => WriteAllDue();
            App.Quitting += WriteAllDue;
        }
    }
}
