using System.Text;
using System.Text.Json;

namespace Grove.Engine;

/// <summary>
/// Reads the files that the game keeps in its data folder so that one which cannot be read stops nothing and loses
/// nothing: the game goes on with what could be read, what could not is kept <see cref="Unreadable"/>, and the loss
/// is logged as an error.
/// </summary>
public static class DataFile
{
    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <inheritdoc cref="Read{T}(string, Func{string, ICollection{string}, T}, Func{T})"/>
    public static T Read<T>(string path, JsonSerializerOptions options, Func<T> fresh) =>
        Read(path, (text, unread) => LenientJson.Read<T>(text, options, unread), fresh);

    /// <param name="parse">Reads the text, and tells what it could not read; throws a JsonException for text that it cannot read at all.</param>
    /// <param name="fresh">What there is when there is no file, or nothing in it that can be read.</param>
    public static T Read<T>(string path, Func<string, ICollection<string>, T> parse, Func<T> fresh)
    {
        if (ReadText(path) is not { } text || text.Trim() == "")
            return fresh();
        List<string> unread = [];
        try
        {
            var value = parse(text, unread);
            if (unread.Count > 0)
                Lost(
                    path,
                    $"{string.Join(", ", unread.Select(part => $"'{part}'"))} could not be read, and all else was kept"
                );
            return value;
        }
        catch (JsonException error)
        {
            Lost(path, $"it could not be read ({error.Message}) and started afresh");
            return fresh();
        }
    }

    /// <summary>Keeps the file <see cref="Unreadable"/>, and logs what was lost and where the file is.</summary>
    static void Lost(string path, string loss)
    {
        var name = Path.GetFileName(path);
        var kept = Unreadable.Keep(name, path) is { } folder ? $"; the file is kept in '{folder}'" : "";
        Log.Error($"'{Unreadable.InDataFolder(path)}': {loss}{kept}.");
    }

    /// <returns>None when the file is missing; when it cannot be read, after telling why.</returns>
    static string? ReadText(string path)
    {
        try
        {
            if (Directory.Exists(path))
                Lost(path, "it is a folder, and the game started afresh without it");
            else if (File.Exists(path))
                return strictUtf8.GetString(File.ReadAllBytes(path));
        }
        catch (DecoderFallbackException)
        {
            Lost(path, "it is not text, and the game started afresh without it");
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error(
                $"'{Unreadable.InDataFolder(path)}' could not be read, and the game started afresh without it: {error.Message}"
            );
        }
        return null;
    }
}
