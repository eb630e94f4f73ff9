/*
 * Sends requests with Http.Send, over a real loopback socket in one test and to the in-process
 * "silent.test" and a file address in the other. Callbacks write to Seen, and a test compares that
 * list after stepping frames itself, because the answers asked for here come only while frames
 * run.
 */
using System.Net;
using System.Net.Sockets;

namespace Tavern.Engine.Tests;

public sealed class HttpTests : EngineTest
{
    /// <summary>
    /// In the last row 100 bytes are promised and 9 come, so the code is 0, and the empty text and
    /// missing date leave three spaces in a row.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nDate: today\r\nContent-Length: 6\r\n\r\n호떡", "200 호떡 today False")]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 4\r\n\r\nwait", "503 wait  True")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\ncut short", "0   True")]
    public void AnExchangeOverTheWireCompletesOnceInAFrame(string reply, string expected)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int thread = Environment.CurrentManagedThreadId;
        Http.Send(new("GET", $"http://{listener.LocalEndpoint}/"), response =>
        {
            Assert.Equal(thread, Environment.CurrentManagedThreadId);
            Seen.Add($"{response.Code} {response.Text} {response.Headers.GetValueOrDefault("date")} {response.Error != null}");
        });

        using (var client = listener.AcceptTcpClient())
        {
            var request = new StreamReader(client.GetStream());
            while (request.ReadLine() is { Length: > 0 })
                continue;
            client.GetStream().Write(System.Text.Encoding.UTF8.GetBytes(reply));
        }

        // A logged exception also ends the wait, so the checks report it without a minute passing.
        SpinWait.SpinUntil(() =>
        {
            Host.Frame(0.01);
            return Seen.Count + Thrown.Count > 0;
        }, TimeSpan.FromMinutes(1));
        // A second completion would add a second entry here.
        Play(1);
        AssertSeen(expected);
    }

    [Fact]
    public void ASilentServerTimesOutOnTheGamesClockAndABadAddressFailsAFrameLater()
    {
        Http.Serve("silent.test", _ => null);
        Http.Send(new("GET", "http://silent.test/") { Timeout = 7 }, response => Seen.Add($"silent:{response.Code}"));
        Http.Send(new("GET", "file:///etc/passwd"), response => Seen.Add($"file:{response.Code}"));
        AssertSeen("");
        Play(6.9);
        AssertSeen("file:0");
        Play(30);
        AssertSeen("silent:0");
    }
}
