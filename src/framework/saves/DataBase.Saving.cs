namespace Corvane;

public abstract partial class DataBase
{
    /// <summary>Whether every record is on the disk as it now stands.</summary>
    public static bool IsAllWritten => !writes.Value.Due.Any(record => record.hasUnwrittenChanges);

    /// <summary>Asks for a write. Requests within the cooldown after a write are folded into one, at its end.</summary>
    public void Save(bool isNow = false)
    {
        world.Due.Add(this);
        hasUnwrittenChanges = true;
        if (world.Holds > 0)
            return;

        var cooldownEnd = saveTime + Settings.SaveCDMilSeconds / 1000.0;
        if (App.IsPaused)
            WriteWithoutWaiting();
        else if (isNow || Time.SinceStartup >= cooldownEnd)
            SaveContent().Forget();
        else if (!isSaving)
            SaveAt(cooldownEnd).Forget();
    }

    /// <summary>Makes changes that must reach a record's file all together or not at all, and writes them at once.</summary>
    /// <remarks>A call made among the changes of another becomes part of that one.</remarks>
    /// <returns><see cref="IsAllWritten"/>, afterwards.</returns>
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

    static void WriteAllDue()
    {
        foreach (var record in writes.Value.Due.ToArray())
            record.WriteWithoutWaiting();
    }

    async Task SaveAt(double time)
    {
        isSaving = true;
        await Wait.Until(() => Time.SinceStartup >= time);
        if (isSaving)
            await SaveContent();
    }

    // The backup follows a frame later, so that the two copies are never written at the same moment.
    async Task SaveContent()
    {
        if (!WriteMain())
            return;
        await Wait.NextFrame();
        WriteBackup();
    }

    // Once the game is paused there may never be another frame.
    void WriteWithoutWaiting()
    {
        if (!hasUnwrittenChanges || WriteMain())
            WriteBackup();
    }

    bool WriteMain()
    {
        (saveTime, isSaving) = (Time.SinceStartup, false);
        hasUnwrittenChanges = !TryWrite(FilePath, () => saveStr = CreateSaveString(), mainLoss);
        return !hasUnwrittenChanges;
    }

    void WriteBackup()
    {
        var isBackedUp = !Settings.isBackupData || TryWrite(BackupFilePath, () => saveStr, backupLoss);
        if (isBackedUp && !hasUnwrittenChanges)
            world.Due.Remove(this);
    }

    // A disk that refuses a write refuses every retry, so each copy says so once, until its answer changes.
    static bool TryWrite(string path, Func<string> content, RecurringError loss)
    {
        try
        {
            AtomicFile.WriteAllText(path, content());
            loss.Report(null);
            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            loss.Report($"'{path}' could not be saved: {error.Message}");
            return false;
        }
        catch (Exception error)
        {
            Log.Error($"'{path}' could not be saved: {error}");
            return false;
        }
    }

    sealed class Writes
    {
        // The records whose file or backup is behind, also those whose last write failed.
        public readonly HashSet<DataBase> Due = [];
        public int Holds;

        public Writes()
        {
            App.PauseChanged += _ => WriteAllDue();
            App.Quitting += WriteAllDue;
        }
    }
}
