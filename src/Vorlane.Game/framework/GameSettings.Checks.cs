/*
 * Reports the first problem in a fixed order, as each check runs only if those before it gave
 * null. Server is the address for the current build, so the other build's address goes unchecked.
 */
using System.Text;

namespace Vorlane.Game.Framework;

public sealed partial record GameSettings
{
    /// <summary>What is wrong with the settings, as one line for the user; null if the game can start with them.</summary>
    public string? FindProblem() =>
        ProblemWith("server address", Server, mustBeSecure: Production)
        ?? ProblemWith("referrer endpoint", ReferrerEndpoint, mustBeSecure: Production)
        ?? ProblemWith("privacy address", PrivacyUrl)
        ?? ProblemWith("terms address", TermsUrl)
        ?? ProblemWith("store address", StoreUrl)
        ?? (Server is not "" && (SigningKey is "" || !Ascii.IsValid(SigningKey))
            ? "Joining a server needs its signing key, in ASCII."
            : null);

    /// <summary>
    /// An empty text passes as not set. Plain http to another machine is refused only with
    /// mustBeSecure, so the privacy, terms and store addresses may use it.
    /// </summary>
    private static string? ProblemWith(string setting, string text, bool mustBeSecure = false) => WebAddress.Parse(text) switch
    {
        null when text is not "" => $"The {setting} \"{text}\" is not an http or https address.",
        { Scheme: "http", IsLoopback: false } when mustBeSecure =>
            $"In production mode the {setting} must be HTTPS or loopback, and \"{text}\" is neither.",
        _ => null,
    };
}
