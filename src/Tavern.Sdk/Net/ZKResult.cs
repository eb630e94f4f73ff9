using System.Text.Json.Serialization;

namespace Tavern.Sdk;

/// <summary>The envelope around every answer of the publisher's services.</summary>
public sealed class ZKResult<T>
{
    // Without this any stray JSON object would read as code 0, a success.
    [JsonRequired] public int code;
    public string? msg;
    public T? data;

    public bool isSuccess() => code is 0 or 200;
}
