/*
 * Runs one GET of HttpWeb against a loopback listener that sends a hand-written response, and
 * checks that the fetch ends with the whole body and no error, or with empty text and an error.
 * The server's answer runs as a task beside the polling loop, so neither blocks the other.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Skyrally.Engine.Platform;

namespace Skyrally.Engine.Tests.Platform;

public sealed class HttpWebTests
{
    [Theory]
    [InlineData("200 OK", 4, "noon", "noon")]
    [InlineData("503 Busy", 4, "noon", "")]
    [InlineData("200 OK", 9, "much more", "")] // over the size limit
    [InlineData("200 OK", 4, "no", "")] // stalls half way
    public async Task AGetEndsWithTheWholeBodyOrAnError(string status, int length, string body, string expected)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Only the row that promises 4 bytes and sends 2 can end by timing out, so it alone gets
        // the short limit.
        var web = new HttpWeb { MostBytes = 8, Timeout = TimeSpan.FromSeconds(body.Length < length ? 0.5 : 30) };

        var fetch = web.Get($"http://{server.LocalEndpoint}/time");
        var connection = Answer(server, $"HTTP/1.1 {status}\r\nContent-Length: {length}\r\n\r\n{body}");
        for (int polls = 0; !fetch.IsDone && polls < 3000; polls++)
            await Task.Delay(10);

        Assert.Equal((expected, expected == ""), (fetch.Text, fetch.Error is not null));
        if (connection.IsCompletedSuccessfully)
            (await connection).Dispose();
    }

    /// <summary>
    /// Returns the socket still open, since closing it would turn the stall into a dropped
    /// connection.
    /// </summary>
    private static async Task<Socket> Answer(TcpListener server, string answer)
    {
        var socket = await server.AcceptSocketAsync();
        await socket.ReceiveAsync(new byte[1024]);
        await socket.SendAsync(Encoding.ASCII.GetBytes(answer));
        return socket;
    }
}
