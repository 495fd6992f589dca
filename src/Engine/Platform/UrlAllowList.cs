namespace Homeday.Engine.Platform;

/// <summary>
/// Which web addresses the game may hand to the system: well-formed absolute http and https
/// addresses only. Everything else (other schemes, relative paths, whitespace, control
/// characters, characters a URI may not hold unescaped, user info before the host, absurd
/// lengths) is refused.
/// </summary>
internal static class UrlAllowList
{
    /// <summary>Longer than any page of ours; a longer address is junk or an attack on the opener.</summary>
    public const int MaxLength = 2000;

    /// <summary>True with the address in its canonical form, else false with the reason.</summary>
    public static bool TryAllow(string? url, out string allowed, out string reason)
    {
        allowed = string.Empty;
        if (string.IsNullOrEmpty(url))
        {
            reason = "empty address";
            return false;
        }

        if (url.Length > MaxLength)
        {
            reason = $"longer than {MaxLength} characters";
            return false;
        }

        foreach (var c in url)
        {
            if (char.IsControl(c) || char.IsWhiteSpace(c))
            {
                reason = "whitespace or control character";
                return false;
            }
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            reason = "not an absolute address";
            return false;
        }

        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            reason = $"scheme '{uri.Scheme}' not allowed";
            return false;
        }

        if (!Uri.IsWellFormedUriString(url, UriKind.Absolute) || uri.Host.Length == 0)
        {
            reason = "malformed address";
            return false;
        }

        if (uri.UserInfo.Length > 0)
        {
            // "https://example.com@evil.example/" reads as example.com but opens evil.example.
            reason = "user info in the address";
            return false;
        }

        allowed = uri.AbsoluteUri;
        reason = string.Empty;
        return true;
    }
}
