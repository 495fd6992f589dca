namespace Homeday.Engine.Scenes;

/// <summary>A component field value that a subtree copy gives its own instance of (a typed scene event list).</summary>
internal interface ISubtreeCopyable
{
    object CopyForSubtree();
}
