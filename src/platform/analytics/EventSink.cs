using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grove.Platform;

/// <summary>Where an analytics stand-in keeps its events: a capped file of JSON lines, written in batches.</summary>
public sealed class EventSink(string name)
{
    const long MaxBytes = 1 << 20;
    const double SecondsBetweenWrites = 10;

    static readonly JsonSerializerOptions options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    static readonly WorldLocal<List<EventSink>> inUse = new(() => []);

    readonly List<string> unwritten = [];
    readonly RecurringError loss = new();
    CappedFile? file;

    public string FilePath => Path.Combine(App.DataFolder, "Analytics", $"{name}.jsonl");

    public void Add(string eventName) => Add<string>(eventName, null);

    public void Add<T>(string eventName, IReadOnlyDictionary<string, T>? parameters)
    {
        unwritten.Add(Line(Clock.UtcNow, eventName, parameters));
        if (file is null)
        {
            file = new(FilePath, MaxBytes);
            inUse.Value.Add(this);
            App.PauseChanged += _ => Flush();
            FlushNowAndThen().Forget();
        }
    }

    /// <summary>Prints a line of each kind of parameters and values, which teaches the serializer the lines.</summary>
    public static void Learn()
    {
        Line<string>(default, "", new Dictionary<string, string> { [""] = "" });
        Line<object?>(
            default,
            "",
            new Dictionary<string, object?>
            {
                ["a"] = "",
                ["b"] = 0,
                ["c"] = 0L,
                ["d"] = 0f,
                ["e"] = 0d,
                ["f"] = false,
            }
        );
    }

    static string Line<T>(DateTime time, string eventName, IReadOnlyDictionary<string, T>? parameters) =>
        JsonSerializer.Serialize(
            new
            {
                time,
                name = eventName,
                @params = parameters ?? new Dictionary<string, T>(),
            },
            options
        );

    /// <summary>Notes something the service was told that is no event, under a name that starts with '#'.</summary>
    public void Note(string what, string key, object? value) =>
        Add($"#{what}", new Dictionary<string, object?> { [key] = value });

    /// <summary>Writes now what would otherwise go out with the next batch. A batch that the disk refuses is dropped, and said.</summary>
    public void Flush()
    {
        if (unwritten.Count == 0)
            return;
        var isWritten = file!.TryAppend(string.Join('\n', unwritten));
        unwritten.Clear();
        loss.Report(isWritten ? null : $"'{FilePath}' could not be written, and its events are lost: {file.Failure}");
    }

    /// <summary>For when there will be no next batch.</summary>
    internal static void FlushAll() => inUse.Value.ForEach(sink => sink.Flush());

    async Task FlushNowAndThen()
    {
        while (true)
        {
            await Wait.UnscaledSeconds(SecondsBetweenWrites);
            Flush();
        }
    }
}
