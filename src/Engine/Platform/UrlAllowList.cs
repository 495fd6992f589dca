namespace Homeday.Engine.Platform;

/// <summary>
/// Which web addresses the game may hand to the system: well-formed absolute http and https
/// addresses only. Everything else (other schemes, relative paths, whitespace, control
/// characters, characters a URI may not hold unescaped) is refused.
/// </summary>
internal static class UrlAllowList
{
    /// <summary>True with the address in its canonical form, else false with the reason.</summary>
    public static bool TryAllow(string? url, out string allowed, out string reason)
    {
        allowed = string.Empty;
        if (string.IsNullOrEmpty(url))
        {
            reason = "empty address";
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

        allowed = uri.AbsoluteUri;
        reason = string.Empty;
        return true;
    }
}
