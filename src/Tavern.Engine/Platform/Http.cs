/*
 * Routes each request by its URL: an address that is malformed or not http(s) fails, a host
 * registered through Serve is answered in this process, and the rest go over the network in a pool
 * task. Exchange reports failures such as timeouts and refused headers as a response with code 0,
 * so callers look for them in the response they are handed. The table of servers is consulted when
 * Send is called, so a server must be registered before the request is sent.
 */
using System.Text;

namespace Tavern.Engine.Platform;

/// <summary>Sends HTTP requests and completes each exactly once, on the main thread, in a later frame.</summary>
public static class Http
{
    /// <summary>Stands in for every host that the settings leave empty. The name can never be looked up.</summary>
    public const string LocalHost = "local.invalid";

    /// <summary>
    /// In bytes, 16,777,216, counted before the text is decoded.
    /// </summary>
    private const int LargestAnswer = 16 << 20;
    private const string TimedOut = "Request timed out";

    private static readonly Dictionary<string, Func<HttpRequest, HttpResponse?>> servers = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// The client's own timeout is off because Exchange sets its limits per request through
    /// cancellation tokens.
    /// </summary>
    private static readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>Seconds without a byte from the server after which a request fails.</summary>
    public static double SilenceLimit { get; set; } = 20;

    /// <summary>The address under a settings key, without a closing slash; if empty, <see cref="LocalHost"/>.</summary>
    public static string AddressOf(string settingsKey) =>
        App.Settings.Text(settingsKey).TrimEnd('/') is { Length: > 0 } address ? address : "http://" + LocalHost;

    /// <summary>Answers the requests for a host name inside this process. A null answer is a server that stays silent.</summary>
    public static void Serve(string host, Func<HttpRequest, HttpResponse?> server) => servers[host] = server;

    /// <summary>What answers for a host name inside this process.</summary>
    public static Func<HttpRequest, HttpResponse?> ServerOf(string host) => servers[host];

    public static void Send(HttpRequest request, Action<HttpResponse> done)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            App.Post(() => done(HttpResponse.Failed("Malformed URL")));
        }
        else if (servers.TryGetValue(uri.Host, out var server))
        {
            // The server runs inside the posted action, so neither it nor the callback runs within
            // Send itself.
            App.Post(() => AnswerLocally(request, server, done));
        }
        else
        {
            var post = App.Mailbox();
            _ = Task.Run(async () =>
            {
                var response = await Exchange(request, uri);
                post(() => done(response));
            });
        }
    }

    internal static void Reset()
    {
        servers.Clear();
        SilenceLimit = 20;
    }

    private static void AnswerLocally(HttpRequest request, Func<HttpRequest, HttpResponse?> server, Action<HttpResponse> done)
    {
        // A null answer fails only after the wait that a silent server would cause, with the same
        // text as a network timeout.
        if (server(request) is { } response)
            done(response);
        else
            Scheduler.After(Stage.Root, Wait.RealSeconds(Patience(request)), () => done(HttpResponse.Failed(TimedOut)));
    }

    /// <summary>
    /// With a silence limit of 20, a timeout of 5 gives 5, while 60 or 0 gives 20.
    /// </summary>
    private static double Patience(HttpRequest request) =>
        request.Timeout > 0 ? Math.Min(request.Timeout, SilenceLimit) : SilenceLimit;

    private static async Task<HttpResponse> Exchange(HttpRequest request, Uri uri)
    {
        using var whole = new CancellationTokenSource();
        // Linked to the whole limit, so this one token carries both: restarting the silence timer
        // never extends the request's total time.
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(whole.Token);
        var limit = TimeSpan.FromSeconds(SilenceLimit);
        if (request.Timeout > 0)
            whole.CancelAfter(TimeSpan.FromSeconds(request.Timeout));

        try
        {
            // Built inside the try, so that a refused header or method becomes a failed response.
            using var message = ToMessage(request, uri);
            silence.CancelAfter(limit);
            // Returns once the headers are in, which leaves the body to the loop below, where each
            // chunk can restart the silence timer.
            using var reply = await client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            await using var stream = await reply.Content.ReadAsStreamAsync(silence.Token);
            using var body = new MemoryStream();
            var buffer = new byte[16 << 10];
            for (int count; (count = await stream.ReadAsync(buffer, silence.Token)) > 0;)
            {
                // Replaces the pending deadline: with a limit of 20 seconds, a chunk every 15
                // seconds keeps the exchange alive.
                silence.CancelAfter(limit);
                body.Write(buffer, 0, count);
                if (body.Length > LargestAnswer)
                    return HttpResponse.Failed("The answer is too large");
            }

            var response = new HttpResponse((int)reply.StatusCode, Encoding.UTF8.GetString(body.ToArray()));
            // Headers such as Content-Type are kept with the content, so both collections are
            // read.
            foreach (var (name, values) in reply.Headers.NonValidated.Concat(reply.Content.Headers.NonValidated))
                response.Headers[name] = values.ToString();
            return response;
        }
        catch (Exception exception)
        {
            return HttpResponse.Failed(exception is OperationCanceledException ? TimedOut : exception.Message);
        }
    }

    private static HttpRequestMessage ToMessage(HttpRequest request, Uri uri)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), uri);
        if (request.Body != null)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));

        foreach (var (name, value) in request.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break");
            // The message refuses content headers such as Content-Type, which then go to the body;
            // without a body they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }
}
