namespace Homeday.LocalServices.Ads;

/// <summary>A plain ad request; the network's global request configuration applies to it.</summary>
public sealed record AdRequest;
