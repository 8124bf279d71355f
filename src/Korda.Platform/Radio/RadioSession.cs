/*
 * Plays one station or local MP3 file on a background thread and reports to the frame through a
 * queue. Start launches Run, which calls Connection once per attempt; Connection gets the bytes
 * from Open, decodes them into the ring and returns why it ended, and Run then reconnects or posts
 * Ended. The frame polls TryTake and receives the ring itself inside a Format event. The threads
 * share the event queue, the ring, the decoded counter and the stop token, which Dispose cancels
 * to end the waits and the thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using Korda.Platform.Audio;

namespace Korda.Platform.Radio;

/// <summary>
/// One station playing: a thread of its own connects (HTTP/1.1 with <c>Icy-MetaData: 1</c>, at most a few
/// redirects, each to an http or https address), cuts the titles out of the stream, decodes the MP3 into the
/// sample ring, and reconnects a stream that drops after it played, with a longer pause each time. What happens
/// is queued for the frame as <see cref="RadioEvent"/>s; nothing here throws into the game.
/// </summary>
internal sealed class RadioSession : IDisposable
{
    /// <summary>A connection that played this many seconds starts the count of reconnects again.</summary>
    public const float ReconnectResetSeconds = 30f;

    /// <summary>
    /// Automatic redirects are off so that Open can count each hop and check its scheme before
    /// following it.
    /// </summary>
    static readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan, // a stream is endless; the connect and stall time-outs bound it instead
    };

    readonly RadioStation station;
    readonly RadioSettings settings;
    readonly CancellationTokenSource stop = new();
    readonly ConcurrentQueue<RadioEvent> events = new();
    /// <summary>
    /// Kept over reconnects while the format stays the same, so sound already buffered plays on
    /// through the gap.
    /// </summary>
    SampleRing? ring;
    /// <summary>
    /// Written by the reader's thread and read through Decoded, hence the Interlocked access on
    /// both sides.
    /// </summary>
    long decoded;

    public RadioSession(RadioStation station, RadioSettings settings)
    {
        this.station = station;
        this.settings = settings;
    }

    public RadioStation Station => station;
    /// <summary>Interleaved samples decoded so far, over every connection.</summary>
    public long Decoded => Interlocked.Read(ref decoded);

    /// <summary>
    /// Call once per session: the ring, its format and the reconnect count assume a single reader
    /// thread.
    /// </summary>
    public void Start() =>
        new Thread(Run) { IsBackground = true, Name = "radio " + station.Name }.Start();

    public bool TryTake(out RadioEvent e) => events.TryDequeue(out e);

    public void Dispose() => stop.Cancel(); // the thread sees it at its next read or wait and ends; it is never waited for

    /// <summary>
    /// Events after the stop are dropped, so a disposed session posts no Ended; those queued
    /// earlier can still be taken.
    /// </summary>
    void Post(RadioEvent e)
    {
        if (!stop.IsCancellationRequested) events.Enqueue(e);
    }

    void Run()
    {
        int reconnects = 0;
        bool everPlayed = false;
        while (true)
        {
            PlaybackEnd end;
            float played = 0f;
            // Passed by ref so the seconds decoded survive when Connection throws; a return value
            // would lose them and the drop would look like a station that never played.
            try { end = Connection(ref played); }
            catch (Exception) when (stop.IsCancellationRequested) { return; }
            catch (Exception e) { end = new PlaybackEnd(Describe(e), true); }
            if (stop.IsCancellationRequested) return;
            if (played > 0f) everPlayed = true;
            // With two reconnects used, a connection that played 40 s sets the count to 0, while
            // one of 12 s leaves it at 2.
            if (played >= ReconnectResetSeconds) reconnects = 0;
            // A station that has never given sound is not retried, so a wrong address is reported
            // at once.
            if (!station.Address.IsFile && everPlayed && reconnects < settings.MaxReconnects)
            {
                reconnects++;
                Post(new RadioEvent(RadioEventKind.Reconnecting, end.Reason, reconnects));
                // WaitOne returns true when the stop comes during the pause. With the default
                // settings the pauses are 1, 2 and 3 s.
                if (stop.Token.WaitHandle.WaitOne(settings.ReconnectPause * reconnects)) return;
                continue;
            }
            if (everPlayed && !station.Address.IsFile) end = end with { Reason = $"{end.Reason}; {settings.MaxReconnects} reconnects failed", Failed = true };
            Post(new RadioEvent(RadioEventKind.Ended, end.Reason, Failed: end.Failed));
            return;
        }
    }

    /// <summary>One connection from its start to the stream's end; <paramref name="played"/> counts the seconds it decoded.</summary>
    PlaybackEnd Connection(ref float played)
    {
        using var body = Open();
        Post(new RadioEvent(RadioEventKind.Connected));
        Mp3Decoder decoder;
        try { decoder = new Mp3Decoder(body); }
        catch (InvalidDataException e) { return new PlaybackEnd(e.Message, true); }
        using (decoder)
        {
            int rate = decoder.SampleRate, channels = decoder.Channels;
            // Interleaved samples carry no format of their own, so a change of rate or channels
            // needs a new ring, announced by a new Format event.
            if (ring == null || ring.Capacity % channels != 0 || formatRate != rate || formatChannels != channels)
            {
                // Multiplied by the channels last, to hold whole frames: 5 s at 44100 Hz stereo
                // gives 220500 * 2 = 441000 samples.
                ring = new SampleRing(Math.Max(1, (int)(settings.BufferSeconds * rate)) * channels);
                (formatRate, formatChannels) = (rate, channels);
                Post(new RadioEvent(RadioEventKind.Format, Ring: ring, Rate: rate, Channels: channels));
            }
            var chunk = new float[1152 * 2 * channels];
            while (!stop.IsCancellationRequested)
            {
                int n = decoder.Read(chunk);
                if (n <= 0) break;
                body.AudioFound();
                // Counted before the ring takes them, so Decoded can run ahead of what was written
                // by up to one chunk.
                Interlocked.Add(ref decoded, n);
                // Seconds decoded, not heard: 4608 stereo samples at 44100 Hz add about 0.052 s.
                played += n / (float)(rate * channels);
                // The ring may take just part of a chunk. When it is full the thread waits 15 ms
                // for the frame to drain it, which holds reading down to the speed of playing.
                for (int at = 0; at < n;)
                {
                    int w = ring.Write(chunk.AsSpan(at, n - at));
                    at += w;
                    if (w == 0 && stop.Token.WaitHandle.WaitOne(15)) return new PlaybackEnd("stopped", false);
                }
            }
            if (decoder.Error is { } error) return new PlaybackEnd("the stream broke off: " + error, true);
            // A station is expected to go on without end, so even an orderly end counts as failed;
            // a file's end does not.
            return station.Address.IsFile ? new PlaybackEnd("the file ended", false) : new PlaybackEnd("the stream ended", true);
        }
    }

    int formatRate, formatChannels;

    /// <summary>The stream's sound bytes, the titles cut out; follows redirects and checks what the server sends.</summary>
    IcyStream Open()
    {
        if (station.Address.IsFile)
            return new IcyStream(File.OpenRead(station.Address.LocalPath), 0, _ => { }, settings.MaxBytesWithoutAudio);
        var uri = station.Address;
        HttpResponseMessage response;
        // With the default limit of 5, five redirects are followed and the sixth throws.
        for (int redirects = 0; ; redirects++)
        {
            // Made anew for each hop, because a request message cannot be sent twice.
            var request = new HttpRequestMessage(HttpMethod.Get, uri) { Version = HttpVersion.Version11, VersionPolicy = HttpVersionPolicy.RequestVersionOrLower };
            request.Headers.Add("Icy-MetaData", "1");
            request.Headers.UserAgent.Add(new ProductInfoHeaderValue("Korda", "1.0"));
            // Cancelled by the stop or the time-out, whichever is first. It covers the wait for
            // headers alone; StallGuardStream times the body.
            using (var wait = CancellationTokenSource.CreateLinkedTokenSource(stop.Token))
            {
                wait.CancelAfter(settings.ConnectTimeout);
                // Returns at the headers; waiting for the whole content would never finish on an
                // endless stream.
                try { response = http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, wait.Token).GetAwaiter().GetResult(); }
                catch (OperationCanceledException) when (!stop.IsCancellationRequested)
                {
                    throw new TimeoutException($"no answer within {settings.ConnectTimeout.TotalSeconds:0.#} s");
                }
            }
            int code = (int)response.StatusCode;
            if (code is < 300 or >= 400) break;
            var location = response.Headers.Location;
            response.Dispose();
            if (location == null) throw new InvalidDataException($"HTTP {code} without an address to go to");
            if (redirects >= settings.MaxRedirects) throw new InvalidDataException($"more than {settings.MaxRedirects} redirects");
            // A relative location such as "/live" keeps the present scheme and host.
            var next = location.IsAbsoluteUri ? location : new Uri(uri, location);
            if (next.Scheme is not ("http" or "https")) throw new InvalidDataException("redirected to an address that is not http or https");
            uri = next;
        }
        // Until the wrapped stream is returned, this method must close the response on failure;
        // afterwards disposing the stream does it.
        try
        {
            if (!response.IsSuccessStatusCode)
                throw new InvalidDataException($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}".TrimEnd());
            var type = response.Content.Headers.ContentType?.MediaType?.ToLowerInvariant();
            // A missing type is let through, and the decoder then decides.
            if (type != null && !IsMp3Type(type))
                throw new InvalidDataException(type.StartsWith("audio/", StringComparison.Ordinal) ? $"an audio format the radio cannot play ({type})" : $"not an audio stream ({type})");
            int metaInterval = 0;
            // No header leaves the interval at 0, as for a file; a header must give 1 to 1048576.
            if (response.Headers.TryGetValues("icy-metaint", out var values) &&
                (!int.TryParse(values.FirstOrDefault(), out metaInterval) || metaInterval is < 1 or > 1 << 20))
                throw new InvalidDataException("a bad icy-metaint header");
            var raw = response.Content.ReadAsStream(stop.Token);
            var guarded = new StallGuardStream(new ResponseOwner(raw, response), settings.StallTimeout, stop.Token);
            return new IcyStream(guarded, metaInterval, OnTitle, settings.MaxBytesWithoutAudio);
        }
        catch
        {
            response.Dispose();
            throw;
        }
    }

    void OnTitle(string title) => Post(new RadioEvent(RadioEventKind.Title, title, At: Decoded));

    static bool IsMp3Type(string type) =>
        type is "audio/mpeg" or "audio/mp3" or "audio/mpeg3" or "audio/x-mpeg" or "audio/x-mp3" or "audio/mpg" or "application/octet-stream";

    /// <summary>A reason a player can read, from what went wrong.</summary>
    public static string Describe(Exception e)
    {
        // HttpClient wraps socket errors in its own exceptions, so the inner ones are searched
        // first for the more exact reason.
        for (var x = e; x != null; x = x.InnerException)
            if (x is SocketException s)
                return s.SocketErrorCode switch
                {
                    SocketError.ConnectionRefused => "connection refused",
                    SocketError.HostNotFound or SocketError.NoData or SocketError.TryAgain => "the station's address was not found",
                    SocketError.TimedOut => "no answer",
                    SocketError.NetworkUnreachable or SocketError.HostUnreachable => "no route to the station",
                    SocketError.ConnectionReset => "the connection was reset",
                    _ => "network error: " + s.SocketErrorCode,
                };
        return e switch
        {
            TimeoutException or InvalidDataException => e.Message,
            HttpRequestException h => "the connection failed: " + h.Message,
            IOException io => "the stream broke off: " + io.Message,
            UnauthorizedAccessException => "the file cannot be read",
            _ => e.GetType().Name + ": " + e.Message,
        };
    }
}
