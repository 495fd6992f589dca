using Homeday.Game.menus;

namespace Homeday.Content.Building;

/// <summary>
/// The outside pages the menu links to. The defaults sit under the reserved example domain until the
/// real pages exist; the menu opens them through the app shell, which lets only http and https pass.
/// </summary>
public sealed record LinkSettings
{
    public string PrivacyPolicy { get; init; } = "https://example.com/homeday/privacy";

    public string StorePage { get; init; } = "https://example.com/store/homeday";

    public string DeveloperPage { get; init; } = "https://example.com/store/developer";

    public string SocialPage { get; init; } = "https://example.com/social/homeday";

    public string SiblingGame { get; init; } = "https://example.com/store/homeday-garden";

    public void ApplyTo(Menus_Script_Handler menu)
    {
        menu.PrivacyPolicyUrl = PrivacyPolicy;
        menu.StorePageUrl = StorePage;
        menu.DeveloperPageUrl = DeveloperPage;
        menu.SocialPageUrl = SocialPage;
        menu.SiblingGameUrl = SiblingGame;
    }
}
