using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korda.Testing;

/// <summary>
/// A small HTTP server of the tests' own on 127.0.0.1 for the internet radio: each path answers in its own way
/// (a stream with titles, a cut stream, garbage, a 404, a redirect loop, a trickle...). Raw sockets, so a test
/// can send exactly the bytes it wants and cut the line where it likes.
/// </summary>
public sealed class RadioTestServer : IDisposable
{
    /// <summary>Writes the answer after the request was read; the connection closes when it returns.</summary>
    public delegate Task Handler(Request request, Stream line, CancellationToken stop);

    public sealed record Request(string Path, IReadOnlyDictionary<string, string> Headers, int Connection);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly ConcurrentDictionary<string, Handler> routes = new();
    readonly ConcurrentDictionary<string, int> connections = new();
    public readonly ConcurrentQueue<Request> Requests = new();

    public RadioTestServer()
    {
        listener.Start();
        _ = Accept();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;
    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";
    public int Connections(string path) => connections.GetValueOrDefault(path);

    public RadioTestServer Map(string path, Handler handler)
    {
        routes[path] = handler;
        return this;
    }

    /// <summary>A port on which nothing listens.</summary>
    public static int RefusedPort()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }

    async Task Accept()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            _ = Serve(client);
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var line = client.GetStream();
                var head = await ReadHead(line);
                var first = head[0].Split(' ');
                var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
                foreach (var h in head.Skip(1))
                {
                    int colon = h.IndexOf(':');
                    if (colon > 0) headers[h[..colon].Trim()] = h[(colon + 1)..].Trim();
                }
                string path = first.Length > 1 ? first[1] : "/";
                int n = connections.AddOrUpdate(path, 1, (_, c) => c + 1);
                var request = new Request(path, headers, n);
                Requests.Enqueue(request);
                if (routes.TryGetValue(path, out var handler)) await handler(request, line, stop.Token);
                else await Text(line, "404 Not Found", "text/plain", "no such path");
            }
            catch (Exception) { } // the player hung up, or the test ended
        }
    }

    static async Task<List<string>> ReadHead(Stream s)
    {
        var bytes = new List<byte>();
        var one = new byte[1];
        while (!(bytes.Count >= 4 && bytes[^1] == '\n' && bytes[^2] == '\r' && bytes[^3] == '\n' && bytes[^4] == '\r'))
        {
            if (await s.ReadAsync(one) == 0) throw new IOException("request cut");
            bytes.Add(one[0]);
        }
        return Encoding.ASCII.GetString(bytes.ToArray()).Split("\r\n", StringSplitOptions.RemoveEmptyEntries).ToList();
    }

    public static Task Head(Stream line, string status, string? type, params string[] extra)
    {
        var sb = new StringBuilder($"HTTP/1.1 {status}\r\nConnection: close\r\n");
        if (type != null) sb.Append($"Content-Type: {type}\r\n");
        foreach (var e in extra) sb.Append(e).Append("\r\n");
        sb.Append("\r\n");
        return line.WriteAsync(Encoding.ASCII.GetBytes(sb.ToString())).AsTask();
    }

    public static async Task Text(Stream line, string status, string type, string body)
    {
        await Head(line, status, type, $"Content-Length: {Encoding.UTF8.GetByteCount(body)}");
        await line.WriteAsync(Encoding.UTF8.GetBytes(body));
    }

    /// <summary>A metadata block: the length byte, then the text padded to a multiple of 16.</summary>
    public static byte[] MetaBlock(string? title)
    {
        if (title == null) return [0];
        var text = Encoding.UTF8.GetBytes($"StreamTitle='{title}';");
        int blocks = (text.Length + 15) / 16;
        var block = new byte[1 + blocks * 16];
        block[0] = (byte)blocks;
        text.CopyTo(block, 1);
        return block;
    }

    /// <summary>
    /// Sends <paramref name="audio"/> (looped while <paramref name="loop"/>) with a metadata block after every
    /// <paramref name="metaInterval"/> bytes when the player asked for them; <paramref name="titleAt"/> names the
    /// title of the n-th block (null: an empty block). Stops after <paramref name="maxBytes"/> of sound.
    /// </summary>
    public static async Task Stream(Stream line, byte[] audio, bool askedForTitles, int metaInterval, Func<int, string?> titleAt,
        CancellationToken stop, bool loop = true, long maxBytes = long.MaxValue)
    {
        await Head(line, "200 OK", "audio/mpeg", askedForTitles ? [$"icy-metaint: {metaInterval}", "icy-name: Test FM"] : []);
        long sent = 0;
        int at = 0, block = 0;
        int interval = askedForTitles ? metaInterval : 16 * 1024;
        while (!stop.IsCancellationRequested && sent < maxBytes)
        {
            var piece = new byte[(int)Math.Min(interval, maxBytes - sent)];
            for (int i = 0; i < piece.Length; i++)
            {
                if (at == audio.Length)
                {
                    if (!loop) { piece = piece[..i]; break; }
                    at = 0;
                }
                piece[i] = audio[at++];
            }
            if (piece.Length == 0) return;
            await line.WriteAsync(piece, stop);
            sent += piece.Length;
            if (askedForTitles && piece.Length == interval && sent < maxBytes) await line.WriteAsync(MetaBlock(titleAt(block++)), stop);
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
