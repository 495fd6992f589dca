namespace Homeday.Engine.Scenes;

/// <summary>Tags every object can be given; scenes add their own strings freely.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
}
