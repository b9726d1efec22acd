using System.Text.Json.Nodes;
using Grove.Platform;

namespace Grove.Tests;

/// <summary>One line of an analytics file. It prints as <c>name key=value key=value</c>.</summary>
sealed record LoggedEvent(string Name, JsonObject Params)
{
    public string this[string key] => Params[key]?.ToString() ?? "";

    public override string ToString() => string.Join(' ', Params.Select(it => $"{it.Key}={it.Value}").Prepend(Name));
}

/// <summary>Reads back what the analytics stand-ins have been sent, in all launches of the session so far.</summary>
static class Analytics
{
    /// <summary>It gets every event that the remote filter lets through.</summary>
    public static EventSink AppServices => ((LocalAppServices)OutsideServices.AppServices).Sink;
    public static EventSink Attribution => ((LocalAttribution)OutsideServices.Attribution).Sink;
    public static EventSink Behaviour => ((LocalBehaviourAnalytics)OutsideServices.Behaviour).Sink;
    public static EventSink Social => ((LocalSocialNetwork)OutsideServices.Social).Sink;

    /// <summary>The events of this name, oldest first. The game's own go out a frame after they are logged.</summary>
    public static LoggedEvent[] Events(string name) => AppServices.Events(name);

    /// <summary>One parameter of each event of this name, as in <c>Values("reward_ad", "source")</c>.</summary>
    public static string[] Values(string name, string key) => [.. Events(name).Select(logged => logged[key])];

    /// <summary>The printed events whose names start with any of these.</summary>
    public static string[] Lines(params string[] prefixes) => AppServices.Lines(prefixes);

    extension(EventSink sink)
    {
        public LoggedEvent[] Events(string name) => [.. sink.All().Where(logged => logged.Name == name)];

        public string[] Lines(params string[] prefixes) =>
            [.. sink.All().Where(logged => prefixes.Any(logged.Name.StartsWith)).Select(logged => $"{logged}")];

        IEnumerable<LoggedEvent> All()
        {
            sink.Flush();
            return from line in File.Exists(sink.FilePath) ? File.ReadAllLines(sink.FilePath) : []
                let json = JsonNode.Parse(line)!
                select new LoggedEvent($"{json["name"]}", json["params"]!.AsObject());
        }
    }
}
