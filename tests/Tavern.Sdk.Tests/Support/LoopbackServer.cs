using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavern.Sdk.Tests;

/// <summary>A real HTTP server on this machine that notes each request and gives the answer it is told to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Address { get; }
    public ConcurrentQueue<HttpRequest> Requests { get; } = [];

    /// <summary>The status and the text to answer with; null keeps the connection open and says nothing.</summary>
    public (int Status, string Text)? Answer { get; set; } = (200, """{"code":0,"msg":"","data":{"user_id":"u1"}}""");

    public HttpRequest RequestTo(string pathEnd) => Requests.Last(request => request.Url.EndsWith(pathEnd));

    public void Dispose()
    {
        listener.Stop();
        foreach (var client in clients)
            client.Dispose();
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        clients.Add(client);
        // Latin-1 maps bytes to characters one to one, so the content length counts characters.
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        var request = new HttpRequest(start[0], start[1]);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            request.Headers[name] = value;

        var body = new char[int.Parse(request.Headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        Requests.Enqueue(request with { Body = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)) });

        if (Answer is not var (status, text))
            return;
        string head = $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(text)}";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{text}"));
    }
}
