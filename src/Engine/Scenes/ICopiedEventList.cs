namespace Homeday.Engine.Scenes;

/// <summary>An event list of any argument type that a subtree copy gives its own list of the same listeners.</summary>
internal interface ICopiedEventList
{
    object CopyList();
}
