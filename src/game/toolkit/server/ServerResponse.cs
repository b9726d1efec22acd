namespace Ferngate.Server;

/// <summary>What the envelope of every answer says, whatever its payload.</summary>
public interface IValidServerResponse
{
    /// <summary>0 and 200 mean success.</summary>
    int Code { get; }
    string Message { get; }
}

/// <summary>The envelope of an answer from the game's API.</summary>
public sealed class ServerResponse<T> : IValidServerResponse
{
    public int code;
    public string? message;
    public T? data;

    int IValidServerResponse.Code => code;
    string IValidServerResponse.Message => message ?? "";
}

/// <summary>The payload of a call that sends nothing.</summary>
public sealed class EmptyRequest;

/// <summary>The payload of a call that expects nothing.</summary>
public sealed class EmptyResponse;
