namespace Corvane;

/// <summary>Small file operations.</summary>
public static class FileUtil
{
    /// <summary>Empties a folder, if it exists, and keeps the folder itself.</summary>
    public static void ClearDirectory(string path)
    {
        if (!Directory.Exists(path))
            return;
        foreach (var file in Directory.GetFiles(path))
            File.Delete(file);
        foreach (var folder in Directory.GetDirectories(path))
            Directory.Delete(folder, recursive: true);
    }

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public static void WriteFile(string writePath, byte[] data) => File.WriteAllBytes(writePath, data);
}
