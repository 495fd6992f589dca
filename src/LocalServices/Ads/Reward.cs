/*
 * Handed to the RewardedAd.Show callback; StartOverlay builds it as 1 "coins".
 */
namespace Homeday.LocalServices.Ads;

public sealed record Reward(string Type, double Amount);
