using System.Text;

namespace Tests;

/// <summary>How the <see cref="WebServer"/> answers one request.</summary>
public sealed record Reply(int Status, byte[] Body)
{
    /// <summary>Takes the request and never says a word.</summary>
    public static readonly Reply Silence = new(0, []) { Stalls = true };

    public (string Name, string Value)[] Headers { get; init; } = [];

    public int BytesSent { get; private init; } = Body.Length;

    public bool Stalls { get; private init; }

    /// <summary>Bytes at a time, and seconds of the run's clock between them; null sends the body at once.</summary>
    public (int Bytes, double Seconds)? Trickle { get; private init; }

    public static Reply Ok(byte[] body) => new(200, body);

    public static Reply Ok(string text) => Ok(Encoding.UTF8.GetBytes(text));

    public static Reply Failure(int status) => new(status, []);

    /// <summary>Announces the whole body, sends the start of it and hangs up.</summary>
    public Reply CutOffAfter(int bytes) => this with { BytesSent = bytes };

    /// <summary>Announces the whole body, sends the start of it and keeps the line open.</summary>
    public Reply StalledAfter(int bytes) => this with { BytesSent = bytes, Stalls = true };

    /// <summary>Announces the whole body and sends it a little at a time, the first part at once.</summary>
    public Reply Trickling(int bytes, double seconds) => this with { Trickle = (bytes, seconds) };
}
