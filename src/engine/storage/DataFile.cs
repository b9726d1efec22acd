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

    /// <inheritdoc cref="Read{T}(string, Func{string, ICollection{string}, T}, Func{T}, Action{T})"/>
    public static T Read<T>(string path, JsonSerializerOptions options, Func<T> fresh, Action<T>? writeBack = null) =>
        Read(path, (text, unread) => LenientJson.Read<T>(text, options, unread), fresh, writeBack);

    /// <param name="parse">Reads the text, and tells what it could not read; throws a JsonException for text that it cannot read at all.</param>
    /// <param name="fresh">What there is when there is no file, or nothing in it that can be read.</param>
    /// <param name="writeBack">
    /// Writes what was read in place of a file that lost something, once its bytes are kept, so that the next start
    /// neither reports the loss again nor keeps another copy of it.
    /// </param>
    public static T Read<T>(
        string path,
        Func<string, ICollection<string>, T> parse,
        Func<T> fresh,
        Action<T>? writeBack = null
    )
    {
        var (value, isKept) = ReadLeniently(path, parse, fresh);
        if (isKept)
            writeBack?.Invoke(value);
        return value;
    }

    /// <returns>What was read, and whether something was lost, and its bytes kept.</returns>
    static (T Value, bool IsKept) ReadLeniently<T>(
        string path,
        Func<string, ICollection<string>, T> parse,
        Func<T> fresh
    )
    {
        var (text, isKept) = ReadText(path);
        if (text is null || text.Trim() == "")
            return (fresh(), isKept);
        List<string> unread = [];
        try
        {
            var value = parse(text, unread);
            return (
                value,
                unread.Count > 0
                    && Lost(
                        path,
                        $"{string.Join(", ", unread.Select(part => $"'{part}'"))} could not be read, and all else was kept"
                    )
            );
        }
        catch (JsonException error)
        {
            return (fresh(), Lost(path, $"it could not be read ({error.Message}) and started afresh"));
        }
    }

    /// <summary>Keeps the file <see cref="Unreadable"/>, and logs what was lost and where the file is.</summary>
    /// <returns>Whether the file is kept.</returns>
    static bool Lost(string path, string loss)
    {
        var name = Path.GetFileName(path);
        var folder = Unreadable.Keep(name, path);
        var kept = folder is not null ? $"; the file is kept in '{folder}'" : "";
        Log.Error($"'{Unreadable.InDataFolder(path)}': {loss}{kept}.");
        return folder is not null;
    }

    /// <returns>None when the file is missing; when it cannot be read, after telling why, and whether it is kept.</returns>
    static (string? Text, bool IsKept) ReadText(string path)
    {
        try
        {
            if (Directory.Exists(path))
                return (null, Lost(path, "it is a folder, and the game started afresh without it"));
            if (File.Exists(path))
                return (strictUtf8.GetString(File.ReadAllBytes(path)), false);
        }
        catch (DecoderFallbackException)
        {
            return (null, Lost(path, "it is not text, and the game started afresh without it"));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error(
                $"'{Unreadable.InDataFolder(path)}' could not be read, and the game started afresh without it: {error.Message}"
            );
        }
        return (null, false);
    }
}
