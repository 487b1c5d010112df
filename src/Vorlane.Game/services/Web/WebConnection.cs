namespace Vorlane.Game.Services;

/// <summary>How the game reaches its web service. The host provides it; without one, every request fails.</summary>
/// <param name="baseAddress">Ends in "/".</param>
public sealed class WebConnection(string baseAddress, string signingKey, HttpMessageHandler handler)
{
    public string BaseAddress => baseAddress;

    public string SigningKey => signingKey;

    /// <summary>Carries the requests that start from now on, whatever their address.</summary>
    public HttpMessageHandler Handler { get; set; } = handler;

    /// <summary>How long a request may take. Short, since a screen waits for the answer.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(15);
}
