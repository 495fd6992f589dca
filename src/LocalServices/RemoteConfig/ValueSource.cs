namespace Homeday.LocalServices.RemoteConfig;

public enum ValueSource
{
    /// <summary>Neither fetched nor a default: the empty value.</summary>
    StaticValue,

    DefaultValue,

    RemoteValue,
}
