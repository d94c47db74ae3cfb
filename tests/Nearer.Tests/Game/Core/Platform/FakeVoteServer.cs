/*
 * Plays a vote server that fails in one chosen way, so that the real client code can be tested
 * over a real socket. The constructor binds a loopback port and starts Serve, which accepts
 * clients and hands each to Answer; that reads the whole request, then either waits or writes a
 * canned reply. Settings and Store build a client pointed at the port. Dispose cancels the token
 * shared by the accept loop, the silent wait and the writes.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Nearer.Game.Core.Platform;

namespace Nearer.Tests.Game.Core.Platform;

/// <summary>How a bad vote server misbehaves.</summary>
public enum Misbehaviour
{
    /// <summary>Takes the request and never answers.</summary>
    Silent,

    /// <summary>Answers 200 with text that is no JSON.</summary>
    Garbled,

    /// <summary>Answers 200 with JSON of the wrong shape.</summary>
    WrongShape,

    /// <summary>Answers 500 with the server's own kind of error.</summary>
    Refusing,

    /// <summary>Answers with far more than any vote answer holds.</summary>
    Flooding,

    /// <summary>Nothing listens at the address.</summary>
    Absent,
}

/// <summary>A one-trick HTTP server on loopback that misbehaves in one way, for every request.</summary>
public sealed class FakeVoteServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in tests that run side by side do not
    /// collide.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Misbehaviour _how;

    public FakeVoteServer(Misbehaviour how)
    {
        _how = how;
        _listener.Start();
        // The real port is known once Start has bound the socket, and has to be read before the
        // Absent case stops the listener again. Absent thus gets a port that was just released.
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        if (how == Misbehaviour.Absent)
            _listener.Stop();
        else
            _ = Serve();
    }

    public int Port { get; }

    public VoteSettings Settings => VoteSettings.From(new Dictionary<string, string> { [VoteSettings.ServerKey] = $"http://127.0.0.1:{Port}/parse" });

    /// <summary>
    /// Makes a new store on each call; the caller owns it and disposes it.
    /// </summary>
    public SharedVoteStore Store(TimeSpan timeout) => new(Settings, timeout);

    private async Task Serve()
    {
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                // Not awaited, so a client held by the Silent case does not keep the next one from
                // being accepted.
                _ = Answer(client);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException) { }
    }

    private async Task Answer(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            await ReadRequest(stream);
            if (_how == Misbehaviour.Silent)
            {
                // Holds the connection open without a byte until Dispose cancels the token, so it
                // is the client's own time limit that must end the call.
                await Task.Delay(Timeout.Infinite, _stop.Token);
                return;
            }
            var (status, body) = _how switch
            {
                Misbehaviour.Garbled => ("200 OK", "<html>{\"Value\": 3"),
                Misbehaviour.WrongShape => ("200 OK", "{\"Value\": \"many\", \"results\": 7}"),
                Misbehaviour.Refusing => ("500 Internal Server Error", "{\"code\": 1, \"error\": \"Internal server error.\"}"),
                _ => ("200 OK", "{\"Value\": \"" + new string('x', 3 << 20) + "\"}"),
            };
            // The length announced below counts bytes, so the body is encoded first. The flooding
            // body holds 3 << 20 = 3,145,728 letters.
            var bytes = Encoding.UTF8.GetBytes(body);
            var head = $"HTTP/1.1 {status}\r\nContent-Type: application/json\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
            await stream.WriteAsync(bytes, _stop.Token);
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or SocketException) { }
    }

    // Reads the head and as much body as it announces, so the client never sees a reset mid-send.
    private static async Task ReadRequest(NetworkStream stream)
    {
        var seen = new List<byte>();
        var buffer = new byte[4096];
        int headEnd;
        // A request may arrive in pieces, so reading goes on until the blank line that ends the
        // head is found, or the client closes.
        while ((headEnd = IndexOfBlankLine(seen)) < 0)
        {
            var n = await stream.ReadAsync(buffer);
            if (n == 0)
                return;
            seen.AddRange(buffer.AsSpan(0, n).ToArray());
        }
        var head = Encoding.ASCII.GetString(seen.ToArray(), 0, headEnd);
        // The 15 skips the characters of "Content-Length:". A request without that header gives 0,
        // and no body is awaited.
        var length = head.Split("\r\n").Where(l => l.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            .Select(l => int.Parse(l[15..].Trim())).FirstOrDefault();
        // Part of the body may have come with the head. With 300 bytes seen and the head ending at
        // 246, 300 - 246 - 4 = 50 are already here; a length of 80 leaves 30 to read.
        for (int have = seen.Count - headEnd - 4, n = 1; have < length && n > 0; have += n)
            n = await stream.ReadAsync(buffer);
    }

    /// <summary>
    /// Gives the index of the first byte of CR LF CR LF, which is also the length of the head, or
    /// -1 while it has not fully arrived.
    /// </summary>
    private static int IndexOfBlankLine(List<byte> b)
    {
        for (var i = 0; i + 3 < b.Count; i++)
            if (b[i] == '\r' && b[i + 1] == '\n' && b[i + 2] == '\r' && b[i + 3] == '\n')
                return i;
        return -1;
    }

    public void Dispose()
    {
        // Cancelling ends the pending accept and any silent wait. In the Absent case the listener
        // is already stopped, and stopping it again does nothing.
        _stop.Cancel();
        _listener.Stop();
    }
}
