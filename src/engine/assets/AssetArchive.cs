using System.IO.Compression;

namespace Grove.Engine;

/// <summary>A pack of asset files: a zip file, held in memory and never unpacked onto the disk.</summary>
public sealed class AssetArchive
{
    readonly ZipArchive zip;

    AssetArchive(ZipArchive zip) => this.zip = zip;

    public IReadOnlyList<string> Names { get; private init; } = [];

    /// <returns>None for bytes that are no archive.</returns>
    public static AssetArchive? Open(byte[] packed)
    {
        try
        {
            var zip = new ZipArchive(new MemoryStream(packed), ZipArchiveMode.Read);
            return new(zip) { Names = [.. zip.Entries.Select(entry => entry.FullName)] };
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <returns>None when the archive has no such file.</returns>
    public byte[]? Read(string name)
    {
        using var packed = zip.GetEntry(name)?.Open();
        if (packed is null)
            return null;
        using var content = new MemoryStream();
        packed.CopyTo(content);
        return content.ToArray();
    }
}
