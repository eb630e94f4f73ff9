namespace Tavern.Sdk;

/// <summary>The HTTP routines of the SDK. The caller runs them on one of its own components.</summary>
public static class ZKNet
{
    private const float PostTimeout = 5000;
    private const float DirectTimeout = 5;

    /// <summary>Sends a request whose answer comes in a <see cref="ZKResult{T}"/> and hands over its data.</summary>
    public static IEnumerator<Wait> POST<T>(string url, string method, string jsonParam, Dictionary<string, string>? httpHeader,
        Action<T?>? onSuccess, Action<long, string>? onFailed) =>
        Exchange(url, method, jsonParam, httpHeader, "[>]", PostTimeout,
            reply => OpenEnvelope(reply, onSuccess, onFailed), ConnectError(onFailed));

    /// <summary>Sends a request and hands over the answer's text as it is.</summary>
    public static IEnumerator<Wait> DirectPOST(string url, string method, string jsonParam,
        Dictionary<string, string>? httpHeader, Action<string>? onSuccess, Action<long, string>? onFailed) =>
        Exchange(url, method, jsonParam, httpHeader, "[>>>]", DirectTimeout,
            reply =>
            {
                if (ZKBaseImp.IsDebug)
                    ZKDebug.LogSuccess("[<<<]" + reply);
                onSuccess?.Invoke(reply);
            },
            ConnectError(onFailed));

    internal static Dictionary<string, string> JsonHeaders(string? token)
    {
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" };
        if (!string.IsNullOrEmpty(token))
            headers["token"] = token;
        return headers;
    }

    internal static IEnumerator<Wait> Exchange(string url, string method, string body, Dictionary<string, string>? headers,
        string logMark, float timeout, Action<string> onReply, Action<long, string> onError)
    {
        if (ZKBaseImp.IsDebug)
            ZKDebug.Log(logMark + body);

        HttpResponse? response = null;
        var request = new HttpRequest(method, url, body.Length == 0 ? null : body) { Headers = headers ?? [], Timeout = timeout };
        Http.Send(request, answer => response = answer);
        while (response is null)
            yield return Wait.NextFrame;

        if (response.Error is { } error)
            onError(response.Code, error);
        else
            onReply(response.Text);
    }

    private static Action<long, string> ConnectError(Action<long, string>? onFailed) => (status, error) =>
    {
        ZKDebug.LogError("server connect error: " + error);
        onFailed?.Invoke(status, error);
    };

    private static void OpenEnvelope<T>(string reply, Action<T?>? onSuccess, Action<long, string>? onFailed)
    {
        try
        {
            var result = SdkJson.Read<ZKResult<T>>(reply);
            if (result.isSuccess())
            {
                if (ZKBaseImp.IsDebug)
                    ZKDebug.LogSuccess("[<]" + reply);
                onSuccess?.Invoke(result.data);
            }
            else
            {
                ZKDebug.LogError($"server error : {result.code}, {result.msg}");
                onFailed?.Invoke(result.code, result.msg ?? "");
            }
        }
        catch (Exception failure)
        {
            // The callbacks are guarded too, so that data a caller cannot use still ends its request.
            ZKDebug.LogError("server exception: " + failure.Message);
            onFailed?.Invoke(-1, failure.Message);
        }
    }

    /// <summary>The data of an answer that is useless without it. Throwing here fails the request.</summary>
    internal static T Required<T>(T? data) => data ?? throw new JsonException("The answer holds no data.");
}
