namespace Ferngate.Server;

/// <summary>A queued request has failed; it carries what the answer's envelope said, if there was one.</summary>
public sealed class NetErrorException(string text, string message, int code) : Exception(text)
{
    public const int NoEnvelope = -1;

    public readonly string message = message;
    public readonly int code = code;

    public NetErrorException(string text)
        : this(text, "", NoEnvelope) { }
}
